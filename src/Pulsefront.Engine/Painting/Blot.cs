namespace Pulsefront.Engine.Painting;

/// <summary>One circle of paint, in its surface's own plane.</summary>
public readonly record struct Blot(Vector2 Centre, float Radius, Color Color, float Hardness)
{
    public bool Covers(Vector2 point, float margin = 0) =>
        Radius > margin && Vector2.DistanceSquared(Centre, point) <= (Radius - margin) * (Radius - margin);

    public bool Covers(Blot other) => Vector2.Distance(Centre, other.Centre) + other.Radius <= Radius;
}
