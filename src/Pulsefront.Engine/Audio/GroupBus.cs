using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>Applies a group's volume and low-pass filter, easing towards the mixer's parameters.</summary>
internal sealed class GroupBus
{
    /// <summary>A volume at or below which a group is turned all the way down.</summary>
    public const float SilentDecibels = -80;
    private const float OpenCutoff = 20_000;
    private const float VolumeEasing = 1 / (0.02f * AudioMixer.SampleRate);
    private const float FilterEasing = 1 / (0.06f * AudioMixer.SampleRate);
    private const float LevelAttack = 1 / (0.005f * AudioMixer.SampleRate);
    private const float LevelRelease = 1 / (0.3f * AudioMixer.SampleRate);

    // Far below hearing; it keeps the decaying values out of the range where floats are slow.
    private const float Floor = 1e-15f;

    // 180 decibels down: what a filter holds below this after its input fell silent is nothing but the floor.
    private const float Settled = 1e-9f;

    // 140 decibels down, below what any device puts out: a group turned down this far is not mixed at all.
    private const float Inaudible = 1e-7f;

    // How far a quiet group's level falls in each frame of a block, from its start.
    private static readonly float[] Falls = FallsOverABlock();

    private readonly AudioGroup _group;
    private readonly AudioMixer _mixer;
    private float _gain;
    private float _openness;
    private Vector2 _firstPole;
    private Vector2 _secondPole;
    private float _level;

    // The mixer's parameters as last read: they change seldom, and looking them up by name every block cost more than mixing.
    private int _parametersSeen = -1;
    private float _toGain;
    private float _toOpenness;
    private bool _isTurnedDown;

    public GroupBus(AudioGroup group, AudioMixer mixer)
    {
        (_group, _mixer) = (group, mixer);
        ReadParameters();
        (_gain, _openness) = (_toGain, _toOpenness);
    }

    /// <summary>How loud its last block was at each frame: a follower of its peaks, for a group that ducks under it.</summary>
    public float[] Levels { get; } = new float[Mixdown.BlockFrames];

    /// <summary>The highest of the last block's <see cref="Levels"/>.</summary>
    public float Peak { get; private set; }

    /// <summary>Whether a group ducks under this one; only then does it follow its level.</summary>
    public bool IsKey { get; set; }

    /// <summary>Whether what it mixes could be heard: not once its volume is all the way down and has eased there.</summary>
    public bool IsHeard
    {
        get
        {
            ReadParameters();
            return _gain > Inaudible || !_isTurnedDown;
        }
    }

    /// <summary>Whether it has nothing left to do while it has no voices: it has eased to its parameters and holds nothing.</summary>
    public bool IsAtRest
    {
        get
        {
            ReadParameters();
            return _gain == _toGain && _openness == _toOpenness && _level == 0 && IsSettled;
        }
    }

    /// <param name="key">The bus of the group that this one ducks under, already mixed for this block.</param>
    public void Mix(ReadOnlySpan<Vector2> input, Span<Vector2> output, GroupBus? key)
    {
        var isHeard = IsHeard;
        var (toGain, toOpenness) = (_toGain, _toOpenness);
        if (!isHeard)
        {
            // What its filter holds would come back as a click when the group is turned up again.
            (_firstPole, _secondPole) = (default, default);
        }
        if (!isHeard || (IsSettled && IsSilent(input)))
        {
            Rest(input.Length, toGain, toOpenness);
            return;
        }

        // Most of the time the filter is open, the volume where it was set and nothing loud to duck under: the block is only
        // scaled.
        var isDucking = key is not null && key.Peak > _group.Ducking!.From;
        if (_gain == toGain && _openness == 1 && toOpenness == 1 && !isDucking)
        {
            AddScaled(input, output, toGain);
            // An open filter holds its last input.
            _firstPole = _secondPole = input[^1] + new Vector2(Floor);
            if (IsKey)
            {
                Follow(input, toGain);
            }
            return;
        }

        // In locals, which the loop keeps in registers.
        var (gain, openness, first, second, level, peak) = (_gain, _openness, _firstPole, _secondPole, _level, 0f);
        var (levels, keyLevels, ducking) = (Levels, isDucking ? key!.Levels : null, _group.Ducking);
        for (var i = 0; i < input.Length; i++)
        {
            gain += (toGain - gain) * VolumeEasing;
            openness += (toOpenness - openness) * FilterEasing;
            first += (input[i] + new Vector2(Floor) - first) * openness;
            second += (first - second) * openness;
            var sample = second * (keyLevels is null ? gain : gain * ducking!.GainAt(keyLevels[i]));
            output[i] += sample;

            var height = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            level += (height - level) * (height > level ? LevelAttack : LevelRelease);
            levels[i] = level;
            peak = Math.Max(peak, level);
        }
        (_gain, _openness, _firstPole, _secondPole, _level, Peak) =
            (Settle(gain, toGain, VolumeEasing), Settle(openness, toOpenness, FilterEasing), first, second, level, peak);
    }

