using Pulsefront.Content.Theme;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Particles.Market;
using SkiaSharp;

namespace Pulsefront.Game.Tests.Theme;

/// <summary>A window that keeps its pixels, drawn again only where something changed, ends up as a whole drawing shows it.</summary>
public sealed class IncrementalWindowTests
{
    [Fact]
    public void ALabelMovedByItsPivotIsDrawnWhereItNowIs()
    {
        using var game = TestGame.WithScene(scene => scene.Child("Canvas").Overlay(DrawOrders.Hud));
        using var window = new KeptWindow(game, Viewport.OfWidth(216));
        var label = game.FindNode("Canvas").Child().Sized(900, 200).Text("Sneeze", TextStyles.Heading);
        game.Run(0.25f);

        // Its size stays, but its text moves by half of it.
        label.Node.Pivot = Align.Left;
        game.Frame();

        Assert.Equal(0, window.Amiss());
    }

    // A figure rises and fades as a pulse's pay does. It marks only what its letters and pictures cover, not the room that
    // its line leaves above and below them, and still leaves nothing behind: outlines, descenders and a picture included.
    [Theory]
    [InlineData("<sprite name=\"gold\">+4.4M")]
    [InlineData("Jumpy quags")]
    [InlineData("Two\nlines")]
    public void ARisingFigureMarksOnlyItsLettersAndLeavesNoStalePixels(string text)
    {
        using var game = TestGame.WithScene(scene => scene.Child("Canvas").Overlay(DrawOrders.Hud));
        using var window = new KeptWindow(game, Viewport.OfWidth(216));
        var label = game.FindNode("Canvas").Child().Sized(900, 300).Text(text, TextStyles.Outlined.Sized(120));
        game.Run(0.25f);
        var lineBox = label.TextBounds.Grown(label.FittedSize * (label.Style.Outline.Width + 0.16f));
        Assert.InRange(label.Bounds.Height, lineBox.Height * 0.4f, lineBox.Height * 0.85f);
        Assert.True(lineBox.Contains(label.Bounds.Min) && lineBox.Contains(label.Bounds.Max));

        for (var frame = 0; frame < 12; frame++)
        {
            label.Node.LocalPosition += new Vector3(0, 3.1f, 0);
            label.Color = label.Color.WithAlpha(1 - frame / 12f);
            game.Frame();
            Assert.Equal(0, window.Amiss());
        }
        Assert.Equal(0, window.MostUnshown);
    }

    [Fact]
    public void TheTutorialsFirstMinutesLeaveNoStalePixels()
    {
        using var game = TestGame.Start();
        using var window = new KeptWindow(game, Viewport.OfWidth(540));
        game.PlayUpTo(TutorialStage.AskForConnection);

        // Long enough for the map's last tiles to be baked and shown, though the tests that run beside this one share its
        // baking threads and may keep them waiting: a tile not yet baked stands in coarser, but a stale pixel stays.
        game.Run(2);
        var amiss = window.Amiss();
        for (var wait = 0; amiss > 40 && wait < 100; wait++)
        {
            Thread.Sleep(50);
            game.Frame();
            amiss = window.Amiss();
        }

        // A smoothed edge may land a little differently on a raster of another age; a stale thing is far larger.
        Assert.InRange(amiss, 0, 40);
        Assert.Equal(0, window.MostUnshown);
    }

    [Fact]
    public void TheMapsListOfGraphicsFollowsItsChangesThroughPansZoomsAndAWindow()
    {
        using var game = TestGame.WithStatesUnlocked(5);
        using var window = new KeptWindow(game, Viewport.OfWidth(540));

        // Pulses, popups and a bought particle's first bobs; then a pan, a zoom in and out, and a window with a list.
        game.Buy(game.NextToBuy(game.NewestState)!);
        game.Run(3);
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(300, -400));
        game.Run(0.5f);
        game.Scroll(Screen.Centre, 3);
        game.Run(0.5f);
        game.Scroll(Screen.Centre, -5);
        game.Run(0.5f);
        game.Click<ShowParticleMarketButton>();
        game.Run(1);
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 600));
        game.Run(1);

        // Every frame compared its gathered list with the whole tree's; a stale item would also leave stale pixels.
        Assert.InRange(window.Amiss(), 0, 40);
        Assert.Equal(0, window.MostUnshown);
    }

    /// <summary>The game's frames drawn as the software window draws them; each gathers as the whole tree would.</summary>
    private sealed class KeptWindow : IDisposable
    {
        private readonly TestGame _game;
        private readonly Viewport _viewport;
        private readonly Renderer _incremental = new()
        {
            Background = Palette.Night,
            IsIncremental = true,
            BakesOnFrame = true,
            ChecksGathering = true,
        };
        private readonly SKSurface _kept;
        private readonly uint[] _shown;

        public KeptWindow(TestGame game, Viewport viewport)
        {
            (_game, _viewport, _kept) = (game, viewport, SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height)));
            _shown = new uint[viewport.Width * viewport.Height];
            game.FrameEnded += Draw;
        }

        /// <summary>
        /// The most pixels that any frame drew differently from what the window shows, which takes only the areas that the
        /// renderer says changed: a change drawn but left out of them stays unseen.
        /// </summary>
        public int MostUnshown { get; private set; }

        /// <summary>How many of its pixels differ plainly from a whole drawing of the world as it stands.</summary>
        public int Amiss()
        {
            using var whole = new Renderer { Background = Palette.Night };
            using var fresh = SKSurface.Create(new SKImageInfo(_viewport.Width, _viewport.Height));
            whole.Draw(_game.World, fresh.Canvas, _viewport, isFinal: true);
            return Pixels(_kept).Zip(Pixels(fresh)).Count(pair => Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
                Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))) > 96);
        }

        public void Dispose()
        {
            _game.FrameEnded -= Draw;
            _incremental.Dispose();
            _kept.Dispose();
        }

        private void Draw()
        {
            _incremental.Draw(_game.World, _kept.Canvas, _viewport);
            using var pixmap = _kept.PeekPixels();
            var drawn = pixmap.GetPixelSpan<uint>();
            var width = _viewport.Width;
            var areas = _incremental.ChangedWhole ? [new Rect(default, new(width, _viewport.Height))] : _incremental.Changed;
            foreach (var area in areas)
            {
                var (left, right) = ((int)area.Min.X, (int)MathF.Ceiling(area.Max.X));
                for (var y = (int)area.Min.Y; y < (int)MathF.Ceiling(area.Max.Y); y++)
                {
                    drawn.Slice(y * width + left, right - left).CopyTo(_shown.AsSpan(y * width + left));
                }
            }
            var unshown = 0;
            for (var i = 0; i < drawn.Length; i++)
            {
                unshown += drawn[i] != _shown[i] ? 1 : 0;
            }
            MostUnshown = Math.Max(MostUnshown, unshown);
        }

        private static SKColor[] Pixels(SKSurface surface)
        {
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }
}
