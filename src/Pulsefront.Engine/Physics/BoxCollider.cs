/*
 * Tests and clamps points against the node's bounds, in the node's plane, for Collider's map
 * queries.
 */
namespace Pulsefront.Engine.Physics;

/// <summary>The node's own rectangle.</summary>
public sealed class BoxCollider : Collider
{
    protected override bool CoversLocal(Vector2 point) => Node.Bounds.Contains(point);

    protected override Vector2 ClosestOnEdge(Vector2 point) => Vector2.Clamp(point, Node.Bounds.Min, Node.Bounds.Max);
}
