namespace Pulsefront.Engine.Ui;

/// <summary>Lays children out in rows of equal cells, each as large as the first child.</summary>
public sealed class Grid : Layout
{
    public required int Columns { get; init; }

    private protected override void Arrange(List<Node> items)
    {
        var step = (items.Count > 0 ? items[0].Size : default) + new Vector2(Gap);
        var rows = (items.Count + Columns - 1) / Columns;
        var content = Vector2.Max(step * new Vector2(Columns, rows) - new Vector2(Gap), Vector2.Zero);
        if (FitsContent)
        {
            Node.Size = Node.Size with { Y = content.Y + Padding.Total.Y };
        }
        for (var i = 0; i < items.Count; i++)
        {
            Put(items[i], CornerOf(content) + step * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
