using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pulsefront.Game.Foundation.Maths;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Foundation;

/// <summary>The small operations that the whole game shares. The rarer ones extend it from files of their own.</summary>
public static class Extansions
{
    /// <summary>A segment in a plane.</summary>
    public record struct Line(Vector2 FirstPoint, Vector2 SecondPoint);

    public static IReadOnlyList<string> SHORT_NUMBER_CONSTANTS => ShortNames.Suffixes;

    public static BigInteger Mult(this BigInteger left, float right, RoundType roundType) =>
        DecimalFactor.Of(right).Scale(left, roundType);

    public static BigInteger Div(this BigInteger left, float right, RoundType roundType) =>
        DecimalFactor.Of(right).Inverse.Scale(left, roundType);

    /// <summary>How many characters follow the point in the number's seven-digit text.</summary>
    public static int LengthFraction(this float number) => DecimalFactor.FractionLength(number);

    public static string ToShortNumberName(this BigInteger number, ShortFloatNumberSettings settings) =>
        ShortNames.Of(number, settings);

    public static string ToShortNumberName(this float number, ShortFloatNumberSettings settings) =>
        ShortNames.Of(number, settings);

    public static string ToShortNumberName(this int number) => ShortNames.Of(number);

    /// <summary>Seven digits at most, so that 0.1f * 3 reads "0.3".</summary>
    public static string ToText(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Writes a duration in a time-span format such as <c>mm\:ss</c>.</summary>
    public static string ToTimeFormat(this int milliseconds, string format) =>
        TimeSpan.FromMilliseconds(milliseconds).ToString(format, CultureInfo.InvariantCulture);

    public static bool IsEqZero(this float number, float eps = 1e-6f) => MathF.Abs(number) <= eps;

    public static bool IsEqFloat(this float number, float other, float eps = 1e-6f) => (number - other).IsEqZero(eps);

    /// <summary>Alpha is not compared.</summary>
    public static bool IsEqColor(this Color color, Color other, float eps) =>
        color.R.IsEqFloat(other.R, eps) && color.G.IsEqFloat(other.G, eps) && color.B.IsEqFloat(other.B, eps);

    /// <summary>Each component: below the minimum gives the minimum, else above the maximum gives the maximum.</summary>
    public static Vector3 ClampVector(this Vector3 vector, Vector3 min, Vector3 max) =>
        new(Clamp(vector.X, min.X, max.X), Clamp(vector.Y, min.Y, max.Y), Clamp(vector.Z, min.Z, max.Z));

    // One form of each serves the map, the duel and the level mode alike: this name, with no second one (Vector3ToString),
    // and IsLinesIntersecting with the crossing point third, not first.
    public static string VectorToString(this Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"{vector.X:0.00},{vector.Y:0.00},{vector.Z:0.00}");

    /// <exception cref="FormatException">The text does not begin with three numbers.</exception>
    public static Vector3 ParseStringVector(this string text) =>
        text.Split(',') is { Length: >= 3 } pieces
            ? new Vector3([.. pieces[..3].Select(piece => float.Parse(piece, CultureInfo.InvariantCulture))])
            : throw new FormatException($"\"{text}\" is no vector.");

    public static bool IsLinesIntersecting(
        Line firstLine, Line secondLine, out Vector2 intersectionPos, float maxAllowedParallelAngle) =>
        Segments.Cross(firstLine, secondLine, maxAllowedParallelAngle, out intersectionPos);

    /// <summary>The angle is a linear stand-in for degrees: 0 for parallel vectors and 90 for perpendicular ones.</summary>
    public static bool IsVectorsParallel(Vector2 first, Vector2 second, float maxAllowedAngle) =>
        (1 - MathF.Abs(GetVectorsScalarProduct(first, second))) * 90 <= maxAllowedAngle;

    public static float GetVectorsScalarProduct(Vector2 first, Vector2 second) =>
        Vector2.Dot(first.Normalized(), second.Normalized());

    public static void SafeSetActive(this Node? node, bool isActive) => Live(node)?.SetActive(isActive);

    public static void SafePlay(this ClipPlayer? animation, string? animationName = null) => Live(animation)?.Play(animationName);

    public static void SafeStop(this ClipPlayer? animation, string? animationName = null) => Live(animation)?.Stop(animationName);

    public static void SafePlay(this ParticleEffect? effect) => Live(effect)?.Play();

    public static void SafeStop(this ParticleEffect? effect) => Live(effect)?.Stop();

    public static void SafeKill(this Tween? tween) => tween?.Kill();

    public static T? IfBuilt<T>(this Lazy<T>? lazy) where T : class => lazy?.IsValueCreated == true ? lazy.Value : null;

    public static T GetRandom<T>(this IEnumerable<T> collection)
    {
        var items = collection as IReadOnlyList<T> ?? [.. collection];
        return items[Rng.Range(0, items.Count)];
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Mix<T>(this IEnumerable<T> collection)
    {
        List<T> mixed = [.. collection];
        for (var i = 0; i < mixed.Count; i++)
        {
            var j = Rng.Range(0, mixed.Count);
            (mixed[i], mixed[j]) = (mixed[j], mixed[i]);
        }
        return mixed;
    }

    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            action(list[i]);
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) => collection?.Any() != true;

    // Unlike Math.Clamp, crossed limits neither throw nor favour the minimum.
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private static T? Live<T>(T? thing) where T : class, ISceneObject => thing.Exists() ? thing : null;
}
