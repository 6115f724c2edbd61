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
    public void Stop(string? name = null) => Playing = IsPlaying(name) ? null : Playing;

    protected override void Enabled()
    {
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
        clip.Show(Position);
        clip.RunCues(Position);
    }
}
