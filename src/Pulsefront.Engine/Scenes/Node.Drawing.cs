using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Scenes;

// What drawing reads of a node, and the marks by which a frame gathers again only what changed.
public sealed partial class Node
{
    /// <summary>The bytes of a node's own fields and its place, which drawing reads of every node it enters.</summary>
    internal const int OwnBytes = 320;

    private readonly DrawGenerations _generations;
    private List<Node>? _showingChildren;
    private bool _isShowingStale;

    /// <summary>
    /// Higher is drawn later, with all beneath it; none takes the parent's. Ties go by height, then by tree order.
    /// </summary>
    public int? DrawOrder { get; set => Change(ref field, value); }

    /// <summary>Fades this node and all beneath it.</summary>
    public float Opacity
    {
        get;
        set
        {
            // Faded out, nothing beneath it is gathered: whether it is, is its parent's to say.
            if (field > 0 != value > 0)
            {
                Parent?.MarkDrawing();
            }
            Change(ref field, value);
        }
    } = 1;

    /// <summary>From 0 to 1: how far this node and all beneath it are drawn towards white, as a hovered button is.</summary>
    public float Highlight { get; set => Change(ref field, value); }

    /// <summary>Whether all beneath it is drawn, and can be clicked, only inside its rectangle.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>A promise that all beneath it is drawn inside this part of its plane; out of view, it is skipped.</summary>
    public Rect? Extent
    {
        get;
        set
        {
            // A wider promise of a branch that was in view leaves it in view, and so changes nothing that is drawn.
            if (value != field && (Drawn.IsCulled || value is { } wider && !(field is { } narrower && narrower.Union(wider) == wider)))
            {
                MarkDrawing();
            }
            field = value;
        }
    }

    /// <summary>Drawing's marks on this node, and where its graphics lay when last gathered.</summary>
    internal DrawMark Drawn = new();

    /// <summary>The count of the tree's gatherings for drawing.</summary>
    internal DrawGenerations Generations => _generations;

    /// <summary>
    /// Lets its branch also draw over an area of its plane, if it keeps to an extent; each extent above it widens alike, so that
    /// the promise holds all the way up.
    /// </summary>
    public void WidenExtent(Rect area)
    {
        Extent = Extent?.Union(area);
        for (var above = Parent; above is not null; above = above.Parent)
        {
            if (above.Extent is { } extent)
            {
                // One whose plane cannot be seen into keeps no promise rather than a wrong one.
                above.Extent = Matrix3x2.Invert(above.Plane, out var toAbove) ? extent.Union(area.Transformed(Plane * toAbove)) : null;
            }
        }
    }

    /// <summary>
    /// Its active children with graphics beneath them, in order: all that drawing need visit. Worked out again only after a
    /// child has come, gone, moved, changed its activity or gained its first graphic or lost its last.
    /// </summary>
    internal ReadOnlySpan<Node> ShowingChildren =>
        _isShowingStale ? FindShowingChildren() : CollectionsMarshal.AsSpan(_showingChildren);

    internal Graphic[] Graphics { get; private set; } = [];

    /// <summary>Of this node and all beneath it, active or not: a branch without any has nothing to draw.</summary>
    internal int GraphicsBelow { get; private set; }
    private protected override void Moved() => MarkDrawing();

    /// <summary>
    /// Tells drawing that what this node and all beneath it draw, or where, may have changed: the next gathering looks at
    /// them again, and keeps the rest as it was.
    /// </summary>
    internal void MarkDrawing()
    {
        // What is above it is touched at the next gathering, once, from wherever the node then is.
        if (Drawn.MarkedAt != _generations.Now)
        {
            Drawn.MarkedAt = _generations.Now;
            _generations.Add(this);
        }
    }

    /// <summary>
    /// Tells drawing that something beneath this node changed. The touches go up until they meet one of this gathering's,
    /// above which all are touched already; a node marked or moved since starts them again from its own top.
    /// </summary>
    internal void Touch()
    {
        var now = _generations.Now;
        Drawn.TouchedAt = now;
        for (var node = Parent; node is not null && node.Drawn.TouchedAt != now; node = node.Parent)
        {
            node.Drawn.TouchedAt = now;
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            MarkDrawing();
        }
    }

    // Its showing children are worked out again, and the next gathering takes all beneath it anew.
    private void ShowingChanged()
    {
        _isShowingStale = true;
        MarkDrawing();
    }

    private ReadOnlySpan<Node> FindShowingChildren()
    {
        _isShowingStale = false;
        _showingChildren?.Clear();
        foreach (var child in ChildList)
        {
            if (child is { IsActiveInHierarchy: true, GraphicsBelow: > 0 })
            {
                (_showingChildren ??= []).Add(child);
            }
        }
        return CollectionsMarshal.AsSpan(_showingChildren);
    }

    private void CountGraphics(int change)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var hadAny = node.GraphicsBelow > 0;
            node.GraphicsBelow += change;
            if (hadAny != node.GraphicsBelow > 0 && node.Parent is { } parent)
            {
                parent.ShowingChanged();
                node.MarkDrawing();
            }
        }
    }
}
