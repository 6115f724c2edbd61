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

    [Fact]
    public void AChildPassedOverOnceShowsInItsPlaceWhenActivatedGivenAGraphicOrMoved()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        Node Square(uint rgb) => canvas.Child().Sized(200).Add(new Image { Color = Color.Rgb(rgb) }).Node;
        var red = Square(0xff0000);
        var green = Square(0x00ff00).Inactive();
        var bare = canvas.Child().Child().Sized(200);
        var blue = Square(0x0000ff);
        Frames();
        Assert.Equal(SKColors.Blue, Middle());

        green.SetActive(true);
        Assert.Equal(SKColors.Blue, Middle());
        blue.SetActive(false);
        Assert.Equal(SKColors.Lime, Middle());
        var yellow = bare.Add(new Image { Color = Color.Rgb(0xffff00) });
        Assert.Equal(SKColors.Yellow, Middle());
        blue.SetActive(true);
        Assert.Equal(SKColors.Blue, Middle());
        green.SiblingIndex = 3;
        Assert.Equal(SKColors.Lime, Middle());
        green.Destroy();
        Frames();
        Assert.Equal(SKColors.Blue, Middle());
        blue.SetParent(red, keepWorldPosition: false);
        Assert.Equal(SKColors.Yellow, Middle());
        yellow.Destroy();
        Frames();
        Assert.Equal(SKColors.Blue, Middle());
    }

    // A renderer that goes on drawing tries the last frame's order first: the same graphics at other heights on the map, or
    // in another order of the tree, must not keep it.
    [Fact]
    public void TheSameGraphicsInAnotherOrderAreDrawnInTheNewOne()
    {
        Scene.Child().Raised(10).Add(new Camera { Size = 2 });
        Node Square(uint rgb) => Scene.Child().Sized(1).Add(new Image { Color = Color.Rgb(rgb) }).Node;
        var (red, green, blue) = (Square(0xff0000), Square(0x00ff00), Square(0x0000ff));
        using var renderer = new Renderer();
        Assert.Equal(SKColors.Blue, Middle(renderer));

        red.Raised(1);
        Assert.Equal(SKColors.Red, Middle(renderer));
        green.Raised(2);
        Assert.Equal(SKColors.Lime, Middle(renderer));
        (red.DrawOrder, green.SiblingIndex) = (1, 0);
        Assert.Equal(SKColors.Red, Middle(renderer));
    }

    // A branch out of view is passed over whole; what a node lets its branch draw beyond its extent must show through every
    // extent above it, in each one's own place and scale.
    [Fact]
    public void WhatAnExtentIsWidenedToShowsThroughTheExtentsAboveIt()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var outer = canvas.Child().At(-1500, 0).Scaled(0.5f);
        outer.Extent = Rect.Around(default, new(100));
        var inner = outer.Child().At(100, 0);
        inner.Extent = Rect.Around(default, new(100));
        // Both lie out of view, far to the left; this stands at the screen's middle.
        var far = inner.Child().At(2900, 0).Sized(400);
        far.Add(new Image { Color = Color.White });
        Frames();
        Assert.Equal(SKColors.Black, Middle());

        inner.WidenExtent(far.Bounds.Transformed(Matrix3x2.CreateTranslation(2900, 0)));
        Assert.Equal(SKColors.White, Middle());
        Assert.True(outer.Extent!.Value.Contains(new Vector2(3000, 0)));
    }

    // The GPU's window keeps no pixels, but shows its last frame until it is shown another: a frame with no change draws
    // nothing, one with any change draws the whole window, and so does one after the window lost its picture.
    [Fact]
    public void AWindowThatKeepsNoPixelsIsDrawnWholeOnAChangeAndNotAtAllWithout()
    {
        var canvas = Scene.Child().Add(new Canvas()).Node;
        var square = canvas.Child().Sized(200).Add(new Image { Color = Color.White });
        using var renderer = new Renderer { SkipsUnchanged = true };
        using var picture = new SKBitmap(Window.Width, Window.Height);
        using var target = new SKCanvas(picture);
        bool Frame()
        {
            World.RunFrame(0.02f);
            target.Clear(SKColors.Red);
            renderer.Draw(World, target, Window);
            Assert.Equal(renderer.RedrewWhole, renderer.Redrawn.Count > 0);
            return renderer.RedrewWhole;
        }

        Assert.True(Frame());
        Assert.Equal(SKColors.White, picture.GetPixel(Window.Width / 2, Window.Height / 2));
        Assert.False(Frame());
        Assert.Equal(SKColors.Red, picture.GetPixel(Window.Width / 2, Window.Height / 2));
        square.Node.LocalPosition += new Vector3(1, 0, 0);
        Assert.True(Frame());
        Assert.Equal(SKColors.Black, picture.GetPixel(1, 1));
        Assert.False(Frame());
        renderer.Forget();
        Assert.True(Frame());
        Assert.Equal(SKColors.White, picture.GetPixel(Window.Width / 2, Window.Height / 2));
    }

    private SKColor Middle()
    {
        using var renderer = new Renderer();
        return Middle(renderer);
    }

    private SKColor Middle(Renderer renderer)
    {
        using var picture = new SKBitmap(Window.Width, Window.Height);
        using (var canvas = new SKCanvas(picture))
        {
            renderer.Draw(World, canvas, Window, isFinal: true);
        }
        return picture.GetPixel(Window.Width / 2, Window.Height / 2);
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
