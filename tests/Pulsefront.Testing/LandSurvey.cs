using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Testing;

/// <summary>A player's look at a running level: what is still clean, and where a particle would do most about it.</summary>
public sealed class LandSurvey(CountryRegion region)
{
    /// <summary>An unpainted check point of a safe zone counts as this many squares of clean land.</summary>
    private const int ZoneWeight = 25;

    private PaintableRegionVisual Surface => region.Visual.PaintableVisual!;
    private float Unit => region.ParticleScale;

    public Vector2 BestSpotFor(DragableVirus particle)
    {
        var others = region.InfectingParticles.Where(other => other != particle && !other.IsInInventory).ToList();
        var land = Surface.PaintableObj.Texture.Shape.Grid(0.45f * Unit).ToList();
        var clean = land.FindAll(point => !IsPainted(Surface, point) && !others.Exists(other => WillPaint(other, point)));
        var checkPoints = Surface.NotCapturedSafeZones.SelectMany(zone => zone.PaintingVisual.ColorPickers
            .Select(picker => picker.Node.Position.XZ()).Where(point => !IsPainted(zone.PaintingVisual, point))).ToList();
        var reach = particle.CurrentParticleStats.Radius * Unit;

        return land.Where(spot => IsOpen(spot) && others.TrueForAll(other => Distance(other, spot) > 1.2f * Unit))
            .MaxBy(spot => clean.Count(point => Vector2.Distance(point, spot) < reach)
                + checkPoints.Sum(point => ZoneWeight * MathF.Max(0, 2 - Vector2.Distance(point, spot) / Unit)));
    }

    private static bool IsPainted(PaintableRegionVisual surface, Vector2 point) =>
        surface.PaintableObj.Texture.Blots.Any(blot => blot.Covers(point - surface.Node.Position.XZ()));

    private static float Distance(DragableVirus particle, Vector2 point) => Vector2.Distance(particle.Node.Position.XZ(), point);

    private static bool WillPaint(DragableVirus particle, Vector2 point) =>
        Distance(particle, point) < particle.CurrentParticleStats.Radius * particle.Scale;

    /// <summary>Clear of zones and of buttons, which would make the particle hard to pick up again.</summary>
    private static bool IsOpen(Vector2 spot) =>
        !Rays.AllBelow(spot.OnMap(4)).Exists(hit => hit.Node.Get<ColliderRaycastButton>() is not null);
}
