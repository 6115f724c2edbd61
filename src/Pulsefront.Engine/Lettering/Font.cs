using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>A typeface, and the pictures that its sprite tags can name. Measures are in shares of the text size.</summary>
public sealed class Font(Func<Stream> open, IReadOnlyDictionary<string, Sprite> sprites)
{
    /// <summary>Letters are measured and drawn at this size, and scaled.</summary>
    internal const float Em = 100;

    private readonly ConcurrentDictionary<Rune, SKPath> _paths = new();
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
}
