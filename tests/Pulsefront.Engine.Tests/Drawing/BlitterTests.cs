using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class BlitterTests : Stage
{
    // Not a whole number of registers wide.
    private static readonly Viewport Window = Viewport.OfWidth(205);

    // The blitter declines a surface whose channels are in the other order, and leaves all to the canvas.
    private static readonly SKColorType Foreign =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;

    private static readonly Box Plate = new(new Color(1, 0.5f, 0), new Color(0, 0.5f, 1), 60) { Rim = (Color.White, 20) };

    [Theory]
    [InlineData(0, 0, 30, false)]
    [InlineData(0, 0, 90, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(590, -1300, 200, false)]
    [InlineData(-590, 1300, -10, false)]
    [InlineData(100, 100, 45, true)]
    public void DrawsWhatTheCanvasWould(float x, float y, float angle, bool isClipped)
    {
        var frame = Scene.Child().Add(new Canvas()).Node.Child().Sized(400);
        frame.ClipsChildren = isClipped;
        var node = frame.Child().Sized(500, 300).At(x, y).Turned(angle);
        node.Add(new Image { Sprite = Plate, Color = new Color(1, 0.8f, 0.3f, 0.7f) });
        node.Add(new Line { Width = 50, Color = new Color(0, 1, 0, 0.8f), Points = { new(-300, 0), new(300, 0) } });
        Frames();

        var (differences, drawn) = DrawBothWays();
        Assert.InRange(differences.Max(), 1, 64);
        Assert.InRange(differences.Count(difference => difference > 8), 0, drawn / 10);
    }

    // Plain colours land on fractions of pixels, on whole ones, clipped, and turned (which the canvas fills instead); the opaque
    // plate lies on whole pixels, so that its rows are copied as they are.
    [Theory]
    [InlineData(0.3f, 0.55f, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(137.25f, -312.6f, 0, true)]
    [InlineData(10, 10, 20, false)]
    public void FillsAndCopiesAsTheCanvasWould(float x, float y, float angle, bool isClipped)
    {
        var frame = Scene.Child().Add(new Canvas()).Node.Child().Sized(900.5f, 1210);
        frame.ClipsChildren = isClipped;
        frame.Child().Sized(640, 600).At(-140, 160).Add(new Image { Sprite = new Box(Color.Rgb(0x3366cc), Color.Rgb(0x3366cc), 0) });
        var node = frame.Child().Sized(833.3f, 751.7f).At(x, y).Turned(angle);
        node.Add(new Image { Color = new Color(0.1f, 0.2f, 0.4f, 0.72f) });
        Frames();

        var (differences, drawn) = DrawBothWays();
        Assert.True(drawn > 15_000, $"{drawn} pixels drawn");
        Assert.InRange(differences.Max(), 0, 3);
    }

    // An untinted plate is copied pixel for pixel: the inside of each row as it is, its rounded ends laid over what is below,
    // whole and cut by a clip through its middle.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(23, -41, true)]
    public void CopiesAPlateInsideAndEdgesAsTheCanvasWould(float x, float y, bool isClipped)
    {
        var frame = Scene.Child().Add(new Canvas()).Node.Child().Sized(isClipped ? 410 : 1100, 700);
        frame.ClipsChildren = isClipped;
        frame.Child().Sized(1100, 300).Add(new Image { Color = new Color(0.2f, 0.7f, 0.3f) });
        frame.Child().Sized(920, 640).At(x, y).Add(new Image { Sprite = Plate });
        Frames();

        var (differences, drawn) = DrawBothWays();
        Assert.True(drawn > 5_000, $"{drawn} pixels drawn");
        Assert.InRange(differences.Max(), 0, 2);
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(7.5f, 12)]
    [InlineData(100, 5)]
    public void LaysBeamsOfLightAsTheCanvasWould(float angle, int beams)
    {
        var node = Scene.Child().Add(new Canvas()).Node.Child().Sized(1000).At(40, -30).Turned(angle);
        node.Add(new Burst { Color = new Color(1, 0.9f, 0.5f, 0.8f), Beams = beams });
        Frames();

        // Smoothed edges differ a little; only at the very centre, where all the beams meet within a pixel or two, may they
        // differ much.
        var (differences, drawn) = DrawBothWays();
        Assert.True(drawn > 3_000, $"{drawn} pixels drawn");
        Assert.InRange(differences.Max(), 0, 56);
        Assert.InRange(differences.Count(difference => difference > 16), 0, drawn / 25);
        Assert.InRange(differences.Sum() / (float)drawn, 0, 3);
    }

    [Fact]
    public void ATurningBurstThatTheCanvasDrawsMakesNothingNewInItsFrames()
    {
        var node = Scene.Child().Add(new Canvas()).Node.Child().Sized(1000);
        node.Add(new Burst { Color = new Color(1, 0.9f, 0.5f, 0.8f) });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, Foreign));
        long TurnAndDraw(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                node.Angle += 3;
                renderer.Draw(World, surface.Canvas, Window);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // While other tests run beside it on a busy machine, a few hundred bytes to 8 KB are now and then counted on this thread,
        // even in steps that allocate nothing otherwise, such as the canvas's clear. What the burst made anew, or what work
        // that comes once a second made, would show in every round of 70 frames.
        TurnAndDraw(frames: 3);
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => TurnAndDraw(frames: 70)));
    }

    [Fact]
    public void KeepsToTheClipOfAGraphic()
    {
        var node = Scene.Child().Add(new Canvas()).Node.Child().Sized(300);
        node.Add(new Image { Sprite = Plate, Color = new Color(1, 0.8f, 0.3f), Fill = 0.5f, FillMode = FillMode.Horizontal });
        Frames();

        Assert.InRange(DrawBothWays().Differences.Max(), 0, 64);
    }

    /// <summary>Each pixel's difference, and how many pixels the plain canvas drew.</summary>
    private (List<int> Differences, int Drawn) DrawBothWays()
    {
        var (blitted, plain) = (Draw(SKImageInfo.PlatformColorType), Draw(Foreign));

        return (blitted.Zip(plain, Difference).ToList(), plain.Count(pixel => pixel != SKColors.Black));
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private SKColor[] Draw(SKColorType type)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, type));
        renderer.Draw(World, surface.Canvas, Window, isFinal: true);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
