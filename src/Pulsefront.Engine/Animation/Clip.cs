namespace Pulsefront.Engine.Animation;

/// <summary>
/// A named animation with a length, bound to the nodes that it moves. Each track passes through evenly spaced values:
/// <c>new Clip("Pop", 0.3f).Scale(card, [0.8f, 1], Ease.OutBack).During(0, 0.1f).Fade(card, [0, 1])</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(float Start, float End, Action<float> Show)> _tracks = [];
    private readonly List<(float Time, Action Action)> _cues = [];
    private float _cuedUpTo = float.NegativeInfinity;
    private (float Start, float End) _span = (0, length);

    public string Name => name;

    /// <summary>Whether anything runs once in a pass, which a clip that goes on unseen must still run on time.</summary>
    internal bool HasCues => _cues.Count > 0;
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

    public Clip Track<T>(Action<T> set, T[] values, Func<T, T, float, T> blend, Ease ease = Ease.InOutSine)
    {
        _tracks.Add((_span.Start, _span.End, Show));
        return this;

        void Show(float t)
        {
            var place = t * (values.Length - 1);
            var index = (int)place;
            set(index >= values.Length - 1 ? values[^1] : blend(values[index], values[index + 1], ease.At(place - index)));
        }
    }

    /// <summary>Runs in every frame from the start of the current span on, to hold a value.</summary>
    public Clip Set(Action set) => Track(_ => set(), [0]);

    /// <summary>Runs once in each pass, as the current span begins: for a sound or a burst.</summary>
    public Clip Cue(Action action)
    {
        _cues.Add((_span.Start, action));
        return this;
    }

    public Clip Active(Node node, bool isActive) => Set(() => node.SetActive(isActive));

    public Clip Scale(Node node, float[] values, Ease ease = Ease.InOutSine) => Track(value => node.Scaled(value), values, ease);

    /// <summary>Scales width and height apart.</summary>
    public Clip Squash(Node node, Vector2[] values, Ease ease = Ease.InOutSine) =>
        Track(value => node.LocalScale = new Vector3(value.X, value.Y, value.Y), values, Vector2.Lerp, ease);

    /// <summary>Moves it right and up from where it stands as the clip is made.</summary>
    public Clip Move(Node node, Vector2[] offsets, Ease ease = Ease.InOutSine)
    {
        var rest = node.LocalPosition;
        return Track(offset => node.LocalPosition = rest + node.Parent!.InPlane(offset), offsets, Vector2.Lerp, ease);
    }

    public Clip Turn(Node node, float[] degrees, Ease ease = Ease.InOutSine) => Track(value => node.Angle = value, degrees, ease);

    public Clip Fade(Node node, float[] opacities, Ease ease = Ease.Linear) =>
        Track(value => node.Opacity = value, opacities, ease);

    public Clip Tint(Action<Color> set, Color[] colors, Ease ease = Ease.Linear) => Track(set, colors, Color.Lerp, ease);

    /// <summary>Runs the cues since the last call. An earlier time than that call's is a new pass.</summary>
    internal void RunCues(float time, bool isNewPass = false)
    {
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
        foreach (var (start, end, show) in _tracks)
        {
            if (time >= start)
            {
                show(time >= end ? 1 : (time - start) / (end - start));
            }
        }
    }
}
