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

        Camera.Node.Position += new Vector3(0.25f, 0, 0.5f);
        Draw();
        Assert.Equal(1, _view.PicturesPainted);
        AssertSameAsPaintedAnew();
        Assert.Equal(2, _view.PicturesPainted);

        _brush.Paint(new Vector3(2, 0, 0));
        Draw();
        Assert.Equal(3, _view.PicturesPainted);
        AssertColour(Pink, 2, 0);
        AssertColour(Color.Black, 2, 1.5f);

        // Steps within a pixel, most of which cross no pixel's edge.
        for (var step = 0; step < 5; step++)
        {
            Camera.Node.Position += new Vector3(0.1f / 32, 0, 0);
            Draw();
            AssertSameAsPaintedAnew();
        }

        _view.Color = Color.White.WithAlpha(0.5f);
        Draw();
        Assert.Equal(13, _view.PicturesPainted);
        AssertColour(Color.Lerp(Color.Black, Pink, 0.5f), 0, 0);
    }

    private void AssertSameAsPaintedAnew()
    {
        var drawn = Picture.Bytes;
        _view.IsEnabled = false;
        _view.IsEnabled = true;
        Draw();
        Assert.True(drawn.SequenceEqual(Picture.Bytes));
    }

    private void Draw(int frames = 1) => DrawFrames(frames);

    private void AssertColour(Color expected, float x, float z)
    {
        var (want, got) = (expected.ToSkia(), ColourAt(x, z));
        Assert.True(
            Math.Abs(want.Red - got.Red) <= 1 && Math.Abs(want.Green - got.Green) <= 1 && Math.Abs(want.Blue - got.Blue) <= 1,
            $"{got} instead of {want} at ({x}, {z})");
    }
}
