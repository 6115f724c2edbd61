using Pulsefront.Content.Theme;
using SkiaSharp;

namespace Pulsefront.Game.Tests.Theme;

/// <summary>On a window that keeps its pixels, a change of what a thing shows is drawn, however it came about.</summary>
public sealed class IncrementalWindowTests : IDisposable
{
    private static readonly Viewport Window = Viewport.OfWidth(216);

    private readonly TestGame _game = TestGame.WithScene(scene => scene.Child("Canvas").Overlay(DrawOrders.Hud));
    private readonly Renderer _incremental = new() { IsIncremental = true };
    private readonly Renderer _whole = new();
    private readonly SKSurface _kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    public void Dispose()
    {
        _incremental.Dispose();
        _whole.Dispose();
        _kept.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void ALabelMovedByItsPivotIsDrawnWhereItNowIs()
    {
        var label = _game.FindNode("Canvas").Child().Sized(900, 200).Text("Sneeze", TextStyles.Heading);
        for (var i = 0; i < 15; i++)
        {
            _game.Frame();
            Draw(_incremental, _kept);
        }

        // Its size stays, but its text moves by half of it.
        label.Node.Pivot = Align.Left;
        _game.Frame();
        Draw(_incremental, _kept);

        using var fresh = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Assert.Equal(0, Amiss(Draw(_incremental, _kept), Draw(_whole, fresh)));
    }

    private SKColor[] Draw(Renderer renderer, SKSurface surface)
    {
        renderer.Draw(_game.World, surface.Canvas, Window);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static int Amiss(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair =>
        Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green),
            Math.Abs(pair.First.Blue - pair.Second.Blue))) > 96);
}
