namespace Pulsefront.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. An empty name means the first; a name it lacks plays nothing and has length 0.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    /// <summary>Whether the first clip starts whenever the node is activated.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Whether it ignores the time scale and goes on while the world is halted.</summary>
    public bool InRealTime { get; set; }

    /// <summary>
    /// Whether the clip goes on unseen while its node is out of view: it moves on and runs its cues, but is shown again only
    /// once the node comes near the screen, as it would be then had it been shown all along. A late map has hundreds of idle
    /// motions, most of them off the screen. Where the node is, is told by the nearest extent at or above it when it is
    /// switched on; without one, the clip is always shown.
    /// </summary>
    public bool IsShownOnlyInView { get; init; }

    public Clip? Playing
    {
        get;
        private set
        {
            field = value;
            IsResting = value is null;
        }
    }

    /// <summary>Seconds into the playing clip.</summary>
    public float Position
    {
        get => IsAsleep && Playing is { } clip ? (float)((_position + (Now - _sleptAt) * clip.Speed) % clip.Length) : _position;
        set
        {
            WakeUp();
            _position = value;
        }
    }

    // In a still view, a node near it is looked at again only every so many frames; shown for a few frames after it has left,
    // it looks the same.
    private const int FramesBetweenLooks = 8;

    // Where the node is told from; whether what shows lags behind the position, and whether a pass ended meanwhile.
    private Node? _extentHolder;
    private bool _isBehind;
    private bool _hasLoopedUnseen;

    // While it sleeps: the clock's reading when it fell asleep, from which its position is worked out; otherwise not a number.
    private double _sleptAt = double.NaN;
    private float _position;

    // The view's moves counted when the node was last found near it, and the frames until it is looked at again.
    private int _nearViewAt = -1;
    private int _framesToLook;
    private UnseenClips? _unseen;

    internal bool IsAsleep => !double.IsNaN(_sleptAt);

    /// <summary>Whether the unseen clips hold it among those asleep.</summary>
    internal bool IsListedAsleep { get; set; }

    private double Now => InRealTime ? World.Clock.RealElapsed : World.Clock.Elapsed;

    // Asked for in every tick, and the same for as long as the world lasts.
    private UnseenClips Unseen => _unseen ??= World.Shared<UnseenClips>();

    public Clip? Find(string? name)
    {
        foreach (var clip in clips)
        {
            if (string.IsNullOrEmpty(name) || clip.Name == name)
            {
                return clip;
            }
        }
        return null;
    }

    public float LengthOf(string? name) => Find(name)?.Length ?? 0;

    public bool IsPlaying(string? name = null) => Playing is not null && (string.IsNullOrEmpty(name) || Playing.Name == name);

    /// <summary>Starts the clip from its beginning and shows that at once.</summary>
    public void Play(string? name = null)
    {
        if (Find(name) is { } clip)
        {
            WakeUp();
            // The clip that it replaces leaves its nodes as they would stand had it been shown all along.
            if (_isBehind && Playing is { } unseen)
            {
                ShowCaughtUp(unseen);
            }
            (Playing, Position) = (clip, 0);
            clip.Show(0);
            clip.RunCues(0, isNewPass: true);
        }
    }

    /// <summary>Leaves everything as the clip would at its end.</summary>
    public void SkipToEnd(string? name = null)
    {
        Stop(name);
        Find(name)?.Show(LengthOf(name));
    }

    /// <summary>Stops the named clip, or any, where it is.</summary>
    public void Stop(string? name = null)
    {
        if (IsPlaying(name))
        {
            WakeUp();
            if (_isBehind)
            {
                ShowCaughtUp(Playing!);
            }
            Playing = null;
        }
    }

    protected override void Enabled()
    {
        (_extentHolder, _nearViewAt) = (IsShownOnlyInView ? Node : null, -1);
        while (_extentHolder is { Extent: null })
        {
            _extentHolder = _extentHolder.Parent;
        }
        if (AutoPlay && Playing is null)
        {
            Play();
        }
    }

    protected override void Disabled() => Stop();

    protected override void Tick()
    {
        if (Playing is not { } clip)
        {
            IsResting = true;
            return;
        }
        // Awake, the position is its field, read as such for the rest of the tick.
        WakeUp();
        _position += (InRealTime ? World.Clock.RealDelta : World.Clock.Delta) * clip.Speed;
        var hasEnded = _position >= clip.Length - Time.Tolerance;
        if (hasEnded)
        {
            var loops = clip.Loops && clip.Length > 0;
            (Playing, _position) = loops ? (clip, _position % clip.Length) : (null, clip.Length);
        }
        // A clip that has ended is shown at its end wherever it is.
        var isUnseen = Playing is not null && _extentHolder is { } holder && !IsStillNearView(holder);
        _hasLoopedUnseen |= hasEnded && Playing is not null && (_isBehind || isUnseen);
        if (isUnseen && Playing is { Loops: true, HasCues: false } && _extentHolder is { Canvas: null })
        {
            // A loop with nothing to run on time only has to know where it has got to once it is seen again.
            (_isBehind, _sleptAt, IsResting) = (true, Now, true);
            Unseen.Sleep(this);
            return;
        }
        if (isUnseen)
        {
            _isBehind = true;
            Unseen.Add(this);
        }
        else
        {
            ShowCaughtUp(clip);
        }
        clip.RunCues(_position);
    }

    /// <summary>Once the camera has moved for the frame: shows the clip if that has brought its node near the view.</summary>
    internal void CatchUpInView()
    {
        if (_isBehind && IsRunning && Playing is { } clip && _extentHolder is { } holder && IsNearView(holder))
        {
            WakeUp();
            ShowCaughtUp(clip);
        }
    }

    /// <summary>Whether it has woken, or was woken meanwhile, or has stopped running, so that it is no longer asleep.</summary>
    internal bool WakesInView()
    {
        CatchUpInView();
        return !IsAsleep || !IsRunning;
    }

    // Takes up ticking again, from where the clip has got to while it slept.
    private void WakeUp()
    {
        if (!IsAsleep)
        {
            return;
        }
        var slept = Now - _sleptAt;
        _sleptAt = double.NaN;
        if (Playing is { } clip)
        {
            var position = _position + slept * clip.Speed;
            _hasLoopedUnseen |= position >= clip.Length - Time.Tolerance;
            _position = (float)(position % clip.Length);
        }
        IsResting = Playing is null;
    }

    private bool IsStillNearView(Node holder)
    {
        var moves = Unseen.ViewMoves;
        if (_nearViewAt == moves && --_framesToLook > 0)
        {
            return true;
        }
        var isNear = IsNearView(holder);
        (_nearViewAt, _framesToLook) = (isNear ? moves : -1, FramesBetweenLooks);
        return isNear;
    }

    // A quarter of the screen around it counts as in view, for what moves it within the frame.
    private static bool IsNearView(Node holder) => holder.World.IsShown
        && (holder.Extent is not { } extent || extent.Transformed(holder.PlaneToScreen).Overlaps(Screen.Bounds.Grown(Screen.Width / 4)));

    // Shown all along, a part of the clip that has not begun in this pass would hold where the last pass left it.
    private void ShowCaughtUp(Clip clip)
    {
        if (_hasLoopedUnseen)
        {
            clip.Show(clip.Length);
        }
        clip.Show(Position);
        (_isBehind, _hasLoopedUnseen) = (false, false);
    }
}

