using System.Diagnostics;
using Pulsefront.Engine.Tests.Drawing;
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Tiling;

public sealed class TileLayerTests : DrawnMap
{
    private static readonly Color Sea = new(0, 0, 1);
    private static readonly Color Grass = new(0, 1, 0);
    private static readonly Color Pink = new(1, 0, 1);
    private static readonly Color Orange = new(1, 0.5f, 0);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TileLayer _layer;
    private readonly TileShape _island;

    public TileLayerTests()
        : base(Viewport.OfWidth(540), cameraSize: 10)
    {
        var root = Root;
        _layer = root.Add(new TileLayer { North = (1, Sea), South = (0, Sea) });
        _island = root.Child().At(2, 3).Add(new TileShape
        {
            Layer = _layer,
            Order = 0,
            Shape = Shape.Circle(Vector2.Zero, 1.5f),
            Material = new Material { Fill = Grass, Border = Color.White, BorderWidth = 8 },
        });
    }

    [Fact]
    public void AChangeShowsWithinAFewFramesTheOldLookMeanwhileAndRedrawsOnlyTheTilesItTouches()
    {
        Draw(frames: 60);
        var before = _layer.TilesRendered;

        _island.Material = _island.Material with { Fill = Pink };
        AssertTurnsTo(Pink, Grass);
        Draw(frames: 60);
        Assert.InRange(_layer.TilesRendered - before, 1, 4);

        _island.Node.SetActive(false);
        AssertTurnsTo(Sea, Pink);
    }

    [Fact]
    public void AZoomLeavesNoHolesAndComesToRestAsSharpAsAStill()
    {
        for (var size = 10f; size < 40; size *= 1.2f)
        {
            Camera.Size = size;
            Draw();
            AssertColour(Grass, 2, 3);
            Assert.DoesNotContain(SKColors.Black, Picture.Pixels);
        }
        Draw(frames: 60);
        DrawUntilBaked();
        var rested = Picture.Bytes;

        _layer.IsEnabled = false;
        _layer.IsEnabled = true;
        Draw(isFinal: true);
        Assert.True(rested.SequenceEqual(Picture.Bytes));
    }

    [Fact]
    public void AZoomOutShowsWhatItHasNotMadeYetByItsFillsNotWashedOutByItsLines()
    {
        // Small fields with lines between them, as counties have: coarse enough, the lines would cover them whole.
        const int Fields = 40;
        for (var i = 0; i < Fields * Fields; i++)
        {
            var corner = new Vector2(i % Fields - Fields / 2, i / Fields - Fields / 2) * 4;
            Root.Child().Add(new TileShape
            {
                Layer = _layer,
                Order = 1,
                Shape = new Shape([[corner, corner + new Vector2(4, 0), corner + new Vector2(4, 4), corner + new Vector2(0, 4)]]),
                Material = new Material { Fill = Pink, Border = Color.White, BorderWidth = 8 },
            });
        }
        Draw(frames: 200);
        DrawUntilBaked();
        var atRest = WhiteShare();

        var mostWhite = 0f;
        for (var frame = 0; frame < 6; frame++)
        {
            Camera.Size *= 1.25f;
            Draw();
            mostWhite = MathF.Max(mostWhite, WhiteShare());
        }
        // The lines take a thirtieth of the picture at rest and a tenth at the end of the zoom, if drawn as a still; stretched
        // from an overview whose lines are as wide as at its own scale, a third.
        Assert.InRange(atRest, 0.02f, 0.05f);
        Assert.InRange(mostWhite, 0, 0.15f);
    }

    [Fact]
    public void AWindowsOwnPixelsTakeTheTilesAsTheCanvasWould()
    {
        // Off the tiles' grid, so that each copy is clipped and moved.
        Camera.Node.Position += new Vector3(0.37f, 0, -0.81f);
        Draw(frames: 60);
        DrawUntilBaked();
        Draw();

        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var renderer = new Renderer();
        renderer.Draw(World, surface.Canvas, Window);
        using var image = surface.Snapshot();
        using var blitted = SKBitmap.FromImage(image);
        Assert.Equal(Picture.Pixels, blitted.Pixels);
    }

    [Fact]
    public void AChangeWhileATileIsBeingMadeIsNotUndoneByTheOlderLook()
    {
        Draw(frames: 60);
        DrawUntilBaked();

        _island.Material = _island.Material with { Fill = Pink };
        Draw();
        _island.Material = _island.Material with { Fill = Orange };
        // Time for the pink tile to be finished, which must then be thrown away.
        Thread.Sleep(200);
        DrawUntilBaked();
        AssertColour(Orange, 2, 3);
    }

    [Fact]
    public void TheBarsBesideThePictureAreClearedThoughTheLayerCoversThePicture()
    {
        var wide = new Viewport(Window.Width + 40, Window.Height);
        using var wider = new SKBitmap(wide.Width, wide.Height);
        using var widerCanvas = new SKCanvas(wider);
        widerCanvas.Clear(Pink.ToSkia());
        Renderer.Draw(World, widerCanvas, wide);
        Assert.Equal(SKColors.Black, wider.GetPixel(5, wide.Height / 2));
    }

    [Fact]
    public void PaintStaysInsideItsShapeFreshOrDryUntilItIsWiped()
    {
        var node = _island.Node;
        var texture = node.Add(new PaintableTexture { Shape = _island.Shape });
        var style = new PaintStyle(0.1f, 0.5f, new CellPattern(1, Color.Clear));
        node.Add(new TilePaint { Layer = _layer, Order = 1, Texture = texture, Style = style });
        Draw();

        node.Add(new SphereBrush { Target = node.Add(new PaintableModel()), Color = Pink, Radius = 1 })
            .Paint(new Vector3(3, 0, 3));
        foreach (var frames in new[] { 1, 200 })
        {
            Draw(frames);
            AssertColour(Pink, 3, 3);
            AssertColour(Grass, 1.5f, 3);
            AssertColour(Sea, 3.8f, 3);
        }

        texture.Clear();
        Draw();
        AssertColour(Grass, 3, 3);
    }

    // The layer covers the window, so the renderer leaves it uncleared: a hole would show black.
    private void Draw(int frames = 1, bool isFinal = false) => DrawFrames(frames, isFinal, SKColors.Black);

    private void DrawUntilBaked()
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Draw();
        }
        while (_layer.IsBaking && waited.Elapsed < Patience);
        Assert.False(_layer.IsBaking);
    }

    // Tiles are made again off the frame, so the frame that asks for one shows the old look, and so do those up to the
    // one that takes the new: never a hole.
    private void AssertTurnsTo(Color expected, Color old)
    {
        Draw();
        AssertColour(old, 2, 3);
        var waited = Stopwatch.StartNew();
        while (ColourAt(2, 3) != expected.ToSkia() && waited.Elapsed < Patience)
        {
            AssertColour(old, 2, 3);
            Draw();
        }
        AssertColour(expected, 2, 3);
    }

    private float WhiteShare() =>
        (float)Picture.Pixels.Count(pixel => pixel.Red > 235 && pixel.Green > 235 && pixel.Blue > 235) / Picture.Pixels.Length;

    private void AssertColour(Color expected, float x, float z) => Assert.Equal(expected.ToSkia(), ColourAt(x, z));
}
