using SkiaSharp;

namespace Pulsefront.Engine.Tests.Drawing;

public sealed class RendererTests : Stage
{
    private static readonly Viewport Window = Viewport.OfWidth(124);

    [Fact]
    public void ABranchShowsWhatItHoldsWhereverItIsMovedAndNothingOnceItIsEmptied()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var (left, right) = (canvas.Child().At(-300, 0), canvas.Child().At(300, 0));
        var square = left.Child().Child().Sized(200);
        var image = square.Add(new Image { Color = Color.White });
        Frames();
        Assert.Equal((true, false), Drawn());

        square.Parent!.SetParent(right, keepWorldPosition: false);
        Frames();
        Assert.Equal((false, true), Drawn());

        image.Destroy();
        Frames();
        Assert.Equal((false, false), Drawn());

        right.Child().Sized(200).Add(new Image { Color = Color.White });
        Frames();
        Assert.Equal((false, true), Drawn());
    }

    /// <summary>Whether the left and the right of the screen show anything.</summary>
    private (bool Left, bool Right) Drawn()
    {
        using var renderer = new Renderer();
        using var picture = new SKBitmap(Window.Width, Window.Height);
        using (var canvas = new SKCanvas(picture))
        {
            renderer.Draw(World, canvas, Window, isFinal: true);
        }
        var middle = Window.Height / 2;
        return (picture.GetPixel(Window.Width / 2 - 30, middle) != SKColors.Black,
            picture.GetPixel(Window.Width / 2 + 30, middle) != SKColors.Black);
    }
}
