using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>Keeps track of what plays, and mixes it for a device if one ever reads.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Longer than any voice takes to fade out and the limiter to let go, so that nothing is cut off.
    private const float QuietBeforeRest = 2;

    private readonly ConcurrentDictionary<string, float> _parameters = new();
    private readonly List<AudioVoice> _playing = [];
    private volatile Mixdown? _mixdown;
    private bool _isHeard;
    private int _parameterChanges;
    private float _quietFor;

    /// <summary>
    /// Whether anything could be heard in the last two seconds. A device may stop reading while it is false; the voices
    /// still move on in time, and come back where they would be (<see cref="Resync"/>).
    /// </summary>
    public bool IsSounding { get; private set; } = true;

    /// <summary>Raised on the game's thread when <see cref="IsSounding"/> changes.</summary>
    public event Action<bool>? SoundingChanged;

    /// <summary>Raised for every voice that starts.</summary>
    public event Action<AudioVoice>? Played;

    /// <summary>How often the limiter began to turn the mix down, and for how many seconds in all it did.</summary>
    public (int Times, double Seconds) Limited =>
        _mixdown is { Limited: var (times, frames) } ? (times, (double)frames / SampleRate) : (0, 0);

    public IEnumerable<AudioVoice> Playing => _playing.Where(voice => voice.IsPlaying);

    /// <summary>Sets an exposed parameter: see <see cref="AudioGroup"/>.</summary>
    public void SetFloat(string name, float value)
    {
        _parameters[name] = value;
        Interlocked.Increment(ref _parameterChanges);
    }

    /// <summary>Counts the parameters set, so that the device's thread reads them again only after one changed.</summary>
    internal int ParameterChanges => Volatile.Read(ref _parameterChanges);

    public float? GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value : null;

    public AudioVoice Play(AudioVoice voice)
    {
        _playing.Add(voice);
        if (_isHeard)
        {
            _mixdown?.Add(voice);
        }
        Played?.Invoke(voice);
        return voice;
    }

    /// <summary>Moves the voices on by a frame of real time; sound knows no time scale.</summary>
    public void Advance(float realSeconds)
    {
        // Before the time of this frame is added, so that a voice that starts now starts at its beginning.
        _quietFor = IsAnyAudible() ? 0 : _quietFor + realSeconds;
        if (_quietFor < QuietBeforeRest != IsSounding)
        {
            IsSounding = !IsSounding;
            SoundingChanged?.Invoke(IsSounding);
        }

        foreach (var voice in _playing)
        {
            voice.Elapsed += realSeconds * voice.Pitch;
        }
        _playing.RemoveAll(static voice => !voice.IsPlaying);
        // A sleeping device reads nothing: the voices that play and end unheard meanwhile would stay at their start, passing
        // for copies of a sound that wakes it and filling the mix until none could join.
        if (!IsSounding)
        {
            _mixdown?.Resync();
        }

        // A device may open late; it joins the loops that began without it.
        if (_isHeard || _mixdown is not { } mixdown)
        {
            return;
        }
        _isHeard = true;
        foreach (var voice in _playing.Where(voice => voice.Loop))
        {
            mixdown.Add(voice);
        }
    }

    /// <summary>
    /// Puts the voices where the game's time says they are, for a device that did not read for a while. Only while the
    /// device does not read.
    /// </summary>
    public void Resync() => _mixdown?.Resync();

    /// <summary>Fills the device's buffer with interleaved stereo samples. Safe on a thread of the device's own.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        (_mixdown ??= new Mixdown(this)).Render(MemoryMarshal.Cast<float, Vector2>(samples));
    }

    private bool IsAnyAudible()
    {
        foreach (var voice in _playing)
        {
            if (voice.Volume > 0 && !(GetFloat(voice.Group.Name) <= GroupBus.SilentDecibels))
            {
                return true;
            }
        }
        return false;
    }
}
