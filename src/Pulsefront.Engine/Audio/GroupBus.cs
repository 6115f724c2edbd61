using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>Applies a group's volume and low-pass filter, easing towards the mixer's parameters.</summary>
internal sealed class GroupBus
{
    private const float SilentDecibels = -80;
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

    private readonly AudioGroup _group;
    private readonly AudioMixer _mixer;
    private float _gain;
    private float _openness;
    private Vector2 _firstPole;
    private Vector2 _secondPole;
    private float _level;

    public GroupBus(AudioGroup group, AudioMixer mixer)
    {
        (_group, _mixer) = (group, mixer);
        (_gain, _openness) = (TargetGain(), TargetOpenness());
    }

    /// <summary>How loud its last block was at each frame: a follower of its peaks, for a group that ducks under it.</summary>
    public float[] Levels { get; } = new float[Mixdown.BlockFrames];

    /// <summary>Whether what it mixes could be heard: not once its volume is all the way down and has eased there.</summary>
    public bool IsHeard => _gain > Inaudible || !IsTurnedDown;

    /// <param name="key">The bus of the group that this one ducks under, already mixed for this block.</param>
    public void Mix(ReadOnlySpan<Vector2> input, Span<Vector2> output, GroupBus? key)
    {
        var (toGain, toOpenness, isHeard) = (TargetGain(), TargetOpenness(), IsHeard);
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

        // In locals, which the loop keeps in registers.
        var (gain, openness, first, second, level) = (_gain, _openness, _firstPole, _secondPole, _level);
        var (levels, keyLevels, ducking) = (Levels, key?.Levels, _group.Ducking);
        for (var i = 0; i < input.Length; i++)
        {
            gain += (toGain - gain) * VolumeEasing;
            openness += (toOpenness - openness) * FilterEasing;
            first += (input[i] + new Vector2(Floor) - first) * openness;
            second += (first - second) * openness;
            var sample = second * (keyLevels is null ? gain : gain * ducking!.GainAt(keyLevels[i]));
            output[i] += sample;

            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            level += (peak - level) * (peak > level ? LevelAttack : LevelRelease);
            levels[i] = level;
        }
        (_gain, _openness, _firstPole, _secondPole, _level) = (gain, openness, first, second, level);
    }

    private bool IsSettled => Vector2.Max(Vector2.Abs(_firstPole), Vector2.Abs(_secondPole)) is { X: < Settled, Y: < Settled };

    private static bool IsSilent(ReadOnlySpan<Vector2> input) =>
        MemoryMarshal.Cast<Vector2, float>(input).IndexOfAnyExcept(0f) < 0;

    // A quiet group whose filter holds nothing would add nothing that can be heard. It only eases towards its parameters,
    // worked out for the whole block at once, and its level falls as it would, for a group that ducks under it.
    private void Rest(int frames, float gain, float openness)
    {
        _gain = gain + (_gain - gain) * MathF.Pow(1 - VolumeEasing, frames);
        _openness = openness + (_openness - openness) * MathF.Pow(1 - FilterEasing, frames);
        if (_level == 0)
        {
            Levels.AsSpan(0, frames).Clear();
            return;
        }
        for (var i = 0; i < frames; i++)
        {
            // Below the floor it would sink into the range where floats are slow.
            Levels[i] = _level = _level > Floor ? _level - _level * LevelRelease : 0;
        }
    }

    private bool IsTurnedDown => (_mixer.GetFloat(_group.Name) ?? 0) <= SilentDecibels;

    private float TargetGain()
    {
        var decibels = _mixer.GetFloat(_group.Name) ?? 0;
        return decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : Floor;
    }

    private float TargetOpenness()
    {
        var cutoff = _group.FilterParameter is { } name && _mixer.GetFloat(name) is { } value
            ? _group.CutoffOf(value)
            : OpenCutoff;
        return cutoff < OpenCutoff ? 1 - MathF.Exp(-MathF.Tau * Math.Max(cutoff, 0) / AudioMixer.SampleRate) : 1;
    }
}
