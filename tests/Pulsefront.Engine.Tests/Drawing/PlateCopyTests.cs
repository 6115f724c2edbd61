using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class PlateCopyTests
{
    // Not a whole number of registers wide, so that the last register of a row at the right edge is moved back.
    private const int Width = 205;
    private const int Height = 7;
    private const int Top = 2;

    private static readonly Color Tint = new(0.9f, 0.45f, 0.2f, 0.8f);

    public enum Place { Inside, CutByLeftEdge, CutByRightEdge, CutByClip }

    // A row is clear margins, a left edge of translucent pixels, an opaque inside and a right edge; edges shorter and longer
    // than a register, insides too short to be copied apart and long enough, each laid within the window, cut by its left or
    // right edge, or cut by a clip. Every pixel comes out as a plain blend of its own would make it, and none outside the
    // copy changes.
    [Theory]
    [InlineData(Place.Inside, false)]
    [InlineData(Place.Inside, true)]
    [InlineData(Place.CutByLeftEdge, false)]
    [InlineData(Place.CutByLeftEdge, true)]
    [InlineData(Place.CutByRightEdge, false)]
    [InlineData(Place.CutByRightEdge, true)]
    [InlineData(Place.CutByClip, false)]
    [InlineData(Place.CutByClip, true)]
    public void EachPixelComesOutAsBlendedOnItsOwn(Place place, bool isTinted)
    {
        var random = new Random((int)place * 2 + (isTinted ? 1 : 0));
        var n = Pixels.Count;
        int[] edges = [0, 1, n - 1, n, n + 3, 2 * n + 5];
        int[] insides = [0, 3, n, 2 * n - 1, 2 * n, 2 * n + 1, 5 * n + 3];
        var tint = isTinted ? Tint : Color.White;
        using var blitter = new Blitter();
        foreach (var left in edges)
        {
            foreach (var inside in insides)
            {
                foreach (var right in edges)
                {
                    // Clear margins of none to two pixels, with at least one pixel in all.
                    var (margin, end) = (random.Next(3), random.Next(left + inside + right == 0 ? 1 : 0, 3));
                    using var bitmap = Plate(random, margin, left, inside, right, end);
                    foreach (var (x, clip) in Placements(place, bitmap.Width, margin + left + inside / 2))
                    {
                        var shape = $"edges {left} and {right}, inside {inside}, at {x}, clipped to {clip}";
                        var below = Speckles(random);
                        var actual = Copy(blitter, below, bitmap, x, clip, tint);
                        var expected = Blend(below, bitmap, x, clip, tint);
                        for (var i = 0; i < expected.Length; i++)
                        {
                            Assert.True(expected[i] == actual[i], $"{shape}: pixel ({i % Width}, {i / Width}) is "
                                + $"{actual[i]:x8}, not {expected[i]:x8}");
                        }
                    }
                }
            }
        }
    }

    // Where the bitmap's top left pixel goes, and the columns of the clip.
    private static IEnumerable<(int X, (int Left, int Right) Clip)> Placements(Place place, int width, int middle) => place switch
    {
        Place.Inside => [(37, (0, Width))],
        Place.CutByLeftEdge => [(-1, (0, Width)), (-middle, (0, Width)), (1 - width, (0, Width))],
        Place.CutByRightEdge => [(Width - 1, (0, Width)), (Width - middle, (0, Width)), (Width + 1 - width, (0, Width))],
        _ => [(37, (38, 36 + width)), (37, (37 + middle, Width)), (37, (0, 37 + middle)), (37, (37 + middle, 40 + middle))],
    };

    // Three rows: the shape, the shape with each edge one pixel longer into the inside, and a clear one. An edge's pixels are
    // translucent, or now and then clear or opaque.
    private static Bitmap Plate(Random random, int margin, int left, int inside, int right, int end)
    {
        var width = margin + left + inside + right + end;
        var pixels = new uint[width * 3];
        for (var y = 0; y < 2; y++)
        {
            var (from, to) = (margin + left + y, margin + left + inside - y);
            for (var x = margin; x < margin + left + inside + right; x++)
            {
                pixels[y * width + x] = x >= from && x < to ? Opaque(random) : Edge(random);
            }
        }
        var info = new SKImageInfo(width, 3, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new Bitmap(info, canvas =>
        {
            using var image = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        });
        Assert.Equal(pixels, PixelsOf(bitmap));
        return bitmap;
    }

    private static uint Edge(Random random) => random.Next(8) switch
    {
        0 => 0,
        1 => Opaque(random),
        _ => Premultiplied(random, (byte)random.Next(1, 255)),
    };

    private static uint Opaque(Random random) => Premultiplied(random, 255);

    private static uint Premultiplied(Random random, byte alpha) =>
        (uint)alpha << 24 | (uint)random.Next(alpha + 1) << 16 | (uint)random.Next(alpha + 1) << 8 | (uint)random.Next(alpha + 1);

    // What lies below differs from pixel to pixel, mostly opaque.
    private static uint[] Speckles(Random random) =>
        [.. Enumerable.Range(0, Width * Height).Select(_ =>
             Premultiplied(random, (byte)(random.Next(4) == 0 ? random.Next(256) : 255)))];

    private static uint[] Copy(Blitter blitter, uint[] below, Bitmap bitmap, int x, (int Left, int Right) clip, Color tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var window = surface.PeekPixels();
        below.CopyTo(window.GetPixelSpan<uint>());
        blitter.Aim(surface.Canvas);
        var knownClip = new Rect(new(clip.Left, 0), new(clip.Right, Height));
        Assert.True(blitter.TryCopy(surface.Canvas, knownClip, bitmap, (x, Top), tint));
        return window.GetPixelSpan<uint>().ToArray();
    }

    // Each pixel tinted and laid over the one below, channel by channel.
    private static uint[] Blend(uint[] below, Bitmap bitmap, int x, (int Left, int Right) clip, Color tint)
    {
        var (tints, pixels) = (Pixels.Of(tint).Packed[0], PixelsOf(bitmap));
        var window = below.ToArray();
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var column = Math.Max(clip.Left, x); column < Math.Min(clip.Right, x + bitmap.Width); column++)
            {
                var top = pixels[row * bitmap.Width + column - x];
                var (alpha, result, place) = (Channel(top, 3, tints), 0u, (Top + row) * Width + column);
                for (var channel = 0; channel < 4; channel++)
                {
                    var kept = Channel(window[place], channel, uint.MaxValue) * (256 - alpha) >> 8;
                    var laid = Channel(top, channel, tints) + kept;
                    result |= laid << (channel * 8);
                }
                window[place] = result;
            }
        }
        return window;
    }

    private static uint[] PixelsOf(Bitmap bitmap)
    {
        using var pixels = bitmap.Image.PeekPixels();
        var all = pixels.GetPixelSpan<uint>();
        var (stride, copy) = (pixels.RowBytes / sizeof(uint), new uint[bitmap.Width * bitmap.Height]);
        for (var y = 0; y < bitmap.Height; y++)
        {
            all.Slice(y * stride, bitmap.Width).CopyTo(copy.AsSpan(y * bitmap.Width));
        }
        return copy;
    }

    private static uint Channel(uint pixel, int channel, uint tints)
    {
        var (value, tint) = (pixel >> (channel * 8) & 0xff, tints >> (channel * 8) & 0xff);
        return (value * tint + value) >> 8;
    }
}
