/*
 * Checks when a PaintView paints its picture anew, paints only a part of it, or reuses it, by
 * comparing its counters PicturesPainted and PartsPainted around each change. The constructor sets
 * up a small round surface whose brush paints on its model, and Draw runs frames into the Picture
 * that the colour checks read. AssertSameAsPaintedAnew then forces a whole repaint and demands
 * identical bytes, so a reused or patched picture may not differ at all. That check itself adds to
 * PicturesPainted, which the expected counts include.
 */
using Pulsefront.Engine.Tests.Drawing;

namespace Pulsefront.Engine.Tests.Painting;

public sealed class PaintViewTests : DrawnMap
{
    private static readonly Color Pink = Color.Rgb(0xe8336d);

    // Half the virtual screen, so that a window pixel is an exact 1/32 of a map unit.
    private static readonly Viewport HalfScreen = new(621, 1344);

    private readonly PaintView _view;
    private readonly SphereBrush _brush;

    public PaintViewTests()
        : base(HalfScreen, cameraSize: 21)
    {
        var root = Root;
        var surface = root.Child();
        var texture = surface.Add(new PaintableTexture { Shape = Shape.Circle(Vector2.Zero, 3) });
        _view = surface.Add(new PaintView { Texture = texture, Style = new PaintStyle(0.1f, 0.5f, new CellPattern(1, Color.Clear)) });
        _brush = surface.Add(new SphereBrush { Target = surface.Add(new PaintableModel()), Color = Pink, Radius = 1 });
    }

    [Fact]
    public void PaintsItsPictureOnlyWhenThePaintOrItsPlaceWithinAPixelChanges()
    {
        _brush.Paint(default);
        Draw(frames: 60);
        Assert.Equal(1, _view.PicturesPainted);
        AssertColour(Pink, 0, 0);

        // At 32 pixels to a unit this moves the camera by exactly 8 and 16 pixels, so the picture
        // keeps its place within a pixel and is only shifted.
        Camera.Node.Position += new Vector3(0.25f, 0, 0.5f);
        Draw();
        Assert.Equal(1, _view.PicturesPainted);
        AssertSameAsPaintedAnew();
        Assert.Equal(2, _view.PicturesPainted);

        _brush.Paint(new Vector3(2, 0, 0));
        Draw();
        Assert.Equal(3, _view.PicturesPainted);
        AssertColour(Pink, 2, 0);
        // Lies 1.5 from the centre of the last circle, whose radius is 1, and farther from the
        // first, so the background shows.
        AssertColour(Color.Black, 2, 1.5f);

        // Steps within a pixel, most of which cross no pixel's edge.
        for (var step = 0; step < 5; step++)
        {
            // A tenth of a pixel each time, half a pixel in all. Every step paints twice, once for
            // the new place and once for the check, which takes the count from 3 to 13.
            Camera.Node.Position += new Vector3(0.1f / 32, 0, 0);
            Draw();
            AssertSameAsPaintedAnew();
        }

        // The view's colour is applied as the finished picture is drawn, so the count stays at 13.
        _view.Color = Color.White.WithAlpha(0.5f);
        Draw();
        Assert.Equal(13, _view.PicturesPainted);
        AssertColour(Color.Lerp(Color.Black, Pink, 0.5f), 0, 0);
    }

    [Fact]
    public void RepaintsOnlyThePartThatNewCirclesTouchAndLooksTheSameAsPaintedWhole()
    {
        // Wide enough for many tiles, with visible cells, which show only on paint.
        var surface = Root.Child();
        var texture = surface.Add(new PaintableTexture { Shape = Shape.Circle(Vector2.Zero, 8) });
        var view = surface.Add(new PaintView { Texture = texture, Style = new PaintStyle(0.1f, 0.5f, new CellPattern(1, Color.Rgb(0x202020))) });
        var model = surface.Add(new PaintableModel());
        // From here the brush paints on the larger surface only; the constructor's own stays
        // without paint.
        _brush.Target = model;
        _brush.Paint(default);
        Draw();
        // The first picture is painted whole and does not count as a part.
        Assert.Equal((1, 0), (view.PicturesPainted, view.PartsPainted));

        // A circle that grows over the last, one beside it, one of another colour over both, and one across the edge.
        (float X, float Z, float Radius, Color Color)[] strokes =
            [(0, 0, 1.3f, Pink), (1.6f, 0.4f, 0.8f, Pink), (0.8f, 0.2f, 0.7f, Color.Rgb(0x3366ff)), (-7.6f, -0.5f, 0.9f, Pink)];
        foreach (var (x, z, radius, color) in strokes)
        {
            (_brush.Radius, _brush.Color) = (radius, color);
            _brush.Paint(new Vector3(x, 0, z));
            var parts = view.PartsPainted;
            Draw();
            Assert.Equal(parts + 1, view.PartsPainted);
            AssertSameAsPaintedAnew(view);
        }

        // A new ground changes every pixel.
        surface.Add(new FillBrush { Color = Pink }).Paint(model);
        var partsBeforeFill = view.PartsPainted;
        Draw();
        // The fill is painted whole, so no part is added. The point checked next lies outside all
        // the strokes, where only the fill can have brought the colour.
        Assert.Equal(partsBeforeFill, view.PartsPainted);
        AssertColour(Pink, 2, -2);
        AssertSameAsPaintedAnew(view);
    }

    private void AssertSameAsPaintedAnew() => AssertSameAsPaintedAnew(_view);

    private void AssertSameAsPaintedAnew(PaintView view)
    {
        // Taken before the view is switched off and on, which makes it drop its picture and paint
        // a whole one in the next frame.
        var drawn = Picture.Bytes;
        view.IsEnabled = false;
        view.IsEnabled = true;
        Draw();
        Assert.True(drawn.SequenceEqual(Picture.Bytes));
    }

    private void Draw(int frames = 1) => DrawFrames(frames);

    private void AssertColour(Color expected, float x, float z)
    {
        var (want, got) = (expected.ToSkia(), ColourAt(x, z));
        // Allows each channel to be off by one for rounding in blending; alpha is not compared.
        Assert.True(
            Math.Abs(want.Red - got.Red) <= 1 && Math.Abs(want.Green - got.Green) <= 1 && Math.Abs(want.Blue - got.Blue) <= 1,
            $"{got} instead of {want} at ({x}, {z})");
    }
}
