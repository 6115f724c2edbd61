namespace Pulsefront.Engine.Ui;

/// <summary>
/// Places a node's active children whenever they come, go or change size. A child's own position adds to its place.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> _items = [];

    public float Gap { get; init; }
    public Insets Padding { get; init; }

    /// <summary>Where the children gather in the room that is left over.</summary>
    public Vector2 Align { get; init; } = Ui.Align.Centre;

    /// <summary>Whether the node takes the length of its children, along the direction in which they are added.</summary>
    public bool FitsContent { get; init; }

    internal bool IsQueued { get; set; }

    /// <summary>Brings every layout up to date now, for code that reads a place in the frame that changed it.</summary>
    public static void UpdateAll() => World.Current.Layouts.Flush();

    internal void Invalidate() => World.Layouts.Add(this);

    internal void Update()
    {
        _items.Clear();
        _items.AddRange(Node.Children.Where(static child => child.IsActive && child.Stretch is not { Wide: true, Tall: true }));
        if (IsEnabled)
        {
            Arrange(_items);
        }
    }

    protected override void Attached()
    {
        Node.Layout = this;
        Invalidate();
    }

    /// <summary>Children that fill the node are backgrounds, and not among the items.</summary>
    private protected abstract void Arrange(List<Node> items);

    /// <summary>The top left corner of a block of content, measured from the node's bottom left.</summary>
    private protected Vector2 CornerOf(Vector2 content) =>
        new Vector2(Padding.Left, Padding.Bottom + content.Y) + (Node.Size - Padding.Total - content) * Align;

    private protected void Put(Node item, Vector2 topLeft) =>
        item.Slot = topLeft + (item.Pivot - Vector2.UnitY) * item.Size - item.Anchor * Node.Size;
}
