namespace Pulsefront.Game.Services.Audio;

/// <summary>A value of a sound that is fixed, random in an interval, or climbs through it by a step a play.</summary>
public abstract record AudioParameter
{
    private float _currentStep;

    protected AudioParameter(float neutral) => Interval = (neutral, neutral);

    public (float Min, float Max) Interval { get; init; }
    public bool UseStep { get; init; }
    public float Step { get; init; } = 0.1f;

    /// <summary>Moves a value to the nearest that sounds well, such as a pitch to a note of the scale.</summary>
    public Func<float, float> Snap { get; init; } = value => value;

    public float MinValue => Interval.Min;
    public float MaxValue => Interval.Max;
    public float Value => Snap(UseStep ? StepValue : RandomValue);
    public float RandomValue => MinValue == MaxValue ? MinValue : Rng.Range(MinValue, MaxValue);

    /// <summary>Reading it takes the step.</summary>
    public float StepValue
    {
        get
        {
            var value = Math.Clamp(MinValue + _currentStep, MinValue, MaxValue);
            _currentStep += Step;
            return value;
        }
    }

    public void ResetStep() => _currentStep = 0;
}

/// <summary>A factor on the clip's level.</summary>
public sealed record VolumeParameter() : AudioParameter(1);

/// <summary>A factor on the clip's speed and frequency.</summary>
public sealed record PitchParameter() : AudioParameter(1);

/// <summary>From -1 (left) to 1 (right).</summary>
public sealed record StereoPanParameter() : AudioParameter(0);

/// <summary>From 0 (flat) to 1 (placed in the world).</summary>
public sealed record SpatialBlendParameter() : AudioParameter(0);

/// <summary>A factor on a room's reverberation.</summary>
public sealed record ReverbZoneMixParameter() : AudioParameter(1);

/// <summary>A factor on the shift in pitch of a moving sound.</summary>
public sealed record DopplerLevelParameter() : AudioParameter(1);

/// <summary>The angle, in degrees, over which a placed sound spreads.</summary>
public sealed record SpreadParameter() : AudioParameter(0);
