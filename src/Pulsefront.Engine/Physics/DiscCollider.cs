namespace Pulsefront.Engine.Physics;

/// <summary>A disc around the node's position.</summary>
public sealed class DiscCollider : Collider
{
    public required float Radius { get; set; }

    protected override bool CoversLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
