/*
 * Stacks the items as one block of their summed height, while each is aligned across the column by
 * its own width.
 */
namespace Pulsefront.Engine.Ui;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class Column : Layout
{
    private protected override void Arrange(List<Node> items)
    {
        var height = items.Sum(static item => item.Size.Y) + Gap * Math.Max(0, items.Count - 1);
        if (FitsContent)
        {
            // Must come before Put, which reads Node.Size, as CornerOf does.
            Node.Size = Node.Size with { Y = height + Padding.Total.Y };
        }
        var advance = 0f;
        foreach (var item in items)
        {
            // Heights 30 and 20 with a gap of 5 start 0 and 35 below the top.
            Put(item, CornerOf(new Vector2(item.Size.X, height)) - new Vector2(0, advance));
            advance += item.Size.Y + Gap;
        }
    }
}
