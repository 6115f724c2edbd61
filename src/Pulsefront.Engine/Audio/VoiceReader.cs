namespace Pulsefront.Engine.Audio;

/// <summary>Reads a voice's clip at its pitch, gliding between volumes so that no change clicks.</summary>
internal sealed partial class VoiceReader(AudioVoice voice)
{
    private const float ShortestFade = 0.02f;
    private const float DoublingSeconds = 0.025f;

    private readonly Task<ClipFrames> _rendering = voice.Clip.RenderAsync();
    private ClipFrames.Reader? _frames;
    private double _position;

    // The four frames round the position, and the curve's terms through them, kept from one frame of the mix to the next:
    // below the mixer's rate most reuse them.
    private int _windowAt = -3;
    private Vector2 _a, _b, _c, _d;
    private Vector2 _first, _second, _third;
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
        var (step, target, glide) = (Step, Target, Glide);
        var balance = Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan, 1 + voice.Pan));
        if (step == 1 && _position == Math.Floor(_position))
        {
            AddFrameByFrame(block, frames, target, glide, balance);
            return;
        }
        if (step == 0.5 && 2 * _position == Math.Floor(2 * _position))
        {
            AddAtHalfRate(block, frames, target, glide, balance);
            return;
        }
        // In locals, which the loop keeps in registers.
        var (position, gain, length, loop) = (_position, _gain, frames.Length, voice.Loop);
        for (var i = 0; i < block.Length && position < length;)
        {
            if (gain == target && AddAlongStretch(block[i..], frames, ref position, step, balance, gain) is > 0 and var added)
            {
                i += added;
                continue;
            }
            gain += Math.Clamp(target - gain, -glide, glide);
            block[i++] += Interpolate(frames, position) * balance * gain;
            position += step;
            if (loop && position >= length)
            {
                position %= length;
            }
        }
        (_position, _gain) = (position, gain);
        IsFinished = position >= length || (IsFadingOut && gain == 0);
    }

    /// <summary>Moves on by as many frames of the mix as it would play, in a group that cannot be heard.</summary>
    public void MoveOn(int count)
    {
        if (!_rendering.IsCompletedSuccessfully)
        {
            IsFinished = IsFadingOut || _rendering.IsCompleted;
            return;
        }

        var length = (_frames ??= new ClipFrames.Reader(_rendering.Result)).Length;
        var most = Glide * count;
        _gain += Math.Clamp(Target - _gain, -most, most);
        _position += Step * count;
        if (voice.Loop && _position >= length)
        {
            _position %= length;
        }
        IsFinished = _position >= length || (IsFadingOut && _gain == 0);
    }

    /// <summary>Goes to where the voice stands in the game's time, to the nearest frame, at the volume it glided to.</summary>
    public void Resync()
    {
        if (!_rendering.IsCompletedSuccessfully)
        {
            IsFinished = IsFadingOut || _rendering.IsCompleted;
            return;
        }

        var length = (_frames ??= new ClipFrames.Reader(_rendering.Result)).Length;
        var position = Math.Round(voice.Elapsed * voice.Clip.SampleRate);
        (_position, _gain, _windowAt) = (voice.Loop ? position % length : position, Target, -3);
        IsFinished = _position >= length || IsFadingOut;
    }

    private double Step => (double)voice.Pitch * voice.Clip.SampleRate / AudioMixer.SampleRate;
    private float Target => IsFadingOut ? 0 : voice.Volume;
    private float Glide => 1 / (Math.Max(voice.Group.Crossfade, ShortestFade) * AudioMixer.SampleRate);

    // At the mixer's own rate every frame falls on one of the clip's, where the curve below is that frame itself.
    private void AddFrameByFrame(Span<Vector2> block, ClipFrames.Reader frames, float target, float glide, Vector2 balance)
    {
        var (index, gain, length, loop) = ((int)_position, _gain, frames.Length, voice.Loop);
        for (var i = 0; i < block.Length && index < length;)
        {
            if (gain == target)
            {
                // A gain at its target stays there, and the stretch's frames are added as they are.
                var samples = frames.StretchOf(index, out var start);
                var count = Math.Min(block.Length - i, start + samples.Length / AudioMixer.Channels - index);
                AddSamples(block.Slice(i, count), samples.Slice((index - start) * AudioMixer.Channels), frames.Unit, balance, gain);
                (i, index) = (i + count, index + count);
            }
            else
            {
                gain += Math.Clamp(target - gain, -glide, glide);
                block[i++] += frames[index++] * balance * gain;
            }
            if (index == length && loop)
            {
                index = 0;
            }
        }
        (_position, _gain) = (index, gain);
        IsFinished = index >= length || (IsFadingOut && gain == 0);
    }

    // At half the mixer's rate, that of the tunes' loops, every other frame is one of the clip's and the one between lies
    // halfway along the curve below, whose terms at that point are fixed.
    private void AddAtHalfRate(Span<Vector2> block, ClipFrames.Reader frames, float target, float glide, Vector2 balance)
    {
        var (half, gain, halves, loop) = ((int)(2 * _position), _gain, 2 * frames.Length, voice.Loop);
        for (var i = 0; i < block.Length && half < halves;)
        {
            if (gain == target && AddHalvesOfStretch(block[i..], frames, ref half, balance, gain) is > 0 and var added)
            {
                i += added;
                continue;
            }
            gain += Math.Clamp(target - gain, -glide, glide);
            var index = half >> 1;
            if (index != _windowAt)
            {
                Slide(frames, index);
            }
            var frame = (half & 1) == 0 ? _b : Halfway(_b, _first, _second, _third);
            block[i++] += frame * balance * gain;
            if (++half == halves && loop)
            {
                half = 0;
            }
        }
        (_position, _gain) = (half / 2.0, gain);
        IsFinished = half >= halves || (IsFadingOut && gain == 0);
    }

    // A Catmull-Rom curve: straight lines between frames would add a faint buzz to pitched sounds.
    private Vector2 Interpolate(ClipFrames.Reader frames, double position)
    {
        var index = (int)position;
        if (index != _windowAt)
        {
            Slide(frames, index);
        }
        var t = (float)(position - index);
        return _b + 0.5f * t * (_first + t * (_second + t * _third));
    }

    private void Slide(ClipFrames.Reader frames, int index)
    {
        (_a, _b, _c, _d) = (index - _windowAt) switch
        {
            1 => (_b, _c, _d, At(frames, index + 2)),
            2 => (_c, _d, At(frames, index + 1), At(frames, index + 2)),
            _ => (At(frames, index - 1), frames[index], At(frames, index + 1), At(frames, index + 2)),
        };
        _windowAt = index;
        (_first, _second, _third) = Terms(_a, _b, _c, _d);
    }

    private static (Vector2 First, Vector2 Second, Vector2 Third) Terms(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (c - a, 2 * a - 5 * b + 4 * c - d, 3 * (b - c) + d - a);

    private static Vector2 Halfway(Vector2 b, Vector2 first, Vector2 second, Vector2 third) =>
        b + 0.25f * (first + 0.5f * (second + 0.5f * third));

    private Vector2 At(ClipFrames.Reader frames, int index) =>
        (uint)index < frames.Length ? frames[index] : voice.Loop ? frames[(index + frames.Length) % frames.Length] : default;
}
