using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

/// <summary>A world under a map camera, drawn into a picture of a window's size, for tests of what the player sees.</summary>
public abstract class DrawnMap : IDisposable
{
    protected DrawnMap(Viewport window, float cameraSize)
    {
        Window = window;
        Picture = new SKBitmap(window.Width, window.Height);
        World.Faulted += fault => Assert.Fail(fault.ToString());
        Camera = Root.Child().Raised(10).Add(new Camera { Size = cameraSize });
    }

    protected Viewport Window { get; }
    protected World World { get; } = new(new WorldSettings());
    protected Renderer Renderer { get; } = new();
    protected SKBitmap Picture { get; }
    protected Camera Camera { get; }
    protected Node Root => World.Scenes.Active;

    public void Dispose()
    {
        Picture.Dispose();
        Renderer.Dispose();
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs and draws frames; with a backdrop the picture is cleared to it first, so that whatever is not drawn shows.</summary>
    protected void DrawFrames(int frames, bool isFinal = false, SKColor? backdrop = null)
    {
        using var canvas = new SKCanvas(Picture);
        for (var i = 0; i < frames; i++)
        {
            if (backdrop is { } colour)
            {
                canvas.Clear(colour);
            }
            World.RunFrame(0.02f);
            Renderer.Draw(World, canvas, Window, isFinal);
        }
    }

    /// <summary>The picture's pixel at a point of the map.</summary>
    protected SKColor ColourAt(float x, float z)
    {
        var pixel = Vector2.Transform(new Vector2(x, z), Camera.MapToScreen * Window.ScreenToWindow);
        return Picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
