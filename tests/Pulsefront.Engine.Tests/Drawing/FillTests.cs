using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class FillTests : Stage
{
    private static readonly Color Green = new(0.1f, 0.7f, 0.3f);
    private static readonly Viewport Window = Viewport.OfWidth(540);

    // Points across an image as shares of its sides from its top left, and whether each shows the fill. A bar's left end is
    // the sprite's own, here square; one mirrored across is cut from its right, and its wedge runs the other way.
    [Theory]
    [InlineData(FillMode.Horizontal, 0.5f, new[] { 0.2f, 0.5f, 0.47f, 0.05f, 0.53f, 0.5f, 0.8f, 0.5f }, new[] { true, true, false, false })]
    [InlineData(FillMode.Bar, 0.5f, new[] { 0.2f, 0.5f, 0.47f, 0.5f, 0.49f, 0.05f, 0.8f, 0.5f, 0.02f, 0.05f }, new[] { true, true, false, false, true })]
    [InlineData(FillMode.Radial, 0.25f, new[] { 0.75f, 0.25f, 0.25f, 0.25f, 0.75f, 0.75f, 0.55f, 0.1f }, new[] { true, false, false, true })]
    [InlineData(FillMode.Radial, 0.75f, new[] { 0.75f, 0.25f, 0.25f, 0.25f, 0.75f, 0.75f, 0.25f, 0.75f }, new[] { true, false, true, true })]
    [InlineData(FillMode.Bar, 0.5f, new[] { 0.2f, 0.5f, 0.8f, 0.5f, 0.51f, 0.05f }, new[] { false, true, false }, -1)]
    [InlineData(FillMode.Radial, 0.25f, new[] { 0.75f, 0.25f, 0.25f, 0.25f, 0.45f, 0.1f }, new[] { false, true, true }, -1)]
    [InlineData(FillMode.Horizontal, 0.5f, new[] { 0.2f, 0.5f, 0.47f, 0.05f, 0.53f, 0.5f, 0.8f, 0.5f }, new[] { true, true, false, false }, 1, true)]
    [InlineData(FillMode.Radial, 0.25f, new[] { 0.75f, 0.25f, 0.25f, 0.25f, 0.75f, 0.75f, 0.55f, 0.1f }, new[] { true, false, false, true }, 1, true)]
    public void APartlyFilledImageShowsItsShareAliveAsInAScreenshot(
        FillMode mode, float fill, float[] points, bool[] filled, float across = 1, bool isPlain = false)
    {
        var image = Square(mode, fill, isPlain);
        image.Node.LocalScale = new Vector3(across, 1, 1);
        var frame = FrameOf(image);
        using Renderer renderer = new() { IsIncremental = true, BakesOnFrame = true }, still = new();
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Frames();
        renderer.Draw(World, window.Canvas, Window);
        using var shown = SKBitmap.FromImage(window.Snapshot());
        using var screenshot = SKBitmap.Decode(still.ToPng(World, Window.Width));

        for (var i = 0; i < filled.Length; i++)
        {
            var (x, y) = ((int)(frame.Min.X + points[2 * i] * frame.Width), (int)(frame.Min.Y + points[2 * i + 1] * frame.Height));
            Assert.Equal(filled[i], shown.GetPixel(x, y).Green > 150);
            Assert.Equal(filled[i], screenshot.GetPixel(x, y).Green > 150);
        }
    }

    // A share that creeps on, as an offer's timer does, is cut at whole pixels of the window: a tenth of a bar 300 pixels
    // wide, crept over in 600 steps, makes about 30 pictures, not one for each step.
    [Fact]
    public void ACreepingShareMakesAPictureOnlyForEachPixelThatItsEndMoves()
    {
        var image = Square(FillMode.Bar, 0.5f);
        var width = FrameOf(image).Width;
        using var renderer = new Renderer { IsIncremental = true, BakesOnFrame = true };
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Frames();
        renderer.Draw(World, window.Canvas, Window);
        var before = renderer.RastersMade;
        for (var step = 1; step <= 600; step++)
        {
            image.Fill = 0.5f + 0.1f * step / 600;
            Frames();
            renderer.Draw(World, window.Canvas, Window);
        }
        Assert.InRange(renderer.RastersMade - before, 0.1f * width - 2, 0.1f * width + 2);
    }

    // A share whose end has moved to the next pixel is shown so even where its look has not crossed a step of its own, as is
    // a bar that fills up, whose end is then the sprite's own: a small thing moving over the top of its end redraws only
    // there, and must not show the end there alone.
    [Fact]
    public void AShareThatHasCrossedAPixelIsRedrawnWholeWhereverPartOfItIsRedrawn()
    {
        // From just after a step of 1/1024 to just before the next, the end crosses a pixel in about a third of them.
        var steps = Enumerable.Range(300, 60).Select(step => ((step - 0.45f) / 1024, (step + 0.45f) / 1024))
            .Append((1 - 0.1f / 1024, 1));
        var image = Square(FillMode.Bar, 0.3f);
        var over = image.Node.Parent!.Child().Sized(40).Add(new Image { Sprite = new Box(Color.White.WithAlpha(0.5f), 8) });
        using var renderer = new Renderer { IsIncremental = true, BakesOnFrame = true };
        using SKSurface window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height)),
            reference = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        for (var frame = 0; frame <= SpriteSlot.FramesToRest; frame++)
        {
            Frames();
            renderer.Draw(World, window.Canvas, Window);
        }
        var worst = 0;
        foreach (var (from, to) in steps)
        {
            foreach (var (fill, shift) in new[] { (from, 0f), (to, 3f) })
            {
                image.Fill = fill;
                over.Node.At(-400 + 800 * fill + shift, 50);
                Frames();
                renderer.Draw(World, window.Canvas, Window);
            }
            using var shown = SKBitmap.FromImage(window.Snapshot());
            // Drawn on another canvas, the window is drawn whole.
            renderer.Draw(World, reference.Canvas, Window);
            using var whole = SKBitmap.FromImage(reference.Snapshot());
            for (var y = 0; y < shown.Height; y++)
            {
                for (var x = 0; x < shown.Width; x++)
                {
                    worst = Math.Max(worst, Math.Abs(shown.GetPixel(x, y).Green - whole.GetPixel(x, y).Green));
                }
            }
        }
        Assert.InRange(worst, 0, 8);
    }

    // A bar that crosses its width in a few seconds, as the loading bar does, passes a cut as large as itself for each
    // pixel: those that no longer show go at once, so that they never fill the cache at the cost of pictures that come back.
    [Fact]
    public void CutsThatAShareHasPassedLeaveOtherPicturesInTheCache()
    {
        var image = Square(FillMode.Bar, 0.01f);
        var width = (int)FrameOf(image).Width;
        var other = Scene.Child().Add(new Canvas()).Node.Child().Sized(300)
            .Add(new Image { Sprite = new Box(Color.White, Green, 40) });
        using var renderer = new Renderer { IsIncremental = true, BakesOnFrame = true };
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        // The other comes to rest, and has its raster at rest.
        for (var frame = 0; frame <= SpriteSlot.FramesToRest; frame++)
        {
            Frames();
            renderer.Draw(World, window.Canvas, Window);
        }
        other.IsEnabled = false;
        for (var step = 1; step < width; step++)
        {
            image.Fill = (float)step / width;
            Frames();
            renderer.Draw(World, window.Canvas, Window);
        }
        var made = renderer.RastersMade;
        other.IsEnabled = true;
        Frames();
        renderer.Draw(World, window.Canvas, Window);
        Assert.Equal(made, renderer.RastersMade);
    }

    // A glow gold as it is rasterised looks as the white one tinted gold in each drawing, also while it fades with the zoom.
    [Theory]
    [InlineData(1)]
    [InlineData(0.4f)]
    public void AShapeTintedAsItIsRasterisedLooksAsOneTintedInEachDrawing(float opacity)
    {
        // Grey at its foot, so that only a blend that multiplies as the tint does matches there.
        var (white, gold) = (new Box(Color.White, new Color(0.5f, 0.5f, 0.5f, 0.3f), 60), new Color(1, 0.8f, 0.2f));
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var image = canvas.Child().Sized(500).Add(new Image { Sprite = white, Color = gold });
        image.Node.Opacity = opacity;
        using var tinted = Shown();
        (image.Sprite, image.Color) = (new TintedSprite(white, gold), Color.White);
        using var baked = Shown();

        var (worst, inked) = (0, 0);
        for (var y = 0; y < tinted.Height; y++)
        {
            for (var x = 0; x < tinted.Width; x++)
            {
                var (a, b) = (tinted.GetPixel(x, y), baked.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                inked += a.Red > 0 ? 1 : 0;
            }
        }
        Assert.InRange(worst, 0, 2);
        Assert.True(inked > 1000);
    }

    // The world as a window that keeps its pixels shows it, drawn by a renderer of its own.
    private SKBitmap Shown()
    {
        using var renderer = new Renderer { IsIncremental = true, BakesOnFrame = true };
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Frames();
        renderer.Draw(World, window.Canvas, Window);
        using var image = window.Snapshot();
        return SKBitmap.FromImage(image);
    }

    // A bar or a wedge is cut from a box as wide as the window's middle, and as high as a bar, or as wide.
    // A plain one has no sprite, only its colour.
    private Image Square(FillMode mode, float fill, bool isPlain = false)
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var size = mode == FillMode.Radial ? new Vector2(700) : new Vector2(800, 160);
        return canvas.Child().Sized(size.X, size.Y).Add(new Image
        {
            Sprite = isPlain ? null : new Box(Green, Green, 0),
            Color = isPlain ? Green : Color.White,
            FillMode = mode,
            Fill = fill,
        });
    }

    // Where the whole image shows in the window, as a screenshot of it whole finds.
    private Rect FrameOf(Image image)
    {
        var fill = image.Fill;
        image.Fill = 1;
        Frames();
        using var renderer = new Renderer();
        using var picture = SKBitmap.Decode(renderer.ToPng(World, Window.Width));
        image.Fill = fill;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y).Green > 150)
                {
                    (low, high) = (Vector2.Min(low, new(x, y)), Vector2.Max(high, new(x + 1, y + 1)));
                }
            }
        }
        return new Rect(low, high);
    }
}
