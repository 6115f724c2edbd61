using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>A typeface, and the pictures that its sprite tags can name. Measures are in shares of the text size.</summary>
public sealed class Font(Func<Stream> open, IReadOnlyDictionary<string, Sprite> sprites)
{
    /// <summary>Letters are measured and drawn at this size, and scaled.</summary>
    internal const float Em = 100;

    // Worked out once at this many times the size of a letter's path, so that its curves stay smooth at any size shown.
    private const float OutlineFineness = 4;

    private readonly ConcurrentDictionary<Rune, SKPath> _paths = new();
    private readonly ConcurrentDictionary<(Rune Letter, float Width), SKPath> _outlined = new();
    private readonly Lazy<GlyphOutlines> _outlines = new(() =>
    {
        using var stream = open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return new GlyphOutlines(bytes.ToArray());
    });

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    /// <summary>The colours that a colour tag can name, so that texts need hold no figures.</summary>
    public IReadOnlyDictionary<string, Color> Colors { get; init; } = new Dictionary<string, Color>();

    internal float AdvanceOf(Rune letter) => _outlines.Value.AdvanceOf(letter);

    /// <summary>The letter at <see cref="Em"/>, from the pen on the baseline.</summary>
    internal SKPath PathOf(Rune letter) =>
        _paths.GetOrAdd(letter, static (rune, outlines) => outlines.PathOf(rune, Em), _outlines.Value);

    /// <summary>
    /// The letter as <see cref="PathOf"/> gives it, with a round outline this wide in shares of the text size about it, as
    /// one shape to fill. Stroking a letter costs many times what filling it does, and a changing number is mostly the same
    /// few letters again.
    /// </summary>
    internal SKPath OutlinedPathOf(Rune letter, float width) => _outlined.GetOrAdd((letter, width), static (key, font) =>
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = key.Width * Em * 2,
        };
        return stroke.GetFillPath(font.PathOf(key.Letter), OutlineFineness);
    }, this);
}
