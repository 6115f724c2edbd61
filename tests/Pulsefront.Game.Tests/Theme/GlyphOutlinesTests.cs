/*
 * Compares the advances and outlines that GlyphOutlines reads from a font file with those that
 * SkiaSharp reads from the same bytes. Each letter passes three checks, from coarse to fine: its
 * advance, the bounds of its path and the pixels of both paths painted alike. Read supplies the
 * bytes, and Paint fills one of two bitmaps that are used again for each letter.
 */
using System.Text;
using Pulsefront.Content;
using SkiaSharp;

namespace Pulsefront.Game.Tests.Theme;

public sealed class GlyphOutlinesTests
{
    /// <summary>
    /// Font size in pixels for paths and bitmaps. Dividing a measured width by it gives the advance
    /// for size 1, as AdvanceOf returns it.
    /// </summary>
    private const float Size = 100;

    // Every letter that the texts could hold, with composite accented ones, and one that the fonts lack.
    private static readonly Rune[] Letters =
    [
        .. Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0xA0, 0x160)).Concat([0x2013, 0x2019, 0x201C, 0x2022, 0x20AC, 0x1F9A0])
            .Select(code => new Rune(code)),
    ];

    [Theory]
    [InlineData("Fonts/OpenSans-ExtraBold.ttf")]
    [InlineData("Fonts/OpenSans-SemiBold.ttf")]
    public void LettersHaveTheAdvancesAndShapesThatTheDrawingLibraryReads(string file)
    {
        var bytes = Read(file);
        var outlines = new GlyphOutlines(bytes);
        using var data = SKData.CreateCopy(bytes);
        using var typeface = SKTypeface.FromData(data);
        // Without hinting and with linear metrics nothing is fitted to the pixel grid, so the
        // values can be compared with the font's plain outlines.
        using var font = new SKFont(typeface, Size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using var ours = new SKBitmap(new SKImageInfo(200, 200, SKColorType.Alpha8));
        using var theirs = new SKBitmap(new SKImageInfo(200, 200, SKColorType.Alpha8));

        // The ranges cover U+0020 to U+007E and U+00A0 to U+01FF, which leaves out the control
        // characters between them.
        foreach (var letter in Letters)
        {
            Assert.Equal(font.MeasureText(letter.ToString()) / Size, outlines.AdvanceOf(letter), 4);

            using var path = outlines.PathOf(letter, Size);
            using var expected = font.GetGlyphPath(font.GetGlyph(letter.Value));
            // A letter without a path, such as a blank, counts as empty bounds, and ours must then
            // be empty too.
            var (bounds, expectedBounds) = (path.TightBounds, expected?.TightBounds ?? SKRect.Empty);
            Assert.True(
                Math.Abs(bounds.Left - expectedBounds.Left) + Math.Abs(bounds.Top - expectedBounds.Top)
                + Math.Abs(bounds.Right - expectedBounds.Right) + Math.Abs(bounds.Bottom - expectedBounds.Bottom) < 0.1f,
                $"U+{letter.Value:X4} spans {bounds} instead of {expectedBounds}");
            Paint(ours, path);
            Paint(theirs, expected);
            // Alpha8 holds one byte a pixel, so this counts pixels. Steps of up to 32 out of 255
            // pass as differences in smoothing.
            var differing = ours.Bytes.Zip(theirs.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 32);
            Assert.True(differing <= 4, $"U+{letter.Value:X4} differs in {differing} pixels");
        }
    }

    private static byte[] Read(string file)
    {
        using var stream = AssetFiles.Open(file);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static void Paint(SKBitmap bitmap, SKPath? path)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        // Puts the letter's origin at (50, 150), which leaves room in the bitmap for parts left of
        // it and below the baseline.
        canvas.Translate(50, 150);
        if (path is not null)
        {
            canvas.DrawPath(path, paint);
        }
    }
}