    /// <summary>
    /// Does what <see cref="Mix"/> does with a silent block where its filter holds nothing or it cannot be heard, and says
    /// whether it could: it only eases towards its parameters. A group that can be heard while its filter still rings
    /// must be mixed.
    /// </summary>
    public bool TryRest(int frames)
    {
        var isHeard = IsHeard;
        if (isHeard && !IsSettled)
        {
            return false;
        }
        if (!isHeard)
        {
            (_firstPole, _secondPole) = (default, default);
        }
        Rest(frames, _toGain, _toOpenness);
        return true;
    }

    private bool IsSettled => Vector2.Max(Vector2.Abs(_firstPole), Vector2.Abs(_secondPole)) is { X: < Settled, Y: < Settled };

    private static bool IsSilent(ReadOnlySpan<Vector2> input) =>
        MemoryMarshal.Cast<Vector2, float>(input).IndexOfAnyExcept(0f) < 0;

    // Easing stops short of its target where the step rounds away, by far less than can be heard; there it takes the rest
    // of the way at once, so that the next blocks take the shorter path.
    private static float Settle(float value, float target, float easing) =>
        value + (target - value) * easing == value ? target : value;

    private static void AddScaled(ReadOnlySpan<Vector2> input, Span<Vector2> output, float gain)
    {
        var from = MemoryMarshal.Cast<Vector2, float>(input);
        var to = MemoryMarshal.Cast<Vector2, float>(output);
        var i = 0;
        for (; i <= from.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(to[i..]) + new Vector<float>(from[i..]) * gain).CopyTo(to[i..]);
        }
        for (; i < from.Length; i++)
        {
            to[i] += from[i] * gain;
        }
    }

    private void Follow(ReadOnlySpan<Vector2> input, float gain)
    {
        var (level, peak, levels) = (_level, 0f, Levels);
        for (var i = 0; i < input.Length; i++)
        {
            var height = gain * Math.Max(Math.Abs(input[i].X), Math.Abs(input[i].Y));
            level += (height - level) * (height > level ? LevelAttack : LevelRelease);
            levels[i] = level;
            peak = Math.Max(peak, level);
        }
        (_level, Peak) = (level, peak);
    }

    // A quiet group whose filter holds nothing would add nothing that can be heard. It only eases towards its parameters,
    // worked out for the whole block at once, and its level falls as it would, for a group that ducks under it.
    private void Rest(int frames, float gain, float openness)
    {
        // Mostly already there, which the easing would leave as it is without a power worked out.
        if (_gain != gain)
        {
            _gain = Settle(gain + (_gain - gain) * MathF.Pow(1 - VolumeEasing, frames), gain, VolumeEasing);
        }
        if (_openness != openness)
        {
            _openness = Settle(openness + (_openness - openness) * MathF.Pow(1 - FilterEasing, frames), openness, FilterEasing);
        }
        Peak = _level;
        var levels = Levels.AsSpan(0, frames);
        if (_level == 0)
        {
            levels.Clear();
            return;
        }
        // Its fall over the block as the release's powers, rather than a step on each frame that waits on the last one.
        var (from, i) = (new Vector<float>(_level), 0);
        for (; i <= frames - Vector<float>.Count; i += Vector<float>.Count)
        {
            var level = from * new Vector<float>(Falls.AsSpan(i));
            // Below the floor it would sink into the range where floats are slow.
            Vector.ConditionalSelect(Vector.GreaterThan(level, new Vector<float>(Floor)), level, default).CopyTo(levels[i..]);
        }
        for (; i < frames; i++)
        {
            var level = _level * Falls[i];
            levels[i] = level > Floor ? level : 0;
        }
        _level = levels[^1];
    }

    private static float[] FallsOverABlock() =>
        [.. Enumerable.Range(1, Mixdown.BlockFrames).Select(frames => (float)Math.Pow(1 - (double)LevelRelease, frames))];

    private void ReadParameters()
    {
        var changes = _mixer.ParameterChanges;
        if (changes == _parametersSeen)
        {
            return;
        }
        _parametersSeen = changes;
        var decibels = _mixer.GetFloat(_group.Name) ?? 0;
        _isTurnedDown = decibels <= SilentDecibels;
        _toGain = decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : Floor;
        var cutoff = _group.FilterParameter is { } name && _mixer.GetFloat(name) is { } value
            ? _group.CutoffOf(value)
            : OpenCutoff;
        _toOpenness = cutoff < OpenCutoff ? 1 - MathF.Exp(-MathF.Tau * Math.Max(cutoff, 0) / AudioMixer.SampleRate) : 1;
    }
}
