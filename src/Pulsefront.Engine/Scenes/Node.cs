using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Scenes;

/// <summary>An object of a scene: a place in the tree, a switch, and components.</summary>
public sealed class Node : Transform, ISceneObject
{
    /// <summary>The bytes of a node's own fields and its place, which drawing reads of every node it enters.</summary>
    internal const int OwnBytes = 320;

    private readonly List<Component> _components = [];
    private readonly DrawGenerations _generations;
    private List<Node>? _showingChildren;
    private bool _isShowingStale;
    private bool _isBeingBuilt;

    internal Node(World world, string name, DrawGenerations? generations = null)
    {
        World = world;
        _generations = generations ?? new DrawGenerations();
        Name = name;
        IsActiveInHierarchy = true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; rays choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Higher is drawn later, with all beneath it; none takes the parent's. Ties go by height, then by tree order.
    /// </summary>
    public int? DrawOrder { get; set => Change(ref field, value); }

    /// <summary>Fades this node and all beneath it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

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

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public IReadOnlyList<Component> Components => _components;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            Parent!.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Parent._isShowingStale = true;
            Parent.Touch();
            Parent.Layout?.Invalidate();
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(ChildList);

    /// <summary>
    /// Its active children with graphics beneath them, in order: all that drawing need visit. Worked out again only after a
    /// child has come, gone, moved, changed its activity or gained its first graphic or lost its last.
    /// </summary>
    internal ReadOnlySpan<Node> ShowingChildren =>
        _isShowingStale ? FindShowingChildren() : CollectionsMarshal.AsSpan(_showingChildren);

    internal Graphic[] Graphics { get; private set; } = [];

    /// <summary>Of this node and all beneath it, active or not: a branch without any has nothing to draw.</summary>
    internal int GraphicsBelow { get; private set; }
    internal Stretch? Stretch { get; set; }
    internal Layout? Layout { get; set; }

    /// <summary>Adds an empty node as the last child.</summary>
    public Node Child(string name = "")
    {
        var child = new Node(World, name, _generations);
        child.Join(this);
        child.IsActiveInHierarchy = IsActiveInHierarchy;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        if (component is Graphic graphic)
        {
            Graphics = [.. Graphics, graphic];
            CountGraphics(1);
            MarkDrawing();
        }
        component.AttachTo(this);
        return component;
    }

    /// <summary>Builds a child whole, then runs its first hooks inside this call.</summary>
    public T Instantiate<T>(Template<T> template)
    {
        var child = Child();
        child._isBeingBuilt = true;
        child.IsActiveInHierarchy = false;
        var result = template(child);
        child._isBeingBuilt = false;
        World.Layouts.Flush();
        child.RefreshActivity();
        return result;
    }

    /// <summary>Its first component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive || IsDestroyed)
        {
            return;
        }
        IsActive = isActive;
        Parent?.Layout?.Invalidate();
        RefreshActivity();
    }

    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        var position = Position;
        Leave();
        Join(parent);
        if (keepWorldPosition)
        {
            Position = position;
        }
        RefreshActivity();
    }

    /// <summary>Removes this node and all beneath it at the end of the frame.</summary>
    public void Destroy() => World.Scenes.DestroyLater(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        SetActive(false);
        Dismantle();
        Leave();
    }

    internal void Remove(Component component)
    {
        if (_components.Remove(component) && component is Graphic)
        {
            Graphics = [.. _components.OfType<Graphic>()];
            CountGraphics(-1);
            MarkDrawing();
        }
    }

    internal void LieOn(Canvas? canvas)
    {
        Canvas = canvas;
        MarkStale();
        MarkDrawing();
        foreach (var child in ChildList)
        {
            child.LieOn(child.Get<Canvas>() ?? canvas);
        }
    }

    private protected override void ColliderMoved() => World.Shared<Running<Collider>>().Moves++;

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

    private protected override void Resized()
    {
        Layout?.Invalidate();
        Parent?.Layout?.Invalidate();
        foreach (var child in ChildList)
        {
            child.Stretch?.Apply(child);
        }
    }

    private void Join(Node parent)
    {
        Parent = parent;
        parent.ChildList.Add(this);
        parent._isShowingStale = true;
        MarkDrawing();
        parent.CountGraphics(GraphicsBelow);
        parent.Layout?.Invalidate();
        Slot = default;
        Stretch?.Apply(this);
        LieOn(Get<Canvas>() ?? parent.Canvas);
    }

    private void Leave()
    {
        if (Parent is null)
        {
            return;
        }
        MarkDrawing();
        Parent.Touch();
        Parent.ChildList.Remove(this);
        Parent._isShowingStale = true;
        Parent.CountGraphics(-GraphicsBelow);
        Parent.Layout?.Invalidate();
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
                parent._isShowingStale = true;
                node.MarkDrawing();
            }
        }
    }

    // All flags change before any hook runs, so that a hook sees the finished state of the whole branch.
    private void RefreshActivity()
    {
        if (UpdateFlags())
        {
            SyncComponents();
        }
    }

    private bool UpdateFlags()
    {
        var isActive = IsActive && !_isBeingBuilt && Parent?.IsActiveInHierarchy != false;
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }
        IsActiveInHierarchy = isActive;
        MarkDrawing();
        if (Parent is not null)
        {
            Parent._isShowingStale = true;
        }
        foreach (var child in ChildList)
        {
            child.UpdateFlags();
        }
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Sync();
        }
        for (var i = 0; i < ChildList.Count; i++)
        {
            var child = ChildList[i];
            if (child.IsActive)
            {
                child.SyncComponents();
            }
            // A hook may have moved the child away or along; its successor then stands at the same index.
            if (i >= ChildList.Count || ChildList[i] != child)
            {
                i--;
            }
        }
    }

    private void Dismantle()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].DestroyNow();
        }
        foreach (var child in ChildList.ToArray())
        {
            child.Dismantle();
        }
        IsDestroyed = true;
    }
}
