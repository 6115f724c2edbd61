namespace Pulsefront.Engine.Physics;

/// <summary>Any outline.</summary>
public sealed class PolygonCollider : Collider
{
    public required Shape Shape { get; init; }

    protected override bool CoversLocal(Vector2 point) => Shape.Contains(point);
}
