using System.Diagnostics;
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
        using Renderer renderer = new() { BakesOnFrame = true }, stillRenderer = new();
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
        using Renderer renderer = new() { IsIncremental = true, BakesOnFrame = true }, stillRenderer = new();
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
            var stray = DrawBoth(renderer, window, stillRenderer, stillWorld, stillPicture);
            redrawn += frame >= 16 && renderer.Redrawn.Count > 0 ? 1 : 0;
            Assert.InRange(stray, 0, 64);
        }
        Assert.InRange(redrawn, 1, 6);
    }

    // A sack's jiggle: a turn and a swell in the first three quarters of a loop, then rest. Each loop lands on other points
    // of the jiggle, as frames do; after four the points repeat. The looks that the first loops order serve the later ones,
    // which make no raster and draw copies, not resampled stand-ins to be drawn again: a frame whose rounded look is the
    // last one's draws nothing.
    [Fact]
    public void ASwayingSpriteIsCopiedFromLooksThatItsLaterSwaysReuse()
    {
        using var stillWorld = new World(new WorldSettings());
        var (moving, still) = (Plated(Scene, 0), Plated(stillWorld.Scenes.Active, 0));
        using Renderer renderer = new() { IsIncremental = true, BakesOnFrame = true }, stillRenderer = new();
        using var stillPicture = new SKBitmap(Window.Width, Window.Height);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

        var (madeByFourLoops, swayFrames, swayFramesRedrawn) = (0, 0, 0);
        for (var loop = 0; loop < 8; loop++)
        {
            for (var frame = 0; frame < 48; frame++)
            {
                var sway = (frame + loop % 4 / 4f) / 36;
                var (turn, swell) = sway < 1 ? (Wave(sway, [0, 12, -12, 7, 0]), Wave(sway, [1, 1.14f, 1])) : (0, 1);
                (moving.Angle, still.Angle) = (turn, turn);
                moving.LocalScale = still.LocalScale = new Vector3(swell, swell, 1);
                // The still is resampled, and so softer at a turned edge than a raster of the turned look.
                Assert.InRange(DrawBoth(renderer, window, stillRenderer, stillWorld, stillPicture), 0, 96);
                if (loop >= 4 && sway is > 0.05f and < 1)
                {
                    swayFrames++;
                    swayFramesRedrawn += renderer.Redrawn.Count > 0 ? 1 : 0;
                }
            }
            madeByFourLoops = loop == 3 ? renderer.RastersMade : madeByFourLoops;
        }
        Assert.Equal(madeByFourLoops, renderer.RastersMade);
        // A turn of a degree or more in most frames leaves a frame that holds its look here and there, at each end of a turn.
        Assert.InRange(swayFramesRedrawn, swayFrames / 2, swayFrames - 4);

        static float Wave(float at, float[] values)
        {
            var place = at * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return float.Lerp(values[index], values[index + 1], (1 - MathF.Cos(MathF.PI * (place - index))) / 2);
        }
    }

    // A spark grows in every frame, though its node stands still: it is copied from a raster of each whole-pixel size that
    // it passes, which the next burst's sparks reuse, rather than grown from a raster of its node's scale. The still does
    // that, which blurs it, so the sprite is soft.
    [Fact]
    public void AGrowingSparkIsCopiedFromTheSizesThatEachBurstPasses()
    {
        using var stillWorld = new World(new WorldSettings());
        var (ripple, still) = (Ripple(Scene), Ripple(stillWorld.Scenes.Active));
        using Renderer renderer = new() { IsIncremental = true, BakesOnFrame = true }, stillRenderer = new();
        using var stillPicture = new SKBitmap(Window.Width, Window.Height);
        using var window = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

        var madeByFirstBurst = 0;
        for (var burst = 0; burst < 3; burst++)
        {
            ripple.Play();
            still.Play();
            for (var frame = 0; frame < 40; frame++)
            {
                Assert.InRange(DrawBoth(renderer, window, stillRenderer, stillWorld, stillPicture), 0, 32);
            }
            madeByFirstBurst = burst == 0 ? renderer.RastersMade : madeByFirstBurst;
        }
        Assert.InRange(madeByFirstBurst, 20, 60);
        Assert.Equal(madeByFirstBurst, renderer.RastersMade);

        static ParticleEffect Ripple(Node scene) => scene.Child().Add(new Canvas()).Node.Child().At(13.3f, -7.6f)
            .Add(new ParticleEffect { Sprite = new Glow(), Size = 60, Count = 1, EndScale = 3, Lifetime = 0.8f });
    }

    // A spin would pass hundreds of looks, none for long: beyond their share of the cache, its turned looks are not ordered
    // while it changes, though one at rest still is.
    [Fact]
    public void ASpinningSpriteFillsOnlyItsShareOfTheCache()
    {
        using var cache = new RasterCache { BakesOnFrame = true };
        var size = new Vector2(100);
        var turns = 0;
        while (turns < 2000 && cache.OrderPassing(Plate, size, Matrix3x2.CreateRotation(turns * 0.01f + 0.005f)) is not null)
        {
            turns++;
        }
        Assert.InRange(turns, 20, 1999);
        Assert.Null(cache.OrderPassing(Plate, size, Matrix3x2.CreateRotation(-1)));
        Assert.NotNull(cache.OrderPassing(Plate, size, Matrix3x2.CreateRotation(0.005f)));
        Assert.NotNull(cache.OrderPassing(Plate, size, Matrix3x2.CreateScale(1.5f)));
        Assert.NotNull(cache.Order(Plate, size, Matrix3x2.CreateRotation(-1)));
    }

    // A sprite that grows by less than the nearness of two scales in each frame, as a slow breath does at its turn, is not
    // at rest: were it, each few frames would make it a raster of its own scale, used for a frame or two.
    [Fact]
    public void ASlowlyGrowingSpriteIsNotRasterisedAtEachScaleThatItPasses()
    {
        var node = Plated(Scene, 0);
        using var renderer = new Renderer { BakesOnFrame = true };
        using var picture = new SKBitmap(Window.Width, Window.Height);
        for (var frame = 0; frame < 120; frame++)
        {
            node.LocalScale = new Vector3(1 + 0.0003f * frame);
            Frames();
            Draw(renderer, World, picture, isFinal: false);
        }
        Assert.InRange(renderer.RastersMade, 1, 8);
    }

    // Over its budget the cache lets go of what has gone unused longest, not of all that this frame did not use: a look that
    // comes back with every pulse stays, while a stream of new ones passes through.
    [Fact]
    public void OverItsBudgetTheCacheKeepsWhatComesBackEachPulse()
    {
        using var cache = new RasterCache();
        var (big, recurring) = (new Vector2(300), Matrix3x2.CreateScale(0.5f));
        for (var frame = 0; frame < 90; frame++)
        {
            cache.BeginFrame();
            cache.Keep(cache.Get(Plate, big, Matrix3x2.CreateScale(1 + frame * 0.01f)));
            if (frame % 6 == 0)
            {
                cache.Keep(cache.Get(Plate, big, recurring));
            }
            cache.EndFrame();
        }
        Assert.Equal(90 + 1, cache.Made);
    }

    // An ordered raster is made on the pool and taken in a later frame, pixel for pixel as one made on the frame; ordered
    // again meanwhile it is made once; and the frame that waits for it has what it had before.
    [Fact]
    public void AnOrderedRasterArrivesInALaterFrameAsTheOneMadeOnTheFrame()
    {
        using RasterCache cache = new(), onFrame = new();
        var (size, look) = (new Vector2(40, 30), Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateScale(1.4f, 0.9f));
        var waited = Stopwatch.StartNew();
        Raster? raster = null;
        for (var frame = 0; raster is null && waited.Elapsed < TimeSpan.FromSeconds(10); frame++)
        {
            cache.BeginFrame();
            raster = cache.Order(Plate, size, look);
            Assert.True(frame > 0 || raster is null, "made on the frame");
            cache.EndFrame();
            Thread.Sleep(1);
        }
        Assert.NotNull(raster);
        Assert.Equal(1, cache.Made);
        Assert.False(cache.IsBaking);
        using var made = SKBitmap.FromImage(raster.Bitmap!.Image);
        using var expected = SKBitmap.FromImage(onFrame.Get(Plate, size, look).Bitmap!.Image);
        Assert.Equal(expected.Bytes, made.Bytes);
    }

    // A graphic new to the screen, as a state's particles are as a flight brings them in, resamples another graphic's raster
    // of its sprite where one is near its scale, rather than making its first on the frame; its own comes from the pool.
    // Only a still, or a scale that none is near, makes it at once.
    [Theory]
    [InlineData(1.1f, false, true)]
    [InlineData(0.6f, false, true)]
    [InlineData(2.5f, false, false)]
    [InlineData(1.1f, true, false)]
    public void ASpriteNewToTheScreenStandsInWithAnothersRasterOfANearScale(float scale, bool isFinal, bool standsIn)
    {
        using var cache = new RasterCache();
        var size = new Vector2(40, 30);
        cache.BeginFrame();
        var others = cache.Get(Plate, size, 1);
        var slot = new SpriteSlot();
        var raster = slot.Pick(cache, Plate, size, scale, 1, isAtRest: true, isFinal);
        Assert.Equal(standsIn, raster == others);
        Assert.Equal(standsIn ? 1 : 2, cache.Made);
        cache.EndFrame();

        var waited = Stopwatch.StartNew();
        while (!SpriteSlot.Near(scale, raster.Scale) && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            cache.BeginFrame();
            raster = slot.Pick(cache, Plate, size, scale, 1, isAtRest: true, isFinal);
            cache.EndFrame();
        }
        Assert.Equal(scale, raster.Scale, 0.001f);
    }

    private sealed record Glow : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(size.X / 2, size.Y / 2), size.X / 2, [SKColors.Orange, SKColors.Orange.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, size.X, size.Y, paint);
        }
    }

    private static Node Plated(Node scene, float lean)
    {
        var node = scene.Child().Add(new Canvas()).Node.Child().Sized(140).At(13.3f, -7.6f).Turned(lean);
        node.Add(new Image { Sprite = Plate });
        return node;
    }

    // Runs both worlds a frame, draws the kept window as the game does and the still whole, and gives how far they differ.
    private int DrawBoth(Renderer renderer, SKSurface window, Renderer stillRenderer, World stillWorld, SKBitmap stillPicture)
    {
        Frames();
        stillWorld.RunFrame(0.02f);
        renderer.Draw(World, window.Canvas, Window);
        Draw(stillRenderer, stillWorld, stillPicture, isFinal: true);
        using var shown = window.Snapshot();
        using var picture = SKBitmap.FromImage(shown);
        return FarthestOutsideNeighbours(picture, stillPicture);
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
