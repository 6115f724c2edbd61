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
    /// Whether the clip goes on unseen while its node is out of view: it moves on, but is shown again only once the node
    /// comes near the screen. A late map has hundreds of idle motions, most of them off the screen. The view is the one
    /// extent at or above the node; without one, the clip is always shown.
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
    public float Position { get; set; }

    // Where the view is worked out from, and whether the clip shows where it has got to.
    private Node? _extentHolder;
    private bool _isBehind;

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
            (Playing, Position, _isBehind) = (clip, 0, false);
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
            CatchUp();
            Playing = null;
        }
    }

    protected override void Enabled()
    {
        for (_extentHolder = IsShownOnlyInView ? Node : null; _extentHolder is { Extent: null }; _extentHolder = _extentHolder.Parent)
        {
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
        Position += (InRealTime ? World.Clock.RealDelta : World.Clock.Delta) * clip.Speed;
        if (Position >= clip.Length - Time.Tolerance)
        {
            var loops = clip.Loops && clip.Length > 0;
            (Playing, Position) = loops ? (clip, Position % clip.Length) : (null, clip.Length);
        }
        // A clip that has ended is shown at its end wherever it is.
        _isBehind = Playing is not null && _extentHolder is not null && !IsNearView(_extentHolder);
        if (!_isBehind)
        {
            clip.Show(Position);
        }
        clip.RunCues(Position);
    }

    // A quarter of the screen around it counts as in view, so that what a frame's pan or zoom brings in has been shown.
    private static bool IsNearView(Node holder) =>
        holder.Extent is not { } extent || extent.Transformed(holder.PlaneToScreen).Overlaps(Screen.Bounds.Grown(Screen.Width / 4));

    private void CatchUp()
    {
        if (_isBehind && Playing is { } clip)
        {
            clip.Show(Position);
        }
        _isBehind = false;
    }
}
