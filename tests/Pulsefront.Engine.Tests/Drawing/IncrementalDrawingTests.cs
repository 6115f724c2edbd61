using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

/// <summary>A canvas that keeps its pixels is drawn again only where something changed, and must end up as a whole drawing.</summary>
public sealed class IncrementalDrawingTests : Stage, IDisposable
{
    // Sizes here are whole pixels in this window, 4/23 of the virtual screen, so that a sprite's rasters agree at any age.
    private static readonly Viewport Window = Viewport.OfWidth(216);
    private static readonly Box Plate = new(new Color(0.2f, 0.6f, 1), new Color(0.1f, 0.3f, 0.8f), 40) { Rim = (Color.White, 8) };
    private static readonly Box Card = new(new Color(0.9f, 0.8f, 0.2f), 30);

    // Neither puts a sharper raster off to a later frame on a busy machine, so that both draw alike.
    private readonly Renderer _incremental = new() { IsIncremental = true, BakesOnFrame = true };
    private readonly Renderer _whole = new() { BakesOnFrame = true };
    private readonly SKSurface _kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
    private readonly SKColor[] _shown = new SKColor[Window.Width * Window.Height];

    [Fact]
    public void EachFrameLooksAsIfItWereDrawnWhole()
    {
        // Two like worlds play alike, so that neither renderer's work changes what the other draws.
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (new Play(World), new Play(twin));
        var partial = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            kept.Step(frame);
            whole.Step(frame);
            PlayAlike(twin, frame, IsAmiss);
            partial += _incremental.RedrewWhole ? 0 : 1;
        }
        Assert.InRange(partial, 30, 40);
    }

    // Overlapping cards in a few groups come, go and change their place in the drawing order in every frame, so that the
    // order is sorted again from the last one's, with the cards of the groups that nothing marked kept in their places and
    // the others merged in among them: a card drawn out of its place shows plainly beside the twin's cards, which a new
    // renderer sorts afresh in each frame.
    [Fact]
    public void CardsThatComeGoAndChangeTheirOrderAreDrawnInIt()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (new Shuffle(World), new Shuffle(twin));
        for (var frame = 0; frame < 30; frame++)
        {
            kept.Step(frame);
            whole.Step(frame);
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            using var fresh = new Renderer { BakesOnFrame = true };
            var (wholePixels, keptPixels) = (Draw(fresh, twin, null), Kept());
            Assert.Equal((frame, 0), (frame, wholePixels.Zip(keptPixels).Count(pair => IsAmiss(pair.First, pair.Second))));
        }
    }

    [Fact]
    public void AFrameInWhichNothingChangedDrawsNothing()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        canvas.Child().Sized(300).At(100, 100).Add(new Image { Sprite = Plate });
        canvas.Child().Add(new Line { Width = 20, Color = Color.White, Points = { new(-400, 0), new(400, 100) } });
        Frames(seconds: 1 / 60f);
        Kept();
        Assert.True(_incremental.RedrewWhole);

        // A sprite settles on its exact raster over a few frames; after that, a still scene costs nothing.
        for (var i = 0; i < 12; i++)
        {
            Frames(seconds: 1 / 60f);
            Kept();
        }
        Frames(seconds: 1 / 60f);
        Kept();
        Assert.Empty(_incremental.Redrawn);
        Assert.False(_incremental.RedrewWhole);
    }

    // A drawing with wide clear margins, as a sack's or a young microbe's, marks only what it paints as it moves and swells,
    // and leaves nothing behind.
    [Fact]
    public void ADrawingWithClearMarginsMarksOnlyItsInk()
    {
        var sprite = new SvgSprite("dot", () => new MemoryStream(Dot()));
        var ink = Assert.IsType<Rect>(sprite.Ink);
        Assert.InRange(ink.Min.X, 0.16f, 0.2f);
        Assert.InRange(ink.Max.X, 0.6f, 0.64f);
        Assert.InRange(ink.Min.Y, 0.06f, 0.1f);
        Assert.InRange(ink.Max.Y, 0.5f, 0.54f);

        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole, redrawn) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active), 0f);
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var node in (Node[])[kept, whole])
            {
                node.LocalPosition += new Vector3(9.3f, -6.1f, 0);
                node.LocalScale = new Vector3(1 + 0.02f * frame);
            }
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            Assert.Equal((frame, 0), (frame, wholePixels.Zip(keptPixels).Count(pair => IsAmiss(pair.First, pair.Second))));
            redrawn += frame > 0 ? _incremental.Redrawn.Sum(area => area.Width * area.Height) : 0;
        }
        // Its ink is a fifth of its frame; marking the frame redraws about 117,000 pixels in these frames, and the ink 47,000.
        Assert.InRange(redrawn, 1, 70_000);

        Node Dress(Node scene)
        {
            var node = scene.Child().Add(new Canvas()).Node.Child().Sized(184).At(-200, 100);
            node.Add(new Image { Sprite = sprite });
            return node;
        }
    }

    [Fact]
    public void AMoveThatLeavesACopiedSpritesPixelsWhereTheyWereDrawsNothing()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active));
        for (var i = 0; i < 14; i++)
        {
            Step(default, default);
        }

        // A unit is 4/23 of a pixel here: 24 steps cross four or five whole pixels across and at most one down.
        var redrawn = Enumerable.Range(0, 24).Count(_ => Step(new(1, 0.2f, 0), default));
        Assert.InRange(redrawn, 4, 6);

        // A line is smoothed across pixels, so the least move of one shows.
        Assert.Equal(6, Enumerable.Range(0, 6).Count(_ => Step(default, new(1, 0, 0))));

        // Whether this frame drew anything; each must look as the same world drawn whole.
        bool Step(Vector3 plateMove, Vector3 lineMove)
        {
            kept.Plate.LocalPosition += plateMove;
            whole.Plate.LocalPosition += plateMove;
            kept.Line.LocalPosition += lineMove;
            whole.Line.LocalPosition += lineMove;
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            Assert.Equal(0, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second)));
            return _incremental.Redrawn.Count > 0;
        }

        static (Node Plate, Node Line) Dress(Node scene)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            var plate = canvas.Child().Sized(184).At(-200, 100);
            plate.Add(new Image { Sprite = Plate });
            var line = canvas.Child().At(0, -500);
            line.Add(new Line { Width = 20, Color = Color.White, Points = { new(-300, 0), new(300, 40) } });
            return (plate, line);
        }
    }

    [Fact]
    public void ASquashThatLeavesACopiedSpritesPixelsAsTheyWereDrawsNothing()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active));
        for (var i = 0; i < 14; i++)
        {
            Step(0);
        }

        // The plate is 32 pixels high: a stretch of 1 % a frame makes it a pixel taller in every third frame, and its
        // corner crosses a pixel in every sixth, so that 30 frames show about 15 new looks.
        Assert.InRange(Enumerable.Range(0, 30).Count(_ => Step(0.01f)), 10, 20);

        // Fading as it stretches, it shows anew in each frame.
        Assert.Equal(6, Enumerable.Range(0, 6).Count(_ =>
        {
            kept.Color = whole.Color = kept.Color.WithAlpha(kept.Color.A - 0.05f);
            return Step(0.01f);
        }));

        // Whether this frame drew anything; each must look as the same world drawn whole.
        bool Step(float stretch)
        {
            foreach (var plate in new[] { kept.Node, whole.Node })
            {
                plate.LocalScale += new Vector3(0, stretch, 0);
            }
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            Assert.Equal(0, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second)));
            return _incremental.Redrawn.Count > 0;
        }

        static Image Dress(Node scene) =>
            scene.Child().Add(new Canvas()).Node.Child().Sized(184).At(-200, 100).Add(new Image { Sprite = Plate });
    }

    // A squashed plate that slides on, still for a while, may be drawn again in part when a card over its edge changes; that
    // part must show the same raster as the rest, in the frame that it comes to rest as in any other.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteDrawnAgainInPartShowsTheSameRasterAsTheRest(bool wobbles)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active));
        for (var i = 0; i < 14; i++)
        {
            Step(default, 1, null);
        }
        Step(default, 1.1f, null);
        for (var i = 0; i < 7; i++)
        {
            Step(new(6, 0, 0), 1.1f, null);
        }
        if (wobbles)
        {
            Step(default, 1.1f * 1.003f, null);
        }
        Step(default, 1.1f, new Color(0.2f, 0.9f, 0.3f));
        for (var i = 0; i < 10; i++)
        {
            Step(default, 1.1f, null);
        }

        void Step(Vector3 move, float scale, Color? card)
        {
            foreach (var (plate, corner) in new[] { kept, whole })
            {
                plate.Node.LocalPosition += move;
                plate.Node.LocalScale = new Vector3(1, scale, scale);
                corner.Color = card ?? corner.Color;
            }
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            Assert.Equal(0, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second)));
        }

        static (Image Plate, Image Card) Dress(Node scene)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            var plate = canvas.Child().Sized(184).At(-200, 100).Add(new Image { Sprite = Plate });
            var card = canvas.Child().Sized(46).At(-100, 100).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f) });
            return (plate, card);
        }
    }

    // A screenshot is drawn at its own size, inside a frame, before the window is: the window's plate, at rest under a
    // flickering card, must stay as a whole drawing shows it.
    [Fact]
    public void AStillPictureTakenMeanwhileLeavesTheWindowAsDrawnWhole()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        using var camera = new Renderer { BakesOnFrame = true };
        var (kept, whole) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active));
        for (var i = 0; i < 30; i++)
        {
            kept.Color = whole.Color = i % 2 == 0 ? new Color(0.2f, 0.9f, 0.3f) : new Color(0.9f, 0.2f, 0.3f);
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            if (i == 20)
            {
                camera.ToPng(World, 1000);
                camera.ToPng(twin, 1000);
            }
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            Assert.Equal((i, 0), (i, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second))));
        }

        static Image Dress(Node scene)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            canvas.Child().Sized(191).At(-100, 100).Add(new Image { Sprite = Plate });
            return canvas.Child().Sized(46).At(-10, 100).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f) });
        }
    }

    // Minimised, the world plays on undrawn; a plate that stopped growing meanwhile shows its raster at rest on return.
    [Fact]
    public void ASpriteThatCameToRestUndrawnShowsItsRasterAtRest()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var plates = new[] { World, twin }.Select(world =>
            world.Scenes.Active.Child().Add(new Canvas()).Node.Child().Sized(184).At(-100, 100).Add(new Image { Sprite = Plate }).Node)
            .ToList();
        for (var i = 0; i < 14; i++)
        {
            plates.ForEach(plate => plate.LocalScale *= i < 4 ? 1.02f : 1);
            Step(isDrawn: i < 4 || i == 13);
        }

        void Step(bool isDrawn)
        {
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            if (isDrawn)
            {
                var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
                Assert.Equal(0, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second)));
            }
        }
    }

    // A plate that grows and turns, under a long card that changes with it: the plate is drawn in two rectangles of one
    // frame, and must look alike in both.
    [Fact]
    public void ATurningSpriteDrawnInTwoPartsOfOneFrameLooksAlikeInBoth()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World.Scenes.Active), Dress(twin.Scenes.Active));
        for (var i = 0; i < 12; i++)
        {
            foreach (var (plate, card) in new[] { kept, whole })
            {
                (plate.Node.LocalScale, plate.Node.Angle) = (plate.Node.LocalScale * 1.01f, plate.Node.Angle + 2);
                card.Color = i % 2 == 0 ? new Color(0.2f, 0.9f, 0.3f) : new Color(0.9f, 0.2f, 0.3f);
            }
            PlayAlike(twin, i, Differ);
        }

        static (Image Plate, Image Card) Dress(Node scene)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            var plate = canvas.Child().Sized(460).At(0, 200).Add(new Image { Sprite = Plate });
            var card = canvas.Child().Sized(1100, 60).At(0, 40).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f) });
            return (plate, card);
        }
    }

    // A small sprite shows an exact copy until its scale has held for eight frames, and is drawn once more then; a large one
    // is resampled meanwhile, in each frame. One that leaves the view for a frame and comes back unchanged is at rest at once.
    [Theory]
    [InlineData(184, false, 2)]
    [InlineData(1100, false, 9)]
    [InlineData(184, true, 2)]
    [InlineData(1100, true, 2)]
    public void ASpriteIsDrawnAgainOnlyUntilItsScaleHasComeToRest(float size, bool leavesAndComesBack, int framesDrawn)
    {
        var plate = Scene.Child().Add(new Canvas()).Node.Child().Sized(size).At(-100, 100);
        plate.Add(new Image { Sprite = Plate });
        var drawn = 0;
        if (leavesAndComesBack)
        {
            Enumerable.Range(0, 20).ToList().ForEach(_ => Step());
            plate.SetActive(false);
            drawn += Step() ? 1 : 0;
            plate.SetActive(true);
        }
        Assert.Equal(framesDrawn, drawn + Enumerable.Range(0, 20).Count(_ => Step()));

        bool Step()
        {
            Frames(seconds: 1 / 60f);
            Kept();
            return _incremental.Redrawn.Count > 0;
        }
    }

    // Each rectangle draws again whatever reaches into it, so two changes a few pixels apart, and not in line, are drawn as
    // one; far apart, the pixels between would cost more.
    [Theory]
    [InlineData(100, 1)]
    [InlineData(900, 2)]
    public void ChangesCloseTogetherAreDrawnInOneRectangle(float apart, int rectangles)
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var cards = new[] { -0.5f, 0.5f }
            .Select(side => canvas.Child().Sized(184).At(side * apart, side * 120).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f) }))
            .ToList();
        Frames(seconds: 1 / 60f);
        Kept();

        cards.ForEach(card => card.Color = new Color(0.2f, 0.9f, 0.3f));
        Frames(seconds: 1 / 60f);
        Kept();
        Assert.Equal(rectangles, _incremental.Redrawn.Count);
    }

    // A tall bar and a wide one that cross would waste most of the square around them drawn as one, so they are drawn in
    // two rectangles that overlap; the see-through plate over the crossing is blended there once, not twice.
    [Fact]
    public void ChangesThatCrossAreDrawnInTwoOverlappingRectanglesAsIfDrawnWhole()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var bars = Dress(World.Scenes.Active).Concat(Dress(twin.Scenes.Active)).ToList();
        for (var frame = 0; frame < 4; frame++)
        {
            bars.ForEach(bar => bar.Color = new Color(0.2f + frame / 5f, 0.9f, 0.3f));
            PlayAlike(twin, frame, Differ);
        }
        Assert.Equal(2, _incremental.Redrawn.Count);
        Assert.True(_incremental.Redrawn[0].Overlaps(_incremental.Redrawn[1]));

        static Image[] Dress(Node scene)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            Image[] bars = [new Image(), new Image()];
            canvas.Child().Sized(60, 900).Add(bars[0]);
            canvas.Child().Sized(900, 60).Add(bars[1]);
            canvas.Child().Sized(300).Add(new Image { Sprite = Plate, Color = Color.White.WithAlpha(0.5f) });
            return bars;
        }
    }

    [Fact]
    public void WhatASolidWindowHidesInPartIsDrawnAroundItWithoutAGap()
    {
        // The same scene, but for a window that is a hair short of opaque and so hides nothing from the renderer.
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (covered, plain) = (Dress(World.Scenes.Active, 1), Dress(twin.Scenes.Active, 0.999f));
        for (var frame = 0; frame < 12; frame++)
        {
            covered.Position += new Vector3(7, 3, 0);
            plain.Position += new Vector3(7, 3, 0);
            PlayAlike(twin, frame, Differ);
        }
        Assert.False(_incremental.RedrewWhole);

        static Node Dress(Node scene, float windowAlpha)
        {
            var canvas = scene.Child().Add(new Canvas()).Node;
            canvas.Child().Sized(2000).Add(new Image { Color = new Color(0.3f, 0.5f, 0.2f) });
            canvas.Child().Add(new Line { Width = 30, Color = Color.White, Points = { new(-500, -300), new(480, 260) } });
            var moving = canvas.Child().Sized(184).At(-360, -80);
            moving.Add(new Image { Sprite = Plate });
            canvas.Child().Sized(644, 736).At(0, 46).Add(new Image { Sprite = new Box(Color.Rgb(0x223366), 0), Color = Color.White.WithAlpha(windowAlpha) });
            return moving;
        }
    }

    [Fact]
    public void SparksWhollyBehindASolidWindowDrawNothingAndShowOnceItGoes()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var sparks = canvas.Child().Add(new ParticleEffect { Sprite = Plate, Size = 46, Count = 6, Distance = 120, Lifetime = 5 });
        var window = canvas.Child().Sized(644, 736).Add(new Image { Sprite = new Box(Color.Rgb(0x223366), 0) }).Node;
        // The window settles on its exact raster first.
        for (var i = 0; i < 14; i++)
        {
            Frames(seconds: 1 / 60f);
            Kept();
        }
        sparks.Play();
        for (var i = 0; i < 10; i++)
        {
            Frames(seconds: 1 / 60f);
            Kept();
            Assert.Empty(_incremental.Redrawn);
        }

        window.Destroy();
        Frames(seconds: 1 / 60f);
        var (wholePixels, keptPixels) = (Draw(_whole, World, null), Kept());
        Assert.Equal(0, wholePixels.Zip(keptPixels).Count(pair => IsAmiss(pair.First, pair.Second)));
    }

    // An effect keeps its sparks for one drawing only: a renderer that draws every other frame, before another that draws
    // every frame, and a drawing after a new play within the same frame, each show the sparks where they are then, as the
    // twin's, which nothing else draws, are shown by a renderer that never drew them.
    [Fact]
    public void SparksDrawnByTwoRenderersAtTheirOwnPaceShowWhereTheyAreNow()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (sparks, twinSparks) = (Dress(World), Dress(twin));
        using var seldom = new Renderer { BakesOnFrame = true };
        for (var frame = 0; frame < 12; frame++)
        {
            Frames(seconds: 1 / 60f);
            twin.RunFrame(1 / 60f);
            if (frame % 2 == 0)
            {
                AssertAsTwin(frame);
            }
            Draw(_whole, World, null);
        }
        sparks.Play();
        twinSparks.Play();
        AssertAsTwin(-1);

        void AssertAsTwin(int frame)
        {
            using var fresh = new Renderer { BakesOnFrame = true };
            var (expected, shown) = (Draw(fresh, twin, null), Draw(seldom, World, null));
            Assert.Equal((frame, 0), (frame, expected.Zip(shown).Count(pair => IsAmiss(pair.First, pair.Second))));
        }

        static ParticleEffect Dress(World world)
        {
            world.MakeCurrent();
            var effect = world.Scenes.Active.Child().Add(new Canvas()).Node.Child()
                .Add(new ParticleEffect { Sprite = Plate, Size = 92, Count = 6, Distance = 1000, Lifetime = 0.5f, Loops = true });
            effect.Play();
            return effect;
        }
    }

    // A plate or a spray of sparks that goes from beside a solid window to wholly behind it leaves nothing where it was.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatMovesWhollyBehindASolidWindowLeavesNoTrace(bool isSparks)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World, isSparks), Dress(twin, isSparks));
        for (var frame = 0; frame < 20; frame++)
        {
            foreach (var (world, moving) in new[] { (World, kept), (twin, whole) })
            {
                world.MakeCurrent();
                if (frame == 2)
                {
                    moving.Get<ParticleEffect>()?.Play();
                }
                moving.LocalPosition += frame switch { 6 => new Vector3(200, 0, 0), 7 => new Vector3(400, 0, 0), _ => default };
            }
            PlayAlike(twin, frame, IsAmiss);
        }

        static Node Dress(World world, bool isSparks)
        {
            world.MakeCurrent();
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            var moving = canvas.Child().At(-600, 0);
            if (isSparks)
            {
                moving.Add(new ParticleEffect { Sprite = Plate, Size = 46, Count = 6, Distance = 120, Lifetime = 5 });
            }
            else
            {
                moving.Sized(184).Add(new Image { Sprite = Plate });
            }
            canvas.Child().Sized(736).At(100, 0).Add(new Image { Sprite = new Box(Color.Rgb(0x223366), 0) });
            return moving;
        }
    }

    // Below a resting veil, a plate goes on moving, but the window shows it where it was when the veil came to rest: as a
    // drawing of a twin whose plate stopped then. Above it, a turning burst and a shrinking solid card draw as ever, and the
    // card uncovers the kept picture, not a hole; the bars beside the picture keep their colour, even on a canvas that keeps
    // nothing (as a GPU's). A screenshot meanwhile shows the plate where it is. Once the veil fades or goes, so does the window.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void WhatLiesBelowARestingVeilStandsStillUntilItLifts(bool isIncremental, bool isRemoved)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var bars = Color.Rgb(0x806040);
        using var window = new Renderer { IsIncremental = isIncremental, Background = bars, BakesOnFrame = true };
        var viewport = new Viewport(Window.Width + 40, Window.Height);
        using var kept = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        var (veiled, still) = (new Veiled(World), new Veiled(twin));
        var rested = KeptPictures.VeilRestFrames;
        var partial = 0;
        for (var frame = 0; frame < rested + 20; frame++)
        {
            veiled.Step(isMoving: true, frame);
            still.Step(isMoving: frame <= rested, frame);
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            Assert.Equal((frame, 0), (frame, Amiss(Final(frame <= rested ? World : twin, viewport), Show())));
            partial += frame > rested + 1 && !window.RedrewWhole ? 1 : 0;
            if (frame == rested + 10)
            {
                using var screenshot = SKBitmap.Decode(window.ToPng(World, Window.Width));
                Assert.Equal(0, Amiss(Final(World, Window), screenshot.Pixels));
            }
        }
        Assert.Equal(isIncremental ? 17 : 0, partial);

        veiled.Lift(isRemoved);
        Frames(seconds: 1 / 60f);
        Assert.Equal(0, Amiss(Final(World, viewport), Show()));

        SKColor[] Show()
        {
            using var fresh = isIncremental ? null : SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
            var surface = fresh ?? kept;
            window.Draw(World, surface.Canvas, viewport);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }

        SKColor[] Final(World world, Viewport size)
        {
            using var renderer = new Renderer { Background = bars };
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            renderer.Draw(world, surface.Canvas, size, isFinal: true);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }

        static int Amiss(SKColor[] expected, SKColor[] shown) => expected.Zip(shown).Count(pair => IsAmiss(pair.First, pair.Second));
    }

    /// <summary>A plate under a veil that freezes all below it, and a burst and a solid card over it.</summary>
    private sealed class Veiled
    {
        private readonly World _world;
        private readonly Node _plate;
        private readonly Node _card;
        private readonly Node _burst;
        private readonly Image _veil;

        public Veiled(World world)
        {
            (_world, _veil) = (world, new Image { Color = new Color(0, 0, 0, 0.3f), FreezesBelow = true });
            world.MakeCurrent();
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            _plate = canvas.Child().Sized(230).At(-300, 0);
            _plate.Add(new Image { Sprite = Plate });
            canvas.Child().Sized(4000).Add(_veil);
            _burst = canvas.Child().Sized(600).At(0, -600);
            _burst.Add(new Burst { Color = new Color(1, 0.9f, 0.5f, 0.8f) });
            // Solid, and over the plate's path when the veil comes to rest.
            _card = canvas.Child().Sized(520).At(-100, 0);
            _card.Add(new Image { Sprite = new Box(Color.Rgb(0x223366), 0) });
        }

        public void Step(bool isMoving, int frame)
        {
            _world.MakeCurrent();
            _plate.LocalPosition += isMoving ? new Vector3(11.5f, 0, 0) : default;
            _burst.Angle += 2;
            if (frame > KeptPictures.VeilRestFrames + 5)
            {
                _card.LocalScale *= 0.93f;
            }
        }

        public void Lift(bool isRemoved)
        {
            _world.MakeCurrent();
            if (isRemoved)
            {
                _veil.Node.Destroy();
            }
            else
            {
                _veil.Color = _veil.Color.WithAlpha(0.15f);
            }
        }
    }

    // The plates at the bottom rest under a plate that moves, and are laid as one picture; one of them lies wholly under a
    // solid card meanwhile. Each frame must still look as if drawn whole as the card goes, a plate at the bottom moves, one
    // is added among them and one is removed; after each, the bottom rests and is laid as one picture again.
    [Fact]
    public void WhatRestsAtTheBottomIsLaidAsOnePictureUntilAnyOfItChanges()
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (new Grounded(World), new Grounded(twin));
        var rested = KeptPictures.BackdropRestFrames;
        // A sprite's scale comes to rest first, and only then does the bottom begin to rest.
        int[] changes = [rested + 16, 2 * rested + 28, 3 * rested + 40, 4 * rested + 52];
        var last = 5 * rested + 64;
        var laid = new List<int>();
        for (var frame = 0; frame <= last; frame++)
        {
            var change = Array.IndexOf(changes, frame);
            kept.Step(change);
            whole.Step(change);
            PlayAlike(twin, frame, Differ);
            laid.Add(_incremental.BackdropShown);
        }
        // Laid before each change, let go at it, and laid again before the next.
        foreach (var change in changes.Append(last))
        {
            Assert.True(laid[change - 1] >= KeptPictures.SmallestBackdrop, $"nothing laid before frame {change}");
        }
        foreach (var change in changes)
        {
            Assert.Equal((change, 0), (change, laid[change]));
        }
    }

    // Over the plates laid as one picture, under a see-through pane over the whole window, bands flicker. Many thin ones
    // close together would cost more drawn each in its rectangle, with the pane in each again, than the window drawn whole over
    // the picture; a few wide ones, though they mark as much, cost less in their rectangles. Only what changed is shown.
    // Or the plate hidden under the card goes
    // while the card stays, and the plate that moved over them all, stopped six frames before, takes its place at the
    // bottom without having rested; a small square flickers over it, so that it must be drawn again there.
    [Theory]
    [InlineData(false, 15, 1, 2, true)]
    [InlineData(false, 4, 4, 7, false)]
    [InlineData(true, 0, 0, 0, false)]
    public void WhatIsDrawnOverTheBottomsPictureOrTakesAHiddenOnesPlaceLooksAsDrawnWhole(
        bool isHiddenGone, int bands, int rows, int apart, bool isWhole)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (new Grounded(World, (bands, rows, apart)), new Grounded(twin, (bands, rows, apart)));
        var goesAt = KeptPictures.BackdropRestFrames + 20;
        var (wholeOverPicture, partsOverPicture) = (0, 0);
        for (var frame = 0; frame <= goesAt + 20; frame++)
        {
            var change = !isHiddenGone ? -1 : frame == goesAt - 6 ? 5 : frame == goesAt ? 4 : frame > goesAt + 2 ? 6 : -1;
            kept.Step(change);
            whole.Step(change);
            PlayAlike(twin, frame, Differ);
            wholeOverPicture += _incremental is { RedrewWhole: true, ChangedWhole: false, BackdropShown: > 0 } ? 1 : 0;
            partsOverPicture += _incremental is { RedrewWhole: false, Redrawn.Count: >= 4, BackdropShown: > 0 } ? 1 : 0;
            if (isHiddenGone && frame == goesAt - 1)
            {
                Assert.Equal(20, _incremental.BackdropShown);
            }
        }
        Assert.True(isHiddenGone || (isWhole ? wholeOverPicture : partsOverPicture) >= 10,
            $"drawn whole over the picture in {wholeOverPicture} frames, in parts in {partsOverPicture}");
    }

    /// <summary>Plates at the bottom, one under a solid card, a plate moving over them all, and perhaps flickering bands under a pane.</summary>
    private sealed class Grounded
    {
        private readonly World _world;
        private readonly List<Node> _plates = [];
        private readonly Node _moving;
        private readonly Node _card;
        private readonly List<Image> _bands = [];
        private bool _isStopped;
        private Image? _flicker;

        public Grounded(World world, (int Count, int Rows, int Apart) bands = default)
        {
            _world = world;
            world.MakeCurrent();
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            for (var i = 0; i < 20; i++)
            {
                var plate = canvas.Child().Sized(115).At(-480 + i % 4 * 320, -900 + i / 4 * 400);
                plate.Add(new Image { Sprite = Plate });
                _plates.Add(plate);
            }
            _moving = canvas.Child().Sized(161).At(-600, -100);
            _moving.Add(new Image { Sprite = Plate, Color = new Color(1, 1, 1, 0.8f) });
            _card = canvas.Child().Sized(460).At(_plates[^1].LocalPosition.X, _plates[^1].LocalPosition.Y);
            _card.Add(new Image { Sprite = new Box(Color.Rgb(0x223366), 0) });
            // Each band is a whole window wide and as high as its rows of 16 pixels, but for 4 pixels above and below, with
            // its top a number of those rows below the last one's.
            const float unitsPerPixel = Screen.Width / 216;
            for (var i = 0; i < bands.Count; i++)
            {
                var y = (Screen.Height / 2 / unitsPerPixel - 16 * (bands.Apart * i + bands.Rows / 2f)) * unitsPerPixel;
                var band = canvas.Child().Sized(Screen.Width, (16 * bands.Rows - 8) * unitsPerPixel).At(0, y);
                _bands.Add(band.Add(new Image { Color = Color.White }));
            }
            if (bands.Count > 0)
            {
                canvas.Child().Sized(Screen.Width, Screen.Height).Add(new Image { Color = new Color(1, 0.5f, 0.5f, 0.5f) });
            }
        }

        public void Step(int change)
        {
            _world.MakeCurrent();
            _moving.LocalPosition += _isStopped ? default : new Vector3(5.5f, 0, 0);
            _bands.ForEach(band => band.Color = band.Color with { G = 1.2f - band.Color.G });
            switch (change)
            {
                case 0:
                    // The plate that was hidden at the keeping comes out from under the card.
                    _card.LocalPosition += new Vector3(0, 1100, 0);
                    break;
                case 1:
                    _plates[5].LocalPosition += new Vector3(30, 20, 0);
                    break;
                case 2:
                    _plates[2].Child().Sized(80).At(60, 60).Add(new Image { Sprite = Card });
                    break;
                case 3:
                    _plates[12].Destroy();
                    break;
                case 4:
                    _plates[^1].Destroy();
                    break;
                case 5:
                    _isStopped = true;
                    break;
                case 6:
                    _flicker ??= _moving.Parent!.Child().Sized(40).At(_moving.LocalPosition.X, _moving.LocalPosition.Y)
                        .Add(new Image { Color = new Color(0.2f, 0.9f, 0.3f, 0.5f) });
                    _flicker.Color = _flicker.Color with { R = 1.1f - _flicker.Color.R };
                    break;
            }
        }
    }

    // Each spark marks what it covers in its frame, at its size and turn: a ring that widens to three times its first size
    // marks less than its widest square while it is small. What turns or shrinks, ends, or is switched off in flight leaves
    // nothing behind.
    [Theory]
    [InlineData(1, 3f, 0f, 0f, -1)]
    [InlineData(6, 0.3f, 90f, 300f, -1)]
    [InlineData(6, 0.3f, 90f, 300f, 12)]
    public void ASparkMarksWhatItCoversInItsFrame(int count, float endScale, float spin, float distance, int offAt)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World), Dress(twin));
        const float size = 200;
        // The ring at its widest, in pixels of this window.
        var widest = MathF.Pow(size * endScale * Window.Scale, 2);
        var marked = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var (world, sparks) in new[] { (World, kept), (twin, whole) })
            {
                world.MakeCurrent();
                if (frame == 2)
                {
                    sparks.Play();
                }
                if (frame == offAt)
                {
                    sparks.Node.SetActive(false);
                }
            }
            PlayAlike(twin, frame, IsAmiss);
            Assert.False(frame > 0 && _incremental.RedrewWhole);
            marked.Add(_incremental.Redrawn.Sum(area => area.Width * area.Height));
        }
        if (count == 1)
        {
            Assert.All(marked.Skip(2).Take(9), area => Assert.InRange(area, 1, widest));
        }

        ParticleEffect Dress(World world)
        {
            world.MakeCurrent();
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            return canvas.Child().Add(new ParticleEffect
            {
                Sprite = Plate,
                Size = size,
                Count = count,
                EndScale = endScale,
                Spin = spin,
                Distance = distance,
                Lifetime = 0.5f,
            });
        }
    }

    // A spark that stops showing, because its effect ends or is switched off, is wiped from where it was last drawn, however
    // far it has flown from where it first showed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASparkThatStopsShowingLeavesNothingBehind(bool isSwitchedOff)
    {
        using var twin = new World(new WorldSettings { Scenes = Scenes });
        var (kept, whole) = (Dress(World), Dress(twin));
        for (var frame = 0; frame < 45; frame++)
        {
            foreach (var (world, sparks) in new[] { (World, kept), (twin, whole) })
            {
                world.MakeCurrent();
                if (frame == 2)
                {
                    sparks.Play();
                }
                if (frame == 16 && isSwitchedOff)
                {
                    sparks.Node.SetActive(false);
                }
            }
            twin.RunFrame(1 / 60f);
            Frames(seconds: 1 / 60f);
            var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
            if (frame >= 16 && isSwitchedOff || frame > 36)
            {
                Assert.Equal((frame, 0), (frame, wholePixels.Zip(keptPixels).Count(pair => Differ(pair.First, pair.Second))));
            }
        }

        static ParticleEffect Dress(World world)
        {
            world.MakeCurrent();
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            return canvas.Child().At(-550, 0).Add(new ParticleEffect
            {
                Sprite = Plate,
                Size = 92,
                Count = 1,
                EndScale = 1,
                Distance = 1100,
                Fan = (0, 0),
                Lifetime = 0.5f,
            });
        }
    }

    public new void Dispose()
    {
        _incremental.Dispose();
        _whole.Dispose();
        _kept.Dispose();
        base.Dispose();
    }

    // What the window shows: only the areas that the renderer says have changed are taken from the canvas, so a change
    // that it drew but left out of them shows as a difference.
    private SKColor[] Kept()
    {
        var drawn = Draw(_incremental, World, _kept);
        var areas = _incremental.ChangedWhole ? [new Rect(default, new(Window.Width, Window.Height))] : _incremental.Changed;
        foreach (var area in areas)
        {
            for (var y = (int)area.Min.Y; y < (int)MathF.Ceiling(area.Max.Y); y++)
            {
                Array.Copy(drawn, y * Window.Width + (int)area.Min.X, _shown, y * Window.Width + (int)area.Min.X,
                    (int)MathF.Ceiling(area.Max.X) - (int)area.Min.X);
            }
        }
        Assert.Equal(0, drawn.Zip(_shown).Count(pair => pair.First != pair.Second));
        return (SKColor[])_shown.Clone();
    }

    // Both worlds play a frame, and the kept window must look as the twin drawn whole.
    private void PlayAlike(World twin, int frame, Func<SKColor, SKColor, bool> isWrong)
    {
        twin.RunFrame(1 / 60f);
        Frames(seconds: 1 / 60f);
        var (wholePixels, keptPixels) = (Draw(_whole, twin, null), Kept());
        Assert.Equal((frame, 0), (frame, wholePixels.Zip(keptPixels).Count(pair => isWrong(pair.First, pair.Second))));
    }

    private static SKColor[] Draw(Renderer renderer, World world, SKSurface? kept)
    {
        using var fresh = kept is null ? SKSurface.Create(new SKImageInfo(Window.Width, Window.Height)) : null;
        var surface = kept ?? fresh!;
        renderer.Draw(world, surface.Canvas, Window);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>Moves, fades, removes, adds, swaps and covers things, frame by frame.</summary>
    private sealed class Play
    {
        private readonly World _world;
        private readonly Node _canvas;
        private readonly Node _moving;
        private readonly Image _fading;
        private readonly Image _doomed;
        private readonly Line _line;
        private readonly ParticleEffect _sparks;
        private Node? _window;
        private Node? _added;
        private readonly Label _caption;
        private Image? _swapped;

        public Play(World world)
        {
            (_world, _canvas) = (world, world.Scenes.Active.Child().Add(new Canvas()).Node);
            world.MakeCurrent();
            _moving = _canvas.Child().Sized(161).At(-300, 300);
            _moving.Add(new Image { Sprite = Plate, Color = new Color(1, 1, 1, 0.8f) });
            _fading = _canvas.Child().Sized(207, 115).At(250, -500).Add(new Image { Sprite = Card });
            _doomed = _canvas.Child().Sized(115).At(-250, -300).Add(new Image { Color = new Color(0.9f, 0.2f, 0.3f) });
            _line = _canvas.Child().Add(new Line { Width = 20, Color = Color.White, Points = { new(-400, 0), new(400, 100) } });
            _sparks = _canvas.Child().At(0, -800)
                .Add(new ParticleEffect { Sprite = Plate, Size = 46, Count = 6, Distance = 250, Lifetime = 0.5f });
            // Pictures in the text need no letters from a font file.
            var font = new Font(() => Stream.Null, new Dictionary<string, Sprite> { ["plate"] = Plate });
            _caption = _canvas.Child().Sized(460, 160).At(-300, -1000).Add(new Label
            {
                Style = new TextStyle(font, 120, Color.White),
                Text = "<sprite name=\"plate\"><sprite name=\"plate\">",
            });
        }

        public void Step(int frame)
        {
            _world.MakeCurrent();
            _moving.LocalPosition += new Vector3(13.7f, -9.3f, 0);
            switch (frame)
            {
                case 3:
                    _sparks.Play();
                    break;
                case 8:
                    _fading.Color = _fading.Color.WithAlpha(0.4f);
                    break;
                case 10:
                    _doomed.Node.Destroy();
                    break;
                case 12:
                    _line.Points[1] = new(400, -300);
                    _added = _canvas.Child().Sized(115).At(350, 500).Add(new Image { Sprite = Plate }).Node;
                    break;
                case 15:
                    // A solid window over the moving plate hides it; once the window goes, the plate shows where it got to.
                    _window = _canvas.Child().Sized(920).At(0, 200);
                    _window.Add(new Image { Sprite = Card });
                    break;
                case 25:
                    _window!.Destroy();
                    break;
                case 28:
                    // A colour marks no node: only the label's count of changes tells it.
                    _caption.Color = _caption.Color.WithAlpha(0.3f);
                    break;
                case 33:
                    // Nor does a share.
                    _swapped!.Fill = 0.5f;
                    break;
                case 30:
                    // One goes as another comes, so that as many show as before.
                    _added!.Destroy();
                    _swapped = _canvas.Child().Sized(115).At(-350, 600).Add(new Image { Color = new Color(0.2f, 0.9f, 0.3f) });
                    break;
            }
        }
    }

    /// <summary>Cards in four groups, each drawn at an order of its own, among which one comes and one goes in each frame.</summary>
    private sealed class Shuffle
    {
        private static readonly Color[] Colors =
        [
            new(0.9f, 0.1f, 0.1f), new(0.1f, 0.9f, 0.1f), new(0.1f, 0.1f, 0.9f), new(0.9f, 0.9f, 0.1f), new(0.9f, 0.1f, 0.9f),
            new(0.1f, 0.9f, 0.9f), new(1, 1, 1), new(0.5f, 0.5f, 0.5f),
        ];

        private readonly World _world;
        private readonly Node[] _groups;
        private int _made;

        public Shuffle(World world)
        {
            (_world, _groups) = (world, new Node[4]);
            var canvas = world.Scenes.Active.Child().Add(new Canvas()).Node;
            world.MakeCurrent();
            for (var g = 0; g < _groups.Length; g++)
            {
                _groups[g] = canvas.Child($"Group{g}");
                for (var i = 0; i < 4; i++)
                {
                    Add(_groups[g]);
                }
            }
        }

        public void Step(int frame)
        {
            _world.MakeCurrent();
            var (from, to) = (_groups[frame % 4], _groups[(frame + 1) % 4]);
            if (from.Children.Count > 2)
            {
                from.Children[frame % from.Children.Count].Destroy();
            }
            Add(to);
            // One card of a third group moves in the order, past cards of the others.
            var third = _groups[(frame + 2) % 4];
            third.Children[frame % third.Children.Count].DrawOrder = frame * 7 % 12;
            // Each card takes another colour, which marks no node, so that all of them are drawn again in this frame's order.
            foreach (var (card, i) in _groups.SelectMany(group => group.Children).Select((card, i) => (card, i)))
            {
                card.Get<Image>()!.Color = Colors[(i + frame) % Colors.Length];
            }
        }

        // Each card is drawn at an order of its own, so that a group's cards lie among the others'.
        private void Add(Node group)
        {
            var i = _made++;
            group.Child().Sized(360, 260).At(i * 97 % 500 - 250, i * 151 % 900 - 450).Add(new Image { Color = Colors[i % Colors.Length] })
                .Node.DrawOrder = i * 5 % 12;
        }
    }

    // A baked drawing of 100 by 100 whose one circle, of radius 20 at (40, 30), leaves wide clear margins.
    private static byte[] Dot()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, 100, 100));
        using var paint = new SKPaint { Color = new SKColor(0xee, 0x88, 0x44), IsAntialias = true };
        canvas.DrawCircle(40, 30, 20, paint);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return data.ToArray();
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 2;

    // A sprite that one renderer drew more often may have settled on a raster of a slightly other size, which moves its
    // smoothed edge by a fraction of a pixel; a stale or missing thing differs by far more.
    private static bool IsAmiss(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 96;
}
