namespace Pulsefront.Engine.Tiling;

/// <summary>One square of the map's picture at a number of pixels per unit. Rows count downwards, as pixels do.</summary>
internal readonly record struct TileKey(float Scale, int Column, int Row)
{
    public const int Side = 256;

    // Borders and shadows reach a few pixels beyond their shapes.
    private const float Bleed = 16;

    /// <summary>What it shows of the map.</summary>
    public Rect Area => new(new Vector2(Column, -Row - 1) * (Side / Scale), new Vector2(Column + 1, -Row) * (Side / Scale));

    /// <summary>Whatever overlaps this may leave a mark on it.</summary>
    public Rect Reach => Area.Grown(Bleed / Scale);

    public Matrix3x2 MapToPixels => new(Scale, 0, 0, -Scale, -Column * Side, -Row * Side);
}
