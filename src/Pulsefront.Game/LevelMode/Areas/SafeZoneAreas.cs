/*
 * Manages the child areas that a main area grows in safe zones. Enter answers a contact by
 * starting the capture and, as a rule, spawning a child, which waits in _startExpandSafeZoneArea
 * until the main area's next step calls StartPending. Stopping the main area stops its children,
 * and starting it queues them again at the radius they had reached. Destroyed children stay in the
 * list, and GetSafeZoneAreas filters them out.
 */
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.SafeZones;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>The weaker areas that an area grows inside the safe zones it touches. They start with its next step.</summary>
public sealed class SafeZoneAreas(VirusArea main, Action<VirusArea> onSpawn)
{
    private readonly HashSet<SafeZone> _collidedSafeZones = [];
    private readonly List<VirusArea> _spawnedSafeZoneAreas = [];

    // The children that start with the next step, and at which radius.
    private readonly Dictionary<VirusArea, float> _startExpandSafeZoneArea = [];

    public IEnumerable<VirusArea> GetSafeZoneAreas() => _spawnedSafeZoneAreas.Where(static area => area.Exists());

    /// <summary>
    /// The main area must have a template and a parent node, as neither is checked here. An
    /// inactive child gets its radius at once and is not listed, so later stops and starts pass it
    /// by.
    /// </summary>
    public void SpawnSafeZoneArea(Vector3 position, float radius, SafeZone parentSafeZone, bool isActive)
    {
        var child = main.Node.Parent!.Instantiate(main.SafeZoneAreaTemplate!);
        child.SetScale(main.Scale);
        child.Node.Position = position with { Y = main.WorldYPosition };
        child.SetParentVirusArea(main);
        child.SetParentSafeZone(parentSafeZone);
        if (isActive)
        {
            _spawnedSafeZoneAreas.Add(child);
            _startExpandSafeZoneArea[child] = radius;
        }
        else
        {
            StartExpandSafeZoneArea(child, radius, onlySetRadius: true);
        }
        onSpawn(child);
    }

    public void ContinueExpandSafeZonesAreas()
    {
        foreach (var child in GetSafeZoneAreas())
        {
            // A child that is still waiting keeps the radius it was queued with.
            _startExpandSafeZoneArea.TryAdd(child, child.CurrentRadius);
        }
    }

    public void StopExpandSafeZonesAreas(bool pause)
    {
        foreach (var child in GetSafeZoneAreas())
        {
            child.StopExpand(pause);
        }
    }

    internal void Enter(SafeZone zone, Vector3 point, Action<bool> onSabotage)
    {
        // The order matters, because Add also records the zone. It is reached with a template and
        // no living child in that zone, and it fails for a zone seen before, so a second contact
        // ends here.
        if (main.SafeZoneAreaTemplate is null || GetSafeZoneAreas().Any(area => area.ParentSafeZone == zone)
            || !_collidedSafeZones.Add(zone) || zone.IsCaptured)
        {
            return;
        }
        zone.StartCapture(main);
        // Read before the flag is cleared below, which leaves the particle one sabotage.
        var isSabotage = main.CurrentParticle is { IsDestroyed: false, CanSabotage: true };
        onSabotage(isSabotage);
        main.CurrentParticle?.CanSabotage = false;
        if (zone.IsEndTutorial && isSabotage)
        {
            zone.Capture(true);
            return;
        }
        if (zone.IsEndTutorial)
        {
            zone.ShowRvButton();
        }
        // Radius 0 arrives as Expansion.StartRadius, where it stands for the child's own first
        // radius.
        SpawnSafeZoneArea(point, 0, zone, isActive: true);
    }

    internal void StartPending()
    {
        foreach (var child in GetSafeZoneAreas())
        {
            // Taking the entry out makes the child start once for each time it is queued.
            if (_startExpandSafeZoneArea.Remove(child, out var radius))
            {
                StartExpandSafeZoneArea(child, radius, onlySetRadius: false);
            }
        }
    }

    private void StartExpandSafeZoneArea(VirusArea child, float radius, bool onlySetRadius)
    {
        var (particle, own) = (main.CurrentParticle, main.CurrentParticleStats);
        // A resistance of 0.5 with a Parasite's bonus of 0.1 gives a share of 0.6, so a radius of
        // 10 becomes 6 and a step of 1 becomes 0.6. The infection rate is passed on unscaled.
        var share = own.QuarantineResistance + (particle is Parasite ? own.QuarantineResistanceBonus : 0);
        var stats = new ParticleStats
        {
            InfectionRate = own.InfectionRate,
            Radius = share * own.Radius,
            Income = share * own.Income,
            QuarantineResistance = share * own.QuarantineResistance,
        };
        child.ExpandStep = share * main.ExpandStep;
        var (surface, position) = (child.ParentSafeZone!.PaintingVisual, child.Node.Position);
        if (onlySetRadius)
        {
            child.SetRadiusInstantly(particle, surface, position, stats, radius);
        }
        else
        {
            child.StartExpandAt(particle, surface, position, stats, new Expansion { StartRadius = radius });
        }
    }
}
