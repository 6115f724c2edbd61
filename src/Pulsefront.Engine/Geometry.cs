namespace Pulsefront.Engine;

/// <summary>Plane geometry shared by colliders, painting and rules.</summary>
public static class Geometry
{
    /// <summary>Whether a point lies inside closed outlines, by the even-odd rule, so that an inner ring is a hole.</summary>
    public static bool Contains(IReadOnlyList<Vector2[]> rings, Vector2 point)
    {
        var inside = false;
        for (var r = 0; r < rings.Count; r++)
        {
            var ring = rings[r];
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            {
                var (a, b) = (ring[i], ring[j]);
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                {
                    inside = !inside;
                }
            }
        }
        return inside;
    }

    public static Rect BoundsOf(IReadOnlyList<Vector2[]> rings) =>
        rings.Count == 0 ? default : rings.Select(ring => Rect.Enclosing(ring)).Aggregate((a, b) => a.Union(b));

    /// <summary>The direction at an angle, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Mathf.DegToRad), MathF.Sin(degrees * Mathf.DegToRad));

    /// <summary>The angle of a direction in degrees, counter-clockwise from the right.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Mathf.RadToDeg;
}
