/*
 * Lines the items up as one block of their summed width, while each is aligned across the row by
 * its own height.
 */
namespace Pulsefront.Engine.Ui;

/// <summary>Lays children out from left to right.</summary>
public sealed class Row : Layout
{
    private protected override void Arrange(List<Node> items)
    {
        var width = items.Sum(static item => item.Size.X) + Gap * Math.Max(0, items.Count - 1);
        if (FitsContent)
        {
            // Must come before Put, which reads Node.Size, as CornerOf does.
            Node.Size = Node.Size with { X = width + Padding.Total.X };
        }
        var advance = 0f;
        foreach (var item in items)
        {
            // Widths 30 and 20 with a gap of 5 start 0 and 35 from the block's left.
            Put(item, CornerOf(new Vector2(width, item.Size.Y)) + new Vector2(advance, 0));
            advance += item.Size.X + Gap;
        }
    }
}
