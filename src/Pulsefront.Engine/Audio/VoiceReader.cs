namespace Pulsefront.Engine.Audio;

/// <summary>Reads a voice's clip at its pitch, gliding between volumes so that no change clicks.</summary>
internal sealed class VoiceReader(AudioVoice voice)
{
    private const float ShortestFade = 0.02f;
    private const float DoublingSeconds = 0.025f;

    private readonly Task<ClipFrames> _rendering = voice.Clip.RenderAsync();
    private ClipFrames.Reader? _frames;
    private double _position;
    private float _gain = voice.Group.Crossfade > 0 ? 0 : voice.Volume;
    private bool _gaveWay;

    public AudioVoice Voice => voice;
    public bool IsFadingOut => _gaveWay || voice.IsStopped;
    public bool IsFinished { get; private set; }

    public void GiveWay() => _gaveWay = true;

    public bool IsDoubledBy(AudioVoice other) =>
        other.Clip == voice.Clip && other.Pitch == voice.Pitch && other.Volume <= voice.Volume && !other.Loop && !IsFadingOut &&
        _position < DoublingSeconds * voice.Clip.SampleRate;

    public void AddTo(Span<Vector2> block)
    {
        if (!_rendering.IsCompletedSuccessfully)
        {
            IsFinished = IsFadingOut || _rendering.IsCompleted;
            return;
        }

        var frames = _frames ??= new ClipFrames.Reader(_rendering.Result);
        var step = (double)voice.Pitch * voice.Clip.SampleRate / AudioMixer.SampleRate;
        var target = IsFadingOut ? 0 : voice.Volume;
        var glide = 1 / (Math.Max(voice.Group.Crossfade, ShortestFade) * AudioMixer.SampleRate);
        var balance = Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan, 1 + voice.Pan));
        if (step == 1 && _position == Math.Floor(_position))
        {
            AddFrameByFrame(block, frames, target, glide, balance);
            return;
        }
        for (var i = 0; i < block.Length && _position < frames.Length; i++)
        {
            _gain += Math.Clamp(target - _gain, -glide, glide);
            block[i] += Interpolate(frames) * balance * _gain;
            _position += step;
            if (voice.Loop && _position >= frames.Length)
            {
                _position %= frames.Length;
            }
        }
        IsFinished = _position >= frames.Length || (IsFadingOut && _gain == 0);
    }

    // At the mixer's own rate every frame falls on one of the clip's, where the curve below is that frame itself.
    private void AddFrameByFrame(Span<Vector2> block, ClipFrames.Reader frames, float target, float glide, Vector2 balance)
    {
        var index = (int)_position;
        for (var i = 0; i < block.Length && index < frames.Length; i++)
        {
            _gain += Math.Clamp(target - _gain, -glide, glide);
            block[i] += frames[index] * balance * _gain;
            if (++index == frames.Length && voice.Loop)
            {
                index = 0;
            }
        }
        _position = index;
        IsFinished = index >= frames.Length || (IsFadingOut && _gain == 0);
    }

    // A Catmull-Rom curve: straight lines between frames would add a faint buzz to pitched sounds.
    private Vector2 Interpolate(ClipFrames.Reader frames)
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        Vector2 a = At(frames, index - 1), b = frames[index], c = At(frames, index + 1), d = At(frames, index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(ClipFrames.Reader frames, int index) =>
        (uint)index < frames.Length ? frames[index] : voice.Loop ? frames[(index + frames.Length) % frames.Length] : default;
}
