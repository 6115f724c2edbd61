namespace Pulsefront.Engine.Tests.Drawing;

public sealed class RedrawCostTests
{
    private static readonly Viewport Window = new(540, 1169);

    // A see-through pane over the window and a map's worth of sprites under it; half the window is marked, in bands. A few
    // wide bands cost less than the whole, but many thin ones draw each sprite again in several of them, and the pane in
    // each: a share of the window alone does not tell which is cheaper.
    [Theory]
    [InlineData(1, 64, false)]
    [InlineData(8, 70, false)]
    [InlineData(58, 10, true)]
    public void TheWindowIsDrawnWholeOnlyWhereItsRectanglesWouldCostMore(int bands, int height, bool isWhole)
    {
        var graphics = new List<Rect> { new(default, new(Window.Width, Window.Height)) };
        for (var i = 0; i < 240; i++)
        {
            var corner = new Vector2(i % 12 * 45, i / 12 * 58);
            graphics.Add(new Rect(corner, corner + new Vector2(70)));
        }
        var step = Window.Height / (float)bands;
        var rects = Enumerable.Range(0, bands)
            .Select(i => new Rect(new(0, i * step), new(Window.Width, i * step + height)))
            .ToArray();
        Assert.Equal(isWhole, RedrawCost.IsWholeCheaper(graphics.ToArray(), rects, Window));
    }

    [Fact]
    public void WhatLiesOutsideTheRectanglesCostsThemNothing()
    {
        var far = Enumerable.Range(0, 500).Select(i => new Rect(new(i % 5 * 100, 600), new(i % 5 * 100 + 90, 1100))).ToArray();
        // Half the window, marked above five hundred graphics that the whole would draw.
        Assert.False(RedrawCost.IsWholeCheaper(far, [new Rect(default, new(540, 560))], Window));
    }
}
