using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class SpriteRasterTests : Stage
{
    private static readonly Viewport Window = Viewport.OfWidth(300);
    private static readonly Box Plate = new(new Color(1, 0.5f, 0), new Color(0, 0.5f, 1), 30) { Rim = (Color.White, 10) };

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void APulsingSpriteIsCopiedFromAFewRastersThatLookLikeItsResampledSelf(float lean)
    {
        // The same sprite in a world of its own, drawn as a still each time.
        using var stillWorld = new World(new WorldSettings());
        var (moving, still) = (Plated(Scene, lean), Plated(stillWorld.Scenes.Active, lean));
        using Renderer renderer = new() { SpareTimeClock = new FakeTimeProvider() }, stillRenderer = new();
        using SKBitmap picture = new(Window.Width, Window.Height), stillPicture = new(Window.Width, Window.Height);

        var madeByFirstPulse = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            // A squash and back, in two pulses of one second.
            var squash = 1 + 0.15f * MathF.Sin(frame / 60f * MathF.Tau);
            moving.LocalScale = still.LocalScale = new Vector3(squash, 2 - squash, 1);
            Frames();
            stillWorld.RunFrame(0.02f);
            Draw(renderer, World, picture, isFinal: false);
            Draw(stillRenderer, stillWorld, stillPicture, isFinal: true);
            madeByFirstPulse = frame == 59 ? renderer.RastersMade : madeByFirstPulse;
            Assert.InRange(FarthestOutsideNeighbours(picture, stillPicture), 0, 64);
        }
        Assert.InRange(madeByFirstPulse, 2, 60);
        Assert.Equal(madeByFirstPulse, renderer.RastersMade);
    }

    // At rest, a turned or mirrored sprite is copied from a raster of its exact look, so that it is not resampled in every
    // frame: a drift of a fraction of a pixel leaves its pixels where they were, and the copy looks as the resampled still.
    [Theory]
    [InlineData(18, 1, 1)]
    [InlineData(18, 1, -1)]
    [InlineData(0, 1, -1)]
    [InlineData(0, -1, 1)]
    public void ATurnedOrMirroredSpriteAtRestIsCopiedFromItsExactLook(float lean, float acrossScale, float upScale)
    {
        using var stillWorld = new World(new WorldSettings());
        var (moving, still) = (Plated(Scene, lean), Plated(stillWorld.Scenes.Active, lean));
        moving.LocalScale = still.LocalScale = new Vector3(acrossScale, upScale, 1);
        using Renderer renderer = new() { IsIncremental = true, SpareTimeClock = new FakeTimeProvider() }, stillRenderer = new();
        using var stillPicture = new SKBitmap(Window.Width, Window.Height);
        // The window keeps its pixels, and its canvas, from frame to frame, and the blitter draws on it.
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

        var redrawn = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            // A unit is about a quarter of a pixel here: the drift crosses a pixel about twice.
            var drift = frame < 16 ? Vector3.Zero : new Vector3(0.25f, 0.1f, 0);
            moving.LocalPosition += drift;
            still.LocalPosition += drift;
            Frames();
            stillWorld.RunFrame(0.02f);
            renderer.Draw(World, window.Canvas, Window);
            Draw(stillRenderer, stillWorld, stillPicture, isFinal: true);
            redrawn += frame >= 16 && renderer.Redrawn.Count > 0 ? 1 : 0;
            using var shown = window.Snapshot();
            using var picture = SKBitmap.FromImage(shown); Assert.InRange(FarthestOutsideNeighbours(picture, stillPicture), 0, 64);
        }
        Assert.InRange(redrawn, 1, 6);
    }

    // A raster that only saves time later is not made in a frame that has taken long already, but in a shorter one; where
    // every frame is long, the fifth makes it anyway.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 4)]
    public void ALongFrameHasNoTimeToSpareForRasters(int longFrames, int refused)
    {
        var clock = new FakeTimeProvider();
        using var cache = new RasterCache { Clock = clock };
        var size = new Vector2(40);
        var made = new List<bool>();
        for (var frame = 0; frame <= longFrames; frame++)
        {
            cache.BeginFrame();
            clock.Advance(TimeSpan.FromMilliseconds(frame < longFrames ? 3 : 0));
            made.Add(cache.GetSpare(Plate, size, Matrix3x2.CreateScale(1 + frame)) is not null);
            cache.EndFrame();
        }
        Assert.Equal(refused, made.Count(isMade => !isMade));
        Assert.All(made.Take(refused), isMade => Assert.False(isMade));
    }

    private static Node Plated(Node scene, float lean)
    {
        var node = scene.Child().Add(new Canvas()).Node.Child().Sized(140).At(13.3f, -7.6f).Turned(lean);
        node.Add(new Image { Sprite = Plate });
        return node;
    }

    private static void Draw(Renderer renderer, World world, SKBitmap picture, bool isFinal)
    {
        using var canvas = new SKCanvas(picture);
        renderer.Draw(world, canvas, Window, isFinal);
    }

    // A copy lies on whole pixels and the still between them, so a pixel need only lie near the range of the still's around it.
    private static int FarthestOutsideNeighbours(SKBitmap picture, SKBitmap expected)
    {
        var worst = 0;
        var (middleX, middleY) = (picture.Width / 2, picture.Height / 2);
        for (var y = middleY - 40; y < middleY + 40; y++)
        {
            for (var x = middleX - 40; x < middleX + 40; x++)
            {
                var (low, high) = (new Vector3(255), Vector3.Zero);
                for (var i = 0; i < 9; i++)
                {
                    var around = Channels(expected.GetPixel(x + i % 3 - 1, y + i / 3 - 1));
                    (low, high) = (Vector3.Min(low, around), Vector3.Max(high, around));
                }
                var outside = Vector3.Max(low - Channels(picture.GetPixel(x, y)), Channels(picture.GetPixel(x, y)) - high);
                worst = Math.Max(worst, (int)MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)));
            }
        }
        return worst;
    }

    private static Vector3 Channels(SKColor color) => new(color.Red, color.Green, color.Blue);
}
