/*
 * Turns the state of a surface's zones into text and applies it again, through Write for saving
 * and Read for loading. Values carry no zone index and are matched by position alone, so SafeZones
 * must have the same order at both times.
 */
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>The saved lists of a surface's safe zones: for each zone a semicolon and a number.</summary>
public static class SafeZoneRecords
{
    extension(PaintableRegionVisual surface)
    {
        public string GetCapturedSafeZonesData() => surface.Write(static zone => zone.IsCaptured ? 1 : 0);

        public string GetSafeZonesLockedStatusData() => surface.Write(static zone => zone.IsLocked ? 1 : 0);

        public string GetSafeZonesUnlockAmountData() => surface.Write(static zone => zone.Padlock.UnlockAmount);

        // Runs the full Capture for each marked zone, so its figure is painted again and its sound
        // and haptics are triggered.
        public void LoadCapturedSafeZones(string list) =>
            surface.Marked(list, 1).ForEach(static zone => zone.Capture(safeZoneIsActive: true));

        // Acts on the zeros only: a saved 1 leaves the zone's lock as it is.
        public void LoadSafeZonesLockedStatus(string list) =>
            surface.Marked(list, 0).ForEach(static zone => zone.Padlock.UnlockImmediately());

        public void LoadSafeZonesUnlockAmount(string list) =>
            surface.Read(list).ForEach(static entry => entry.Zone.Padlock.SetUnlockFillAmount(entry.Value));

        private string Write(Func<SafeZone, float> value) =>
            string.Concat(surface.SafeZones.Select(zone => $";{RecordText.Of(value(zone))}"));

        // Zip stops at the shorter side, so two entries for three zones leave the third untouched.
        private List<(SafeZone Zone, float Value)> Read(string list) =>
            [.. surface.SafeZones.Zip(RecordText.Entries(list).Select(RecordText.Number))];

        private List<SafeZone> Marked(string list, int mark) =>
            [.. from entry in surface.Read(list) where entry.Value == mark select entry.Zone];
    }
}
