namespace Pulsefront.Engine.Physics;

/// <summary>Closed outlines; one inside another is a hole.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2[]> rings) : Collider
{
    private readonly Rect _bounds = Geometry.BoundsOf(rings);

    public IReadOnlyList<Vector2[]> Rings => rings;

    protected override bool CoversLocal(Vector2 point) => _bounds.Contains(point) && Geometry.Contains(rings, point);
}
