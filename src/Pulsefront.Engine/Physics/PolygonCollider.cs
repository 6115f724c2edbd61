/*
 * Answers from the shape's outline; for a point outside, the nearest of its projections onto the
 * ring edges wins.
 */
namespace Pulsefront.Engine.Physics;

/// <summary>Any outline.</summary>
public sealed class PolygonCollider : Collider
{
    public required Shape Shape { get; init; }

    protected override bool CoversLocal(Vector2 point) => Shape.Contains(point);

    protected override Vector2 ClosestOnEdge(Vector2 point)
    {
        var closest = new Vector2(float.MaxValue);
        foreach (var ring in Shape.Rings)
        {
            // Begins with the edge from the last corner to the first, which closes the ring.
            for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
            {
                var (start, edge) = (ring[previous], ring[i] - ring[previous]);
                // From (0, 0) to (4, 0), point (1, 3) gives 4 of 16, a quarter along: (1, 0).
                var onEdge = start + edge * Mathf.InverseLerp(0, edge.LengthSquared(), Vector2.Dot(point - start, edge));
                closest = Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, closest) ? onEdge : closest;
            }
        }
        return closest;
    }
}
