using SkiaSharp;

namespace Pulsefront.Engine.Tests.Painting;

public sealed class PaintViewTests : IDisposable
{
    private static readonly Color Pink = Color.Rgb(0xe8336d);

    // Half the virtual screen, so that a window pixel is an exact 1/32 of a map unit.
    private static readonly Viewport Window = new(621, 1344);

    private readonly World _world = new(new WorldSettings());
    private readonly Renderer _renderer = new();
    private readonly SKBitmap _picture = new(Window.Width, Window.Height);
    private readonly Camera _camera;
    private readonly PaintView _view;
    private readonly SphereBrush _brush;

    public PaintViewTests()
    {
        _world.Faulted += fault => Assert.Fail(fault.ToString());
        var root = _world.Scenes.Active;
        _camera = root.Child().Raised(10).Add(new Camera { Size = 21 });
        var surface = root.Child();
        var texture = surface.Add(new PaintableTexture { Shape = Shape.Circle(Vector2.Zero, 3) });
        _view = surface.Add(new PaintView { Texture = texture, Style = new PaintStyle(0.1f, 0.5f, new CellPattern(1, Color.Clear)) });
        _brush = surface.Add(new SphereBrush { Target = surface.Add(new PaintableModel()), Color = Pink, Radius = 1 });
    }

    public void Dispose()
    {
        _picture.Dispose();
        _renderer.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void PaintsItsPictureOnlyWhenThePaintOrItsPlaceWithinAPixelChanges()
    {
        _brush.Paint(default);
        Draw(frames: 60);
        Assert.Equal(1, _view.PicturesPainted);
        AssertColour(Pink, 0, 0);

        _camera.Node.Position += new Vector3(0.25f, 0, 0.5f);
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
            _camera.Node.Position += new Vector3(0.1f / 32, 0, 0);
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
        var drawn = _picture.Bytes;
        _view.IsEnabled = false;
        _view.IsEnabled = true;
        Draw();
        Assert.True(drawn.SequenceEqual(_picture.Bytes));
    }

    private void Draw(int frames = 1)
    {
        using var canvas = new SKCanvas(_picture);
        for (var i = 0; i < frames; i++)
        {
            _world.RunFrame(0.02f);
            _renderer.Draw(_world, canvas, Window);
        }
    }

    private void AssertColour(Color expected, float x, float z)
    {
        var point = Vector2.Transform(new Vector2(x, z), _camera.MapToScreen * Window.ScreenToWindow);
        var (want, got) = (expected.ToSkia(), _picture.GetPixel((int)point.X, (int)point.Y));
        Assert.True(
            Math.Abs(want.Red - got.Red) <= 1 && Math.Abs(want.Green - got.Green) <= 1 && Math.Abs(want.Blue - got.Blue) <= 1,
            $"{got} instead of {want} at ({x}, {z})");
    }
}
