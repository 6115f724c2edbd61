namespace Pulsefront.Engine.Drawing;

/// <summary>What decides which of two nodes is drawn on top: order, then height, then their place in the tree.</summary>
internal readonly record struct DrawDepth(int Order, float Height) : IComparable<DrawDepth>
{
    public static bool IsAbove(Node node, Node other) =>
        Of(node).CompareTo(Of(other)) is var comparison and not 0 ? comparison > 0 : ComesAfter(node, other);

    /// <summary>A canvas is flat: all on it share its height.</summary>
    public static float HeightOf(Node node) => node.IsOverlay ? float.MaxValue : (node.Canvas?.Node ?? node).Position.Y;

    public int CompareTo(DrawDepth other) => Order != other.Order ? Order.CompareTo(other.Order) : Height.CompareTo(other.Height);

    private static DrawDepth Of(Node node) => new(OrderOf(node), HeightOf(node));

    private static int OrderOf(Node? node) => node is null ? 0 : node.DrawOrder ?? OrderOf(node.Parent);

    private static bool ComesAfter(Node node, Node other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
        {
            return node.IsWithin(other);
        }
        while (!other.IsWithin(node.Parent!))
        {
            node = node.Parent!;
        }
        while (other.Parent != node.Parent)
        {
            other = other.Parent!;
        }
        return node.SiblingIndex > other.SiblingIndex;
    }
}
