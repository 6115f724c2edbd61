namespace Pulsefront.Engine.Animation;

/// <summary>
/// A named animation with a length, bound to the nodes that it moves. Each track passes through evenly spaced values:
/// <c>new Clip("Pop", 0.3f).Scale(card, [0.8f, 1], Ease.OutBack).During(0, 0.1f).Fade(card, [0, 1])</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<ClipTrack> _tracks = [];
    private List<(float Time, Action Action)>? _cues;

    // The tracks as shown in every frame, one step from the clip rather than two; made again after a track is added.
    private ClipTrack[]? _shown;
    private float _cuedUpTo = float.NegativeInfinity;
    private (float Start, float End) _span = (0, length);

    public string Name => name;

    /// <summary>Whether anything runs once in a pass, which a clip that goes on unseen must still run on time.</summary>
    internal bool HasCues => _cues is not null;
    public float Length => length;
    public bool Loops { get; private set; }
    public float Speed { get; set; } = 1;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>
    /// Confines the tracks that follow to these seconds. Before that they leave their target alone, unless <see cref="Set"/> says
    /// otherwise.
    /// </summary>
    public Clip During(float start, float end)
    {
        _span = (start, end);
        return this;
    }

    public Clip Track(Action<float> set, float[] values, Ease ease = Ease.InOutSine) => Track(set, values, float.Lerp, ease);

    public Clip Track<T>(Action<T> set, T[] values, Func<T, T, float, T> blend, Ease ease = Ease.InOutSine) =>
        Add(new SetterTrack<T>(_span.Start, _span.End, values, ease, set, blend));

    /// <summary>Runs in every frame from the start of the current span on, to hold a value.</summary>
    public Clip Set(Action set) => Track(_ => set(), [0]);

    /// <summary>Runs once in each pass, as the current span begins: for a sound or a burst.</summary>
    public Clip Cue(Action action)
    {
        (_cues ??= []).Add((_span.Start, action));
        return this;
    }

    public Clip Active(Node node, bool isActive) => Set(() => node.SetActive(isActive));

    public Clip Scale(Node node, float[] values, Ease ease = Ease.InOutSine) =>
        Add(new NodeTrack(_span.Start, _span.End, values, ease, node, NodeTrack.Property.Scale));

    /// <summary>Scales width and height apart.</summary>
    public Clip Squash(Node node, Vector2[] values, Ease ease = Ease.InOutSine) =>
        Add(new PlaneTrack(_span.Start, _span.End, values, ease, node, rest: null));

    /// <summary>Moves it right and up from where it stands as the clip is made.</summary>
    public Clip Move(Node node, Vector2[] offsets, Ease ease = Ease.InOutSine) =>
        Add(new PlaneTrack(_span.Start, _span.End, offsets, ease, node, node.LocalPosition));

    public Clip Turn(Node node, float[] degrees, Ease ease = Ease.InOutSine) =>
        Add(new NodeTrack(_span.Start, _span.End, degrees, ease, node, NodeTrack.Property.Angle));

    public Clip Fade(Node node, float[] opacities, Ease ease = Ease.Linear) =>
        Add(new NodeTrack(_span.Start, _span.End, opacities, ease, node, NodeTrack.Property.Opacity));

    public Clip Tint(Action<Color> set, Color[] colors, Ease ease = Ease.Linear) => Track(set, colors, Color.Lerp, ease);

    /// <summary>Runs the cues since the last call. An earlier time than that call's is a new pass.</summary>
    internal void RunCues(float time, bool isNewPass = false)
    {
        if (_cues is null)
        {
            return;
        }
        var from = isNewPass || time < _cuedUpTo ? float.NegativeInfinity : _cuedUpTo;
        _cuedUpTo = time;
        foreach (var cue in _cues)
        {
            if (cue.Time > from && cue.Time <= time)
            {
                cue.Action();
            }
        }
    }

    internal void Show(float time)
    {
        foreach (var track in _shown ??= [.. _tracks])
        {
            if (time >= track.Start)
            {
                track.Show(time >= track.End ? 1 : (time - track.Start) / (track.End - track.Start));
            }
        }
    }

    private Clip Add(ClipTrack track)
    {
        _tracks.Add(track);
        _shown = null;
        return this;
    }
}
