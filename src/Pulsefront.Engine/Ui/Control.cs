namespace Pulsefront.Engine.Ui;

/// <summary>
/// A node's rectangle that takes the pointer. On its own it swallows clicks and rays, as a window's backdrop does.
/// </summary>
public class Control : Component
{
    /// <summary>The tag that rays find on a control whose node has none of its own.</summary>
    public const string BlockingTag = "UI";

    public event Action? Pressed;

    /// <summary>Every press ends with this: lifted inside or outside, cancelled, or taken over by a scroll view.</summary>
    public event Action? Released;

    /// <summary>The held pointer moved; carries its screen position.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The held pointer moved off the control.</summary>
    public event Action? Exited;

    /// <summary>Lifted inside, after <see cref="Released"/>.</summary>
    public event Action? Clicked;

    /// <summary>When off, it still covers what lies beneath but does not answer.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool BlocksRays { get; set; } = true;

    /// <summary>Extra reach on every side, for a control that looks smaller than a finger.</summary>
    public float Reach { get; init; }

    public bool IsPressed { get; private set; }

    /// <summary>The mouse rests on it, nothing covers it there, and a click would act on it now.</summary>
    public bool IsHovered
    {
        get;
        internal set
        {
            if (value != field)
            {
                field = value;
                HoverChanged();
            }
        }
    }

    /// <summary>Whether a click would act on it, not merely be swallowed, as by a window's backdrop.</summary>
    protected internal virtual bool TakesClicks => Clicked is not null || Pressed is not null;

    /// <summary>Whether a drag that starts on it stays with it instead of scrolling the list around it.</summary>
    protected internal virtual bool KeepsDrags => Dragged is not null;

    public virtual bool Covers(Vector2 screenPoint)
    {
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.ClipsChildren && !parent.ScreenBounds.Contains(screenPoint))
            {
                return false;
            }
        }
        return Node.Bounds.Grown(Reach).Contains(Node.FromScreen(screenPoint));
    }

    protected virtual void HoverChanged()
    {
    }

    protected override void Attached() => Node.Tag = Node.Tag == "" ? BlockingTag : Node.Tag;

    protected internal virtual void PointerDown(Vector2 screenPoint)
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    protected internal virtual void PointerMoved(Vector2 from, Vector2 to)
    {
        Dragged?.Invoke(to);
        if (Exited is not null && Covers(from) && !Covers(to))
        {
            Exited();
        }
    }

    protected internal virtual void PointerUp(bool isClick)
    {
        IsPressed = false;
        Released?.Invoke();
        if (isClick)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>A world's running controls, in the order they began to run, without a search of its scenes.</summary>
    public static IReadOnlyList<Control> RunningIn(World world) => world.Shared<Running<Control>>();

    private protected override void RunningChanged() => World.Shared<Running<Control>>().Update(this);
}
