using System.Runtime.CompilerServices;

namespace Pulsefront.Engine;

/// <summary>Holds everything that changes while a game runs, and turns it one frame at a time.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    // How many kinds of shared object any world has asked for; each kind has its place in every world's array.
    private static int _sharedKinds;

    private object?[] _shared = new object?[32];

    public World(WorldSettings settings)
    {
        _current = this;
        Settings = settings;
        Clock = new Clock(settings.WallClock);
        Tweens = new TweenRunner(Clock);
        Random = new Random(settings.Seed);
        Scenes = new SceneDirector(this);
        Controls = new ControlRouter(this);
    }

    /// <summary>Raised for every exception in a hook, routine or tween, and for missing content.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world that this thread last made or turned. Every static in the game is a view of it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSettings Settings { get; }
    public Clock Clock { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public ControlRouter Controls { get; }
    public AudioMixer Audio { get; } = new();
    public KeyValueStore Store => Settings.Store;
    public IDataFolder Files => Settings.Files;
    public IPlatform Platform => Settings.Platform;

    /// <summary>For plain objects; components override their hooks instead.</summary>
    public Notice<bool> FocusChanged { get; } = new();

    /// <inheritdoc cref="FocusChanged"/>
    public Notice Quitting { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>How often focus has come back. A cache that must be dropped then compares this instead of subscribing.</summary>
    public int FocusGains { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether what the world shows can be seen at all; not while its window is minimised. Clips then go on unseen.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>The game needs no network, so it never waits for one.</summary>
    public bool IsInternetReachable => true;

    /// <summary>While halted, as under an ad, the game's clock stands still and only controls see the pointer.</summary>
    public bool IsHalted
    {
        get => Clock.IsHalted;
        set => Clock.IsHalted = Input.IsReservedForControls = value;
    }

    internal Random Random { get; }
    internal HookRunner Hooks { get; } = new();
    internal TweenRunner Tweens { get; }
    internal RoutineRunner Routines { get; } = new();
    internal ContactFinder Contacts { get; } = new();
    internal LayoutQueue Layouts { get; } = new();

    /// <summary>This world's one object of a type, made on first use: the home of what would be a mutable static.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Shared<T>() where T : class, new()
    {
        // Hooks ask for these many times a frame, so they are found by a number of their kind's own rather than looked up; kept
        // small enough to be compiled into the caller, where that number is known.
        var (place, shared) = (SharedPlace<T>.Value, _shared);
        return (uint)place < (uint)shared.Length && shared[place] is { } found ? Unsafe.As<T>(found) : MakeShared<T>(place);
    }

    public void MakeCurrent() => _current = this;

    public void RunFrame(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Audio.Advance(realSeconds);
        Input.BeginFrame();
        Controls.Dispatch();
        while (Clock.TryTakeFixedStep())
        {
            Hooks.Run(Hook.FixedTick);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        if (Pointer.Pressed)
        {
            Hooks.Run(Hook.PointerPressed);
        }
        else
        {
            Hooks.Prune(Hook.PointerPressed);
        }
        Hooks.Run(Hook.Tick);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Step();
        Contacts.Step();
        Hooks.Run(Hook.LateTick);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.EndFrame();
        Layouts.Flush();
        Shared<Running<Canvas>>().ForEach(static canvas => canvas.FollowCamera());
        Shared<UnseenClips>().CatchUpInView();
        Store.EndFrame();
    }

    /// <summary>Losing focus is no pause: an idle game goes on earning in the background.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }
        MakeCurrent();
        HasFocus = hasFocus;
        FocusGains += hasFocus ? 1 : 0;
        if (!hasFocus)
        {
            Input.CancelTouches();
        }
        FocusChanged.Raise(hasFocus);
        Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    public void SetPaused(bool isPaused) => Broadcast(isPaused ? Hook.Paused : Hook.Resumed);

    /// <summary>Gives everything its last chance to save. The owner of the store then waits for the commit.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }
        MakeCurrent();
        HasQuit = true;
        Quitting.Raise();
        Broadcast(Hook.Quitting);
        Store.EndFrame();
    }

    /// <summary>Opens a web or mail link; anything else is refused.</summary>
    public bool OpenLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && Platform.OpenLink(uri);

    /// <summary>Logs a defect and lets the game go on. Under test it fails the test.</summary>
    public void ReportFault(Exception fault)
    {
        Settings.Logger.Error(fault, "{Message:l}", fault.Message);
        Faulted?.Invoke(fault);
    }

    public void Dispose()
    {
        if (_current == this)
        {
            _current = null;
        }
    }

    private void Broadcast(Hook hook)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.WasCreated && !component.IsDestroyed)
            {
                component.Run(hook);
            }
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T MakeShared<T>(int place) where T : class, new()
    {
        if (place >= _shared.Length)
        {
            Array.Resize(ref _shared, Math.Max(place + 1, _shared.Length * 2));
        }
        return (T)(_shared[place] ??= new T());
    }

    /// <summary>The place of a kind of shared object in each world's array.</summary>
    private static class SharedPlace<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _sharedKinds) - 1;
    }
}