/// <summary>
/// The clips that went unseen in this frame, to be looked at again once the camera has moved; and those asleep, which are
/// looked at in every frame in which the camera moves, and otherwise a few at a time, for whatever comes into view itself.
/// </summary>
internal sealed class UnseenClips
{
    // Every sleeper is looked at in this many frames of a still camera; a node would have to cross a quarter of the screen in
    // that time to come into view unseen.
    private const int FramesToLookAtAll = 8;

    private readonly List<ClipPlayer> _players = [];
    private readonly List<ClipPlayer> _sleeping = [];
    private int _next;
    private (Matrix3x2 MapToScreen, Vector2 Screen, bool IsShown) _lastView;

    /// <summary>How often the camera, the screen or the window's showing has changed, as seen at the ends of frames.</summary>
    public int ViewMoves { get; private set; }

    public void Add(ClipPlayer player) => _players.Add(player);

    public void Sleep(ClipPlayer player)
    {
        if (!player.IsListedAsleep)
        {
            player.IsListedAsleep = true;
            _sleeping.Add(player);
        }
    }

    public void CatchUpInView()
    {
        foreach (var player in _players)
        {
            player.CatchUpInView();
        }
        _players.Clear();
        var view = (Camera.Main is { IsRunning: true } camera ? camera.MapToScreen : default, Screen.Size, World.Current.IsShown);
        var isMoved = view != _lastView;
        (_lastView, ViewMoves) = (view, ViewMoves + (isMoved ? 1 : 0));
        var count = isMoved ? _sleeping.Count : Math.Min(_sleeping.Count, (_sleeping.Count + FramesToLookAtAll - 1) / FramesToLookAtAll);
        for (var looked = 0; looked < count && _sleeping.Count > 0; looked++)
        {
            _next %= _sleeping.Count;
            if (_sleeping[_next].WakesInView())
            {
                // Order means nothing here, so the last takes its place.
                _sleeping[_next].IsListedAsleep = false;
                _sleeping[_next] = _sleeping[^1];
                _sleeping.RemoveAt(_sleeping.Count - 1);
            }
            else
            {
                _next++;
            }
        }
    }
}
