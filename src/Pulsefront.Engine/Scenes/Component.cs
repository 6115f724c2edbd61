namespace Pulsefront.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Override the hooks that it needs; only those are visited.</summary>
public abstract class Component : ISceneObject
{
    /// <summary>The bytes of a component's own fields and of most that derive from it, which a running hook reads first.</summary>
    internal const int OwnBytes = 128;

    private List<Routine>? _routines;

    public Node Node { get; private set; } = null!;
    public World World => Node.World;

    /// <summary>The component's own switch; it runs only while its node is active too.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>Enabled, on a node that is active along with all its parents.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool WasCreated { get; private set; }
    internal bool WasStarted { get; set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>
    /// Whether its per-frame hooks are passed over for now, as an animation's are while it has nothing to play. A late map
    /// has hundreds of such components, and each would be looked at in every frame.
    /// </summary>
    internal bool IsResting
    {
        get;
        set
        {
            var wakes = field && !value;
            field = value;
            if (wakes && IsRunning)
            {
                World.Hooks.Add(this);
            }
        }
    }

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => World.Scenes.DestroyLater(this);

    /// <summary>
    /// Runs the steps up to their first wait at once. They end when the node is deactivated, and never start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(World, steps.GetEnumerator());
        if (!Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>
    /// Inside the call that adds it to a node, while the scene may be unfinished. For building parts, not for rules.
    /// </summary>
    protected virtual void Attached() { }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void Started() { }

    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    /// <summary>
    /// In each frame in which the pointer goes down, before the ticks. A button that waits for a press needs no tick: a late
    /// map has hundreds.
    /// </summary>
    protected virtual void PointerPressed() { }

    protected virtual void Disabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void Destroyed() { }

    protected virtual void ApplicationPaused(bool isPaused) { }

    protected virtual void ApplicationFocused(bool hasFocus) { }

    protected virtual void ApplicationQuitting() { }

    /// <summary>The engine's own bookkeeping, kept apart so that no subclass can forget to call it.</summary>
    private protected virtual void RunningChanged() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Attached();
        Sync();
    }

    /// <summary>Runs the hooks that the node's and the component's switches now call for.</summary>
    internal void Sync()
    {
        if (!Node.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!WasCreated && !IsDestroyed)
        {
            WasCreated = true;
            Run(Hook.Created);
        }
        var shouldRun = IsEnabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }
        IsRunning = shouldRun;
        if (this is Graphic)
        {
            Node.MarkDrawing();
        }
        RunningChanged();
        if (shouldRun)
        {
            World.Hooks.Add(this);
        }
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsEnabled = false;
        if (WasCreated)
        {
            Run(Hook.Destroyed);
        }
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedTick: FixedTick(); break;
                case Hook.Tick: Tick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.PointerPressed: PointerPressed(); break;
                case Hook.Created: Created(); break;
                case Hook.Enabled: Enabled(); break;
                case Hook.Started: Started(); break;
                case Hook.Disabled: Disabled(); break;
                case Hook.Destroyed: Destroyed(); break;
                case Hook.Paused or Hook.Resumed: ApplicationPaused(hook == Hook.Paused); break;
                case Hook.FocusGained or Hook.FocusLost: ApplicationFocused(hook == Hook.FocusGained); break;
                case Hook.Quitting: ApplicationQuitting(); break;
            }
        }
        catch (Exception fault)
        {
            World.ReportFault(fault);
        }
    }
}
