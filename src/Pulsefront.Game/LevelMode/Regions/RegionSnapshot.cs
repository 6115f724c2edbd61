/*
 * Turns a running level into the text and number fields of its region's record, and rebuilds the
 * level from them. The save methods each overwrite their own fields, so they can be called
 * separately. Load restores areas, then particles, then safe zones, onto a surface that must
 * already be laid. The entry formats are shared between the saving and loading halves, so a change
 * to one needs the same change in the other.
 */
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

    public void SaveParticles() => data.infectingParticles = string.Concat(
        from particle in region.InfectingParticles
        where !particle.IsInInventory
        select $"{particle.GetInfo()};");

    /// <summary>
    /// An entry reads position_radius_maxRadius_rate; and LoadInactiveAreas takes the fields back
    /// by that order. The position text must hold no underscore, or the split would shift the
    /// numbers.
    /// </summary>
    public void SaveInactiveAreas() => data.inactiveAreas = string.Concat(
        from area in region.AreasCleaner.GetInactiveVirusAreas()
        let position = area.Node.Position.VectorToString()
        let numbers = new[] { area.CurrentRadius, area.MaxRadius, area.InfectionRate }.Select(RecordText.Of)
        select $"{position}_{string.Join('_', numbers)};");

    public void SaveSafeZones()
    {
        // With no surface the three fields are emptied, so zones of an earlier level don't linger
        // in the record.
        var surface = region.Visual.PaintableVisual;
        data.capturedSafeZones = surface?.GetCapturedSafeZonesData() ?? "";
        data.lockedSafeZones = surface?.GetSafeZonesLockedStatusData() ?? "";
        data.safeZonesUnlockAmounts = surface?.GetSafeZonesUnlockAmountData() ?? "";
    }

    public void UpdateRVAreaData(float radius, bool isUsed) => (data.RVAreaRadius, data.RVAreaIsUsed) = (radius, isUsed ? 1 : 0);

    /// <summary>From a damaged entry on, the level starts afresh.</summary>
    public void Load()
    {
        // What was restored before the fault stays, and the steps after it are skipped: a bad area
        // entry means no particles or safe zones are loaded. Other kinds of exception pass through
        // to the caller.
        try
        {
            LoadInactiveAreas();
            LoadParticles();
            LoadSafeZones();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Warning($"The saved level of {region.Node.Name} is unreadable: {fault.Message}");
        }
    }

    public void LoadInactiveAreas()
    {
        foreach (var fields in RecordText.Entries(data.inactiveAreas).Select(static entry => entry.Split('_')))
        {
            if (fields is not [var position, var radius, var maxRadius, var rate, ..])
            {
                throw new FormatException("An area lacks a field.");
            }
            // The fields are all parsed before the area is created, so a bad number leaves no
            // half-built area on the surface.
            var (centre, reached) = (position.ParseStringVector(), RecordText.Number(radius));
            var stats = new ParticleStats { Radius = RecordText.Number(maxRadius), InfectionRate = RecordText.Number(rate) };
            var area = Surface.Node.Instantiate(Levels.DefaultAreaTemplate);
            area.SetScale(region.ParticleScale);
            area.SetRadiusInstantly(null, Surface, centre, stats, reached);
            region.AddArea(area);
        }
    }

    public void LoadParticles()
    {
        foreach (var info in ParticleDeserealizedInfo.ReadList(data.infectingParticles))
        {
            // A particle type without a template is passed over, and the rest still load.
            if (Levels.TemplateOf(info.ParticleType) is { } template)
            {
                Restore(Surface.Node.Instantiate(template), info);
            }
        }
    }

    public void LoadSafeZones()
    {
        Surface.LoadCapturedSafeZones(data.capturedSafeZones);
        Surface.LoadSafeZonesLockedStatus(data.lockedSafeZones);
        Surface.LoadSafeZonesUnlockAmount(data.safeZonesUnlockAmounts);
    }

    private void Restore(DragableVirus particle, ParticleDeserealizedInfo info)
    {
        Levels.InitParticle(particle, region);
        particle.SetScale(region.ParticleScale);
        particle.Node.Position = info.Position;
        particle.EnableIconVisual(false);
        // The level is rebuilt by repeating the upgrade, so a saved level of 3 makes three calls
        // and 0 makes none. Sabotage is off for these.
        for (var level = 0; level < info.CurrentLevel; level++)
        {
            particle.Upgrade(canSabotage: false, wasSabotage: false);
        }
        // Set after the upgrades, so the saved value has the last word.
        particle.CanSabotage = info.CanSabotage;
        particle.DropInRegion(Surface, info.CurrentRadius, loadedFromSave: true);
        foreach (var child in info.SafeZones)
        {
            if (Surface.GetSafeZoneByIndex(child.SafeZoneIndex) is { } zone)
            {
                particle.SpawnSafeZoneArea(child.Position, child.Radius, zone, child.IsActive);
            }
        }
        // Reported last, when position, level, radius and child areas are in place for whoever
        // reacts.
        region.Interaction.ReportCreated(particle);
    }
}
