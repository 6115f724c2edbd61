namespace Pulsefront.Engine.Audio;

/// <summary>Describes a channel of the mixer. Its volume, in decibels, is the mixer's parameter of the same name.</summary>
public sealed class AudioGroup(string name)
{
    /// <summary>Takes the sounds that name no group.</summary>
    public static AudioGroup Default { get; } = new("Default");

    public string Name { get; } = name;

    /// <summary>The mixer's parameter that drives the group's low-pass filter, which is open until it is set.</summary>
    public string? FilterParameter { get; init; }

    /// <summary>Turns that parameter's value into the filter's cut-off in hertz.</summary>
    public Func<float, float> CutoffOf { get; init; } = value => value;

    /// <summary>Whether, and how, it turns down while another group is loud.</summary>
    public Ducking? Ducking { get; init; }

    /// <summary>Seconds over which the group's voices come and go; with 0 they start at once.</summary>
    public float Crossfade { get; init; }
}
