/*
 * Draws a highlighted parent with a sprite child and a plain coloured child, beside a node outside
 * it, and reads one pixel of each from a screenshot to see that the highlight reaches the children
 * only.
 */
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class HighlightTests : Stage
{
    private static readonly Color Blue = new(0.2f, 0.4f, 0.6f);

    [Fact]
    public void AHighlightedNodeDrawsItsPicturesAndShapesHalfwayToWhiteByAHalfAndLeavesItsNeighboursAlone()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var lit = canvas.Child("Lit").Sized(1242, 1300).Pinned(Align.Top);
        lit.Child().Sized(500).At(-300, 0).Add(new Image { Sprite = new Box(Blue, Blue, 0) });
        lit.Child().Sized(500).At(300, 0).Add(new Image { Color = Blue });
        canvas.Child("Plain").Sized(500).Pinned(Align.Bottom, 0, 100).Add(new Image { Color = Blue });
        lit.Highlight = 0.5f;
        Frames();

        using var picture = SKBitmap.Decode(new Renderer().ToPng(World, 540));
        // Halfway from (0.2, 0.4, 0.6) to white is (0.6, 0.7, 0.8). The points below are shares of
        // the picture's sides, and each channel may be off by 2 of 255 for rounding.
        var expected = Color.Lerp(Blue, Color.White, 0.5f).ToSkia();
        foreach (var (x, y, colour) in new[] { (0.25f, 0.25f, expected), (0.75f, 0.25f, expected), (0.5f, 0.85f, Blue.ToSkia()) })
        {
            var pixel = picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));
            Assert.InRange(Math.Abs(pixel.Red - colour.Red), 0, 2);
            Assert.InRange(Math.Abs(pixel.Green - colour.Green), 0, 2);
            Assert.InRange(Math.Abs(pixel.Blue - colour.Blue), 0, 2);
        }
    }
}
