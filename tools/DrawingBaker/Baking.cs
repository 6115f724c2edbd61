using Svg.Skia;

namespace DrawingBaker;

/// <summary>
/// Turns an SVG drawing into the drawing library's own recorded form, which the game reads without an SVG parser: the parser
/// and what it pulls in (XML, CSS, the networking stack for external references) would stay resident for as long as it runs.
/// </summary>
public static class Baking
{
    public const string Extension = ".picture";

    public static byte[] Bake(Stream svg)
    {
        using var drawing = SKSvg.CreateFromStream(svg);
        var picture = drawing.Picture ?? throw new InvalidDataException("The file holds no drawing.");
        using var data = picture.Serialize();
        return data.ToArray();
    }
}
