using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class ResamplingTests
{
    private const int Width = 261;
    private const int Height = 307;

    // Clear and opaque bitmaps, tinted or not, scaled up and down by different amounts each way and mirrored, partly out of the
    // window and clipped, over a speckled window, by one blitter in turn: an upright bitmap blended a row at a time comes out
    // pixel for pixel as blended a point at a time.
    [Fact]
    public void AnUprightBitmapComesOutTheSameAsBlendedPointByPoint()
    {
        var random = new Random(5);
        using var byRows = new Blitter();
        for (var trial = 0; trial < 300; trial++)
        {
            var (width, height, isOpaque) = (random.Next(2, 90), random.Next(2, 90), random.Next(3) == 0);
            using var bitmap = Dabs(random, width, height, isOpaque);
            var scale = new Vector2(Signed(random, 0.2f, 4), Signed(random, 0.55f, 4));
            var place = new Vector2(random.NextSingle() * 300 - 60, random.NextSingle() * 300 - 60);
            var toWindow = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place);
            Matrix3x2.Invert(toWindow, out var fromWindow);
            var tint = random.Next(2) == 0 ? Color.White : new Color(random.NextSingle(), 0.7f, 0.4f, random.NextSingle());
            Rect? clip = random.Next(2) == 0 ? null
                : new Rect(new(random.Next(100), random.Next(100)), new(random.Next(100, Width), random.Next(100, Height)));
            var area = new Rect(default, new(width, height)).Transformed(toWindow);
            var source = new BitmapSource(bitmap, fromWindow, tint);
            var speckles = random.Next();
            Assert.True(source.SharesRows);

            using var byPoints = new Blitter();
            var expected = Draw(speckles, byPoints, canvas => byPoints.TryDraw(canvas, clip, area, source));
            var actual = Draw(speckles, byRows, canvas => byRows.TryResample(canvas, clip, area, source));
            Assert.True(expected.SequenceEqual(actual), $"trial {trial}: {width}×{height} by {scale} at {place}");
        }
    }

    private static float Signed(Random random, float least, float most) =>
        (random.Next(2) == 0 ? 1 : -1) * (least + random.NextSingle() * (most - least));

    private static Bitmap Dabs(Random random, int width, int height, bool isOpaque)
    {
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return new Bitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha), canvas =>
        {
            canvas.Clear(isOpaque ? SKColors.Navy : SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 6; i++)
            {
                paint.Color = new SKColor((uint)random.Next());
                canvas.DrawCircle(random.Next(width), random.Next(height), random.Next(1, 30), paint);
            }
        });
    }

    // What lies below shows through the clear and the edges, so it differs from pixel to pixel.
    private static SKColor[] Draw(int speckles, Blitter blitter, Func<SKCanvas, bool> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using (var window = surface.PeekPixels())
        {
            var random = new Random(speckles);
            foreach (ref var pixel in window.GetPixelSpan<uint>())
            {
                pixel = (uint)random.Next() | 0xff000000;
            }
        }
        blitter.Aim(surface.Canvas);
        Assert.True(draw(surface.Canvas));
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Pixels;
    }
}
