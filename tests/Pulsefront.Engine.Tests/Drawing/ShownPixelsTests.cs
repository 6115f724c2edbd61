namespace Pulsefront.Engine.Tests.Drawing;

public sealed class ShownPixelsTests
{
    private const int Width = 120;
    private const int Height = 90;

    // A window that takes only the rectangles sent: frames that change scattered runs, blocks and single pixels, in areas
    // that overlap and reach past the window's edge, must leave it showing every frame as drawn.
    [Fact]
    public void AWindowSentOnlyTheRectanglesShowsEachFrameAsDrawn()
    {
        var random = new Random(7);
        var (drawn, shown, sent) = (new uint[Width * Height], new uint[Width * Height], new ShownPixels());
        random.NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(drawn.AsSpan()));
        sent.ShowWhole(drawn, Width, Height, Width);
        drawn.CopyTo(shown, 0);
        for (var frame = 0; frame < 200; frame++)
        {
            var areas = new List<Rect>();
            for (var k = random.Next(1, 5); k > 0; k--)
            {
                var min = new Vector2(random.Next(-10, Width) + 0.4f, random.Next(-10, Height) + 0.4f);
                var area = new Rect(min, min + new Vector2(random.Next(1, 60), random.Next(1, 60)));
                areas.Add(area);
                // Some of an area's pixels change, or none; an area's edges may lie between pixels.
                for (var n = random.Next(0, 40); n > 0; n--)
                {
                    var (x, y) = (random.Next((int)area.Min.X, (int)area.Max.X), random.Next((int)area.Min.Y, (int)area.Max.Y));
                    if (x >= 0 && y >= 0 && x < Width && y < Height)
                    {
                        drawn[y * Width + x] = (uint)random.Next();
                    }
                }
            }
            foreach (var rect in sent.Show(drawn, Width, areas))
            {
                for (var y = (int)rect.Min.Y; y < rect.Max.Y; y++)
                {
                    drawn.AsSpan(y * Width + (int)rect.Min.X, (int)rect.Width).CopyTo(shown.AsSpan(y * Width + (int)rect.Min.X));
                }
            }
            Assert.Equal((frame, 0), (frame, drawn.Zip(shown).Count(pair => pair.First != pair.Second)));
        }
    }

    // Changed runs go in one rectangle while that sends fewer unchanged pixels than another rectangle would cost; what is
    // unchanged is not sent at all, though it was drawn again.
    [Theory]
    [InlineData(new[] { 10 }, 1)]
    [InlineData(new[] { 10, 11, 40 }, 1)]
    [InlineData(new[] { 10, 80 }, 2)]
    [InlineData(new int[0], 0)]
    public void ChangedRowsAreSentInAsFewRectanglesAsPay(int[] rows, int rectangles)
    {
        var (drawn, sent) = (new uint[Width * Height], new ShownPixels());
        sent.ShowWhole(drawn, Width, Height, Width);
        foreach (var row in rows)
        {
            drawn.AsSpan(row * Width + 30, 20).Fill(1);
        }
        var rects = sent.Show(drawn, Width, [new Rect(default, new(Width, Height))]);
        Assert.Equal(rectangles, rects.Count);
        Assert.All(rects, rect => Assert.Equal((30, 50), ((int)rect.Min.X, (int)rect.Max.X)));
        Assert.Empty(sent.Show(drawn, Width, [new Rect(default, new(Width, Height))]));
    }
}
