namespace Pulsefront.Engine.Physics;

/// <summary>A disc around the node's position.</summary>
public sealed class DiscCollider : Collider
{
    public required float Radius { get; set; }

    /// <summary>Its radius on the map.</summary>
    public float WorldRadius => Radius * MathF.Sqrt(MathF.Abs(Node.Plane.GetDeterminant()));

    protected override bool CoversLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;

    protected override Vector2 ClosestOnEdge(Vector2 point) => point.Normalized() * Radius;
}
