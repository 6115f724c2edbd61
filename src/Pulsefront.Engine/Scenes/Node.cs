/*
 * Keeps a scene's tree and carries each change of it to components, drawing and layouts. Join and
 * Leave are the two ends of every move: they edit the parent's child list, carry the branch's
 * graphics count up the tree and mark what must be drawn or laid out again. Activity changes in
 * two passes, first the flags of the whole branch and then the component hooks. Destruction
 * switches the branch off, dismantles it from the top down, and only then takes it out of its
 * parent.
 */
using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Scenes;

/// <summary>An object of a scene: a place in the tree, a switch, and components.</summary>
public sealed partial class Node : Transform, ISceneObject
{
    private readonly List<Component> _components = [];
    private bool _isBeingBuilt;

    internal Node(World world, string name, DrawGenerations? generations = null)
    {
        World = world;
        // Child hands its own instance on, so a tree shares one count and one list of marks; only
        // a node made without one starts anew.
        _generations = generations ?? new DrawGenerations();
        Name = name;
        IsActiveInHierarchy = true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; rays choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>
    /// Stored, not worked out on reading, so a change to the switch or the parent must be followed
    /// by RefreshActivity.
    /// </summary>
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public IReadOnlyList<Component> Components => _components;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            // The index counts places after the removal: with A, B and C, giving A index 2 leaves
            // B, C, A. A node without a parent cannot be placed.
            Parent!.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Parent.ShowingChanged();
            Parent.Touch();
            Parent.Layout?.Invalidate();
        }
    }

    /// <summary>
    /// Valid only until a child is added or removed, since the list may then change beneath the
    /// span.
    /// </summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(ChildList);

    internal Stretch? Stretch { get; set; }
    internal Layout? Layout { get; set; }

    /// <summary>Adds an empty node as the last child.</summary>
    public Node Child(string name = "")
    {
        var child = new Node(World, name, _generations);
        child.Join(this);
        // Copied straight from the parent, without a sync, as the new node has no components to
        // tell.
        child.IsActiveInHierarchy = IsActiveInHierarchy;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        // Listed and counted before it is attached, because AttachTo may run Attached, Created and
        // Enabled inside this call, and those can already look it up.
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
        // While this is set, UpdateFlags finds the child inactive whatever its switch says, so
        // components added by the template are attached but not yet created.
        child._isBeingBuilt = true;
        child.IsActiveInHierarchy = false;
        var result = template(child);
        child._isBeingBuilt = false;
        World.Layouts.Flush();
        // Under an inactive parent this changes nothing, and the first hooks wait until the branch
        // becomes active.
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
        // Read under the old parent, since joining the new one changes what the node's place is
        // measured from.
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

    /// <summary>
    /// The topmost node is left out: C in B in A beneath the root gives A/B/C.
    /// </summary>
    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        // Must come first: SetActive ignores a destroyed node, and Disabled hooks should find the
        // branch still whole.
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
        parent.ShowingChanged();
        MarkDrawing();
        // Adds the whole branch at once: one with 3 graphics raises the parent and each node above
        // it by 3, and Leave takes the same 3 away.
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
        // The old parents are touched now, while the link still leads to them; a mark is followed
        // upwards only at the next gathering, from wherever the node then is.
        Parent.Touch();
        Parent.ChildList.Remove(this);
        Parent.ShowingChanged();
        Parent.CountGraphics(-GraphicsBelow);
        Parent.Layout?.Invalidate();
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
        // A node without a parent counts as having an active one, so only its own switch and
        // building decide.
        var isActive = IsActive && !_isBeingBuilt && Parent?.IsActiveInHierarchy != false;
        if (isActive == IsActiveInHierarchy)
        {
            // Nothing beneath can differ either, so the walk stops, as at a child that is switched
            // off itself.
            return false;
        }
        IsActiveInHierarchy = isActive;
        MarkDrawing();
        Parent?.ShowingChanged();
        foreach (var child in ChildList)
        {
            child.UpdateFlags();
        }
        return true;
    }

    private void SyncComponents()
    {
        // Loops by index because hooks may change either list. Visiting a component twice is
        // harmless, as Sync returns when its state already fits.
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
        // A copy, so that Destroyed hooks may change the children during the walk.
        foreach (var child in ChildList.ToArray())
        {
            child.Dismantle();
        }
        // Set last, so that hooks throughout the branch still find this node existing.
        IsDestroyed = true;
    }
}
