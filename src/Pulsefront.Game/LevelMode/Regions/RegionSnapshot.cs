using System.Globalization;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.SafeZones;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>Writes a running level into its region's record and reads it back. The flow itself never continues one.</summary>
public sealed class RegionSnapshot(CountryRegion region, CountryRegionSavingData data)
{
    private static LevelsController Levels => LevelsController.Instance;
    private PaintableRegionVisual Surface => region.Visual.PaintableVisual!;
    private IReadOnlyList<SafeZone> Zones => region.Visual.PaintableVisual?.SafeZones ?? [];

    public void SaveParticles() => data.infectingParticles = string.Concat(
        from particle in region.InfectingParticles
        where !particle.IsInInventory
        select $"{particle.GetInfo()};");

    public void SaveInactiveAreas() => data.inactiveAreas = string.Concat(
        from area in region.AreasCleaner.GetInactiveVirusAreas()
        let position = area.Node.Position.VectorToString()
        select $"{position}_{Text(area.CurrentRadius)}_{Text(area.MaxRadius)}_{Text(area.InfectionRate)};");

    public void SaveSafeZones()
    {
        data.capturedSafeZones = ZoneList(static zone => zone.IsCaptured ? 1 : 0);
        data.lockedSafeZones = ZoneList(static zone => zone.IsLocked ? 1 : 0);
        data.safeZonesUnlockAmounts = ZoneList(static zone => zone.Padlock.UnlockAmount);
    }

    public void UpdateRVAreaData(float radius, bool isUsed) => (data.RVAreaRadius, data.RVAreaIsUsed) = (radius, isUsed ? 1 : 0);

    public void LoadInactiveAreas()
    {
        foreach (var fields in Entries(data.inactiveAreas).Select(static entry => entry.Split('_')))
        {
            var area = Surface.Node.Instantiate(Levels.DefaultAreaTemplate);
            var stats = new ParticleStats { Radius = Number(fields[2]), InfectionRate = Number(fields[3]) };
            area.SetScale(region.ParticleScale);
            area.SetRadiusInstantly(null, Surface, fields[0].ParseStringVector(), stats, Number(fields[1]));
            region.AddArea(area);
        }
    }

    public void LoadParticles()
    {
        foreach (var info in ParticleDeserealizedInfo.ReadList(data.infectingParticles))
        {
            if (Levels.TemplateOf(info.ParticleType) is { } template)
            {
                Restore(Surface.Node.Instantiate(template), info);
            }
        }
    }

    public void LoadSafeZones()
    {
        foreach (var (zone, _) in PerZone(data.capturedSafeZones).Where(static entry => entry.Value == 1))
        {
            zone.Capture(safeZoneIsActive: true);
        }
        foreach (var (zone, _) in PerZone(data.lockedSafeZones).Where(static entry => entry.Value == 0))
        {
            zone.Padlock.UnlockImmediately();
        }
        foreach (var (zone, amount) in PerZone(data.safeZonesUnlockAmounts))
        {
            zone.Padlock.UnlockAmount = amount;
        }
    }

    private static string[] Entries(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private string ZoneList(Func<SafeZone, float> value) => string.Concat(Zones.Select(zone => $";{Text(value(zone))}"));

    private IEnumerable<(SafeZone Zone, float Value)> PerZone(string list) => Zones.Zip(Entries(list).Select(Number));

    private void Restore(DragableVirus particle, ParticleDeserealizedInfo info)
    {
        Levels.CanvasController.InitParticle(particle, region);
        particle.SetScale(region.ParticleScale);
        particle.Node.Position = info.Position;
        particle.EnableIconVisual(false);
        for (var level = 0; level < info.CurrentLevel; level++)
        {
            particle.Upgrade(canSabotage: false, wasSabotage: false);
        }
        particle.CanSabotage = info.CanSabotage;
        particle.DropInRegion(Surface, info.CurrentRadius, loadedFromSave: true);
        foreach (var child in info.SafeZones)
        {
            if (Surface.GetSafeZoneByIndex(child.SafeZoneIndex) is { } zone)
            {
                particle.SpawnSafeZoneArea(child.Position, child.Radius, zone, child.IsActive);
            }
        }
        region.Interaction.ReportCreated(particle);
    }
}
