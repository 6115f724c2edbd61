namespace Pulsefront.Engine.Tweening;

/// <summary>
/// A change over time, or a timer. It never acts inside the call that makes it, and dies with the scene unless it is tied to
/// something else. Its options are in <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private readonly TweenRunner _runner;
    private double _elapsed;
    private double _waited;
    private TweenRunner.LateStart _lateStart;
    private int _loopsDone;
    private int _run;
    private bool _hasBegun;

    // Every running tween asks after its owner twice a frame: asked through the interface, the call would be looked up each time.
    private Node? _ownerNode;
    private Component? _ownerComponent;

    private protected Tween(float duration)
    {
        Duration = duration;
        Owner = World.Current.Scenes.Active;
        _runner = World.Current.Tweens;
        _runner.Add(this);
        _lateStart = _runner.StartOf(this);
    }

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither killed nor completed.</summary>
    public bool IsActive => !IsOver && !IsOwnerDestroyed;

    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>Time into the current loop.</summary>
    public float Elapsed => (float)(_elapsed + (IsParked && IsActive && _waited >= Delay ? _runner.Reading(IsRealTime) - ParkedAt : 0));

    internal ISceneObject Owner
    {
        get;
        set => (field, _ownerNode, _ownerComponent) = (value, value as Node, value as Component);
    }
    internal Action? Completed { get; set; }
    internal Ease Ease { get; set; }

    internal float Delay
    {
        get;
        set
        {
            Unpark(isCredited: true);
            field = value;
        }
    }

    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal bool IsRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal bool IsOver { get; private set; }

    /// <summary>While its runner passes it by: the clock's reading when it was last stepped; otherwise not a number.</summary>
    internal double ParkedAt { get; set; } = double.NaN;

    /// <summary>Where its runner last listed or stepped it: a hint, as the list closes up behind what ends.</summary>
    internal int Slot { get; set; }

    /// <summary>How long it can go unstepped with nothing to show for it: the rest of its delay, or of a timer's loop.</summary>
    internal double QuietSeconds =>
        _waited < Delay ? Delay - Time.Tolerance - _waited - HeadStart
        : IsShownOnlyAtEnd ? Duration - Time.Tolerance - _elapsed - HeadStart
        : 0;

    /// <summary>What its start from another's end owes it, or takes back, at its next step.</summary>
    private double HeadStart => _runner.HeadStart(_lateStart, IsRealTime);

    /// <summary>Whether a step shows nothing until the loop's end, as a timer's does.</summary>
    private protected virtual bool IsShownOnlyAtEnd => false;

    private bool IsParked => !double.IsNaN(ParkedAt);
    internal float Length => Delay + Duration * Loops;

    private bool IsOwnerDestroyed => _ownerNode?.IsDestroyed ?? _ownerComponent?.IsDestroyed ?? Owner.IsDestroyed;

    /// <summary>Changes whenever a callback kills or restarts this tween, so that the step under way can stop.</summary>
    private protected int Run => _run;

    /// <summary>Calls once, after the seconds.</summary>
    public static Tween After(float seconds, Action action) => new Timer(seconds, action);

    /// <summary>Waits the period and calls, for ever, catching up when a frame is longer.</summary>
    public static Tween Every(float period, Action action) => new Timer(period, action).Loop();

    public static Tween EveryFrame(Action action) => Every(0, action);

    public static Sequence Sequence() => new();

    /// <summary>Reads its start value at its first step.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, static (a, b, t) => a + (b - a) * t, static (a, b) => MathF.Abs(b - a));

    public static ValueTween<float> To(float start, float end, float duration, Action<float> set) =>
        To(() => start, set, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, Vector2.Lerp, Vector2.Distance);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration, Vector3.Lerp, Vector3.Distance);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, Color.Lerp, static (_, _) => 1);

    /// <summary>Makes room for so many running tweens; more can still be made.</summary>
    public static void Reserve(int count) => World.Current.Tweens.Reserve(count);

    /// <summary>Kills every tween of the game; those in real time belong to overlays and go on.</summary>
    public static void KillAll() => World.Current.Tweens.Kill(static tween => !tween.IsRealTime);

    /// <summary>Kills every tween that is tied to the owner.</summary>
    public static void KillAllOf(ISceneObject owner) => World.Current.Tweens.Kill(tween => tween.Owner == owner);

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Kill()
    {
        Unpark(isCredited: true);
        IsOver = true;
        _run++;
    }

    public void Pause()
    {
        Unpark(isCredited: true);
        IsPaused = true;
        // Paused before its first step, it stays at its start: it has played none of the frame after it.
        _lateStart = default;
    }

    public void Play() => IsPaused = false;

    /// <summary>Plays again from the start, also after it has ended.</summary>
    public void Restart()
    {
        Reset();
        Play();
    }

    internal void Reset()
    {
        Unpark(isCredited: false);
        (_elapsed, _waited, _loopsDone, IsOver) = (0, 0, 0, false);
        _run++;
        BeginLoop();
        if (!IsNested)
        {
            _runner.Add(this);
            _lateStart = _runner.StartOf(this);
        }
    }

    internal double TakeHeadStart()
    {
        var seconds = HeadStart;
        _lateStart = default;
        return seconds;
    }

    /// <summary>Adds the seconds that its runner held back, which end neither its delay nor its loop.</summary>
    internal void Credit(double seconds)
    {
        if (_waited < Delay)
        {
            _waited += seconds;
        }
        else
        {
            _elapsed += seconds;
        }
    }

    internal void Step(double seconds)
    {
        if (_waited < Delay)
        {
            _waited += seconds;
            if (_waited < Delay - Time.Tolerance)
            {
                return;
            }
            (seconds, _waited) = (Math.Max(0, _waited - Delay), Delay);
        }
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }
        _elapsed += seconds;
        var run = _run;
        while (Advance(run) && !IsPaused)
        {
        }
    }

    /// <summary>After an exception an endless tween goes on with its next loop; any other ends.</summary>
    internal void Fail()
    {
        if (Loops != Endless)
        {
            Kill();
        }
        _elapsed = 0;
        BeginLoop();
    }

    private void Unpark(bool isCredited)
    {
        if (IsParked)
        {
            _runner.Unpark(this, isCredited);
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginLoop() { }

    private protected abstract void Show(float time, bool isAtEnd, bool isBackwards);

    private protected void ReadStartAgain()
    {
        _hasBegun = false;
        Reset();
    }

    /// <summary>Shows the current loop; true when that ended it and time is left for another.</summary>
    private bool Advance(int run)
    {
        var isBackwards = IsYoyo && _loopsDone % 2 == 1;
        if (_elapsed < Duration - Time.Tolerance)
        {
            Show(Elapsed, isAtEnd: false, isBackwards);
            return false;
        }
        // What its end starts counts from the moment it ended, not from this frame's.
        var clock = _runner.Clock;
        var outer = clock.BeginLate(_elapsed - Duration, IsRealTime);
        try
        {
            return End(run, isBackwards);
        }
        finally
        {
            clock.EndLate(outer);
        }
    }

    private bool End(int run, bool isBackwards)
    {
        Show(Duration, isAtEnd: true, isBackwards);
        if (run != _run)
        {
            return false;
        }
        if (++_loopsDone == Loops)
        {
            IsOver = true;
            Completed?.Invoke();
            return false;
        }
        _elapsed = Duration > 0 ? _elapsed - Duration : 0;
        BeginLoop();
        return Duration > 0 && _elapsed > Time.Tolerance;
    }
}
