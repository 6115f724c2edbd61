using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>How large a particle may be drawn, near and far, without crowding the dots around it.</summary>
/// <param name="HasHeadroom">No dot stands where the amount of a pulse would be written.</param>
public readonly record struct DotRoom(ZoomRange Scale, bool HasHeadroom)
{
    private static readonly Vector2 AmountReach = new(0.8f, 1.4f);

    public static DotRoom Around(PartMap part, CountryMap country)
    {
        var offsets = country.Parts.Where(other => other.Number != part.Number).Select(other => other.Dot - part.Dot).ToList();

        // Few sizes, because every picture is rasterised once for each.
        var (near, far) = offsets.Min(offset => offset.Length()) switch
        {
            < 1.15f => (0.8f, 0.9f),
            < 1.45f => (0.88f, 1.1f),
            _ => (0.94f, 1.35f),
        };
        var reach = AmountReach * near;
        var isCovered = offsets.Any(offset => MathF.Abs(offset.X) < reach.X && offset.Y > 0 && offset.Y < reach.Y);
        return new DotRoom(new ZoomRange(near, far, Inverse: true), HasHeadroom: !isCovered);
    }
}
