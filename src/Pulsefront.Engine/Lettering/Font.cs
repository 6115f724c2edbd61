using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>A typeface, and the pictures that its sprite tags can name. Measures are in shares of the text size.</summary>
public sealed class Font(Func<Stream> open, IReadOnlyDictionary<string, Sprite> sprites)
{
    /// <summary>Letters are measured and drawn at this size, and scaled.</summary>
    internal const float Em = 100;

    private readonly ConcurrentDictionary<Rune, float> _advances = new();
    private readonly Lazy<SKFont> _font = new(() =>
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    });

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    /// <summary>The colours that a colour tag can name, so that texts need hold no figures.</summary>
    public IReadOnlyDictionary<string, Color> Colors { get; init; } = new Dictionary<string, Color>();

    internal SKFont Skia => _font.Value;

    internal float AdvanceOf(Rune letter) =>
        _advances.GetOrAdd(letter, static (rune, font) => font.MeasureText(rune.ToString()) / Em, Skia);
}
