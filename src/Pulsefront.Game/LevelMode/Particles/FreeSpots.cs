using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.SafeZones;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>Finds places on the region where a particle can be put down.</summary>
internal readonly struct FreeSpots(DragableVirus virus)
{
    private const int SpotsAround = 11;

    /// <summary>All that lies under a place on the map, whatever its height.</summary>
    public static List<RayHit> RaycastAllAtPos(Vector3 position) =>
        Rays.AllBelow(position with { Y = Camera.Main!.Node.Position.Y });

    public static T? GetObjectAtPos<T>(Vector3 position, Func<T, bool>? filter = null) where T : class =>
        RaycastAllAtPos(position)
            .Select(static hit => hit.Node.Get<T>()).OfType<T>().FirstOrDefault(found => filter?.Invoke(found) ?? true);

    /// <summary>The region's main area, or else child area, under a place; none inside a safe zone.</summary>
    public static VirusArea? GetExisitingAreaAt(CountryRegion region, Vector3 position, bool exludeMainAreas) =>
        GetObjectAtPos<SafeZoneTrigger>(position) is null
            ? GetObjectAtPos<VirusArea>(position, area => area.CurrentCountryRegion == region && area.IsMain != exludeMainAreas)
            : null;

    /// <summary>Walks around the other particle, beginning on the side of this one's own area.</summary>
    public Vector3? AroundParticle(DragableVirus particle, bool innerRadius)
    {
        var centre = particle.Node.Position.XZ();
        var radius = innerRadius ? particle.ColliderRadius : particle.CurrentVirusAreaRadius * particle.Scale;
        var start = virus.Infection.Area?.Node.Position.XZ() is { } own && own != centre ? Mathf.AngleOf(own - centre) : 90;
        var angles = Enumerable.Range(0, SpotsAround).Select(i => start + i * 360f / SpotsAround);
        return FirstFree(angles.Select(angle => centre + radius * Mathf.Direction(angle)), particle);
    }

    public Vector3? AroundSafeZone(SafeZone safeZone)
    {
        var own = virus.Node.Position.XZ();
        var rim = safeZone.PositionsAroundSafeZone.Select(static point => point.XZ());
        return FirstFree(rim.OrderBy(point => Vector2.Distance(point, own)));
    }

    /// <param name="neighbour">The spots lie on its very rim, so it takes none of them.</param>
    private Vector3? FirstFree(IEnumerable<Vector2> spots, DragableVirus? neighbour = null)
    {
        var self = virus;
        foreach (var spot in spots.Select(point => point.OnMap(self.Node.Position.Y)))
        {
            if (IsOnOpenLand(spot) && !IsTaken(spot, other => other != self && other != neighbour))
            {
                return spot;
            }
        }
        return null;
    }

    private static bool IsOnOpenLand(Vector3 spot) => GetObjectAtPos<SafeZoneTrigger>(spot) is null
        && GetObjectAtPos<PaintableRegionVisual>(spot, static land => land is not SafeZonePaintableRegionVisual) is not null;

    private static bool IsTaken(Vector3 spot, Predicate<DragableVirus> counts) => RaycastAllAtPos(spot).Exists(hit =>
        hit.Node.FindInParents<DragableVirus>() is { } other && hit.Collider == other.Parts.SelfCollider && counts(other));
}
