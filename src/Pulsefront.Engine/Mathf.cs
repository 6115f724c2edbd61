namespace Pulsefront.Engine;

/// <summary>The float arithmetic that games need beyond <see cref="MathF"/>.</summary>
public static class Mathf
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value at share <paramref name="t"/> between the two ends; never beyond them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>The share, 0 to 1, at which the value lies between the two ends; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The direction at an angle, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegToRad), MathF.Sin(degrees * DegToRad));

    /// <summary>The angle of a direction in degrees, counter-clockwise from the right.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadToDeg;

    /// <summary>The point's place on the map plane.</summary>
    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The point's place on a canvas.</summary>
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    /// <summary>Lifts a point of the map plane into the world.</summary>
    public static Vector3 OnMap(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector3 OnCanvas(this Vector2 point) => new(point.X, point.Y, 0);

    /// <summary>The direction at length 1; a vector too short to have one gives zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;
}
