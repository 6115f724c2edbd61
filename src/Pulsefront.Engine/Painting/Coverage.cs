namespace Pulsefront.Engine.Painting;

/// <summary>How many of a surface's texels bore each colour at one moment.</summary>
internal sealed class Coverage
{
    private readonly KeyValuePair<Color, int>[] _counts;

    public Coverage(IEnumerable<Color> texels)
    {
        _counts = [.. texels.CountBy(color => color)];
        Total = _counts.Sum(count => count.Value);
    }

    public static Coverage Unsampled { get; } = new([]);

    public int Total { get; }

    /// <summary>The texels whose colour lies within a distance of the given one, taken over all four channels.</summary>
    public int Near(Color color, float threshold)
    {
        var near = 0;
        foreach (var (other, count) in _counts)
        {
            var difference = new Vector4(other.R - color.R, other.G - color.G, other.B - color.B, other.A - color.A);
            near += difference.Length() <= threshold ? count : 0;
        }
        return near;
    }

    public float ShareOf(int texels) => Total == 0 ? 0 : (float)texels / Total;
}
