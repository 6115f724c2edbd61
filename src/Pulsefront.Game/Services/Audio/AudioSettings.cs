namespace Pulsefront.Game.Services.Audio;

/// <summary>One clip of a sound, with the values that its source gets at every play.</summary>
public sealed record AudioSettings
{
    /// <summary>How a placed sound fades with distance.</summary>
    public enum Rolloff
    {
        Logarithmic,
        Linear,
    }

    public required AudioClip AudioClip { get; init; }
    public AdditionalSettings Settings { get; init; } = new();

    /// <summary>Reading it takes a step, when the volume is stepped.</summary>
    public float Volume => Settings.Volume.Value;

    internal void ApplyTo(AudioSource source)
    {
        source.Clip = AudioClip;
        source.Mute = Settings.Mute;
        source.PlayOnAwake = Settings.PlayOnAwake;
        source.Loop = Settings.Loop;
        source.Priority = Settings.Priority;
        source.Volume = Volume;
        source.Pitch = Settings.Pitch.Value;
        source.StereoPan = Settings.StereoPan.Value;
    }

    /// <summary>The values for the source.</summary>
    public sealed record AdditionalSettings
    {
        public bool Mute { get; init; }
        public bool PlayOnAwake { get; init; }
        public bool Loop { get; init; }
        public int Priority { get; init; } = AudioVoice.DefaultPriority;
        public VolumeParameter Volume { get; init; } = new();
        public PitchParameter Pitch { get; init; } = new();
        public StereoPanParameter StereoPan { get; init; } = new();

        // These place a sound in a room. The mixer is flat stereo and takes no notice of them.
        public bool BypassEffects { get; init; }
        public bool BypassListenerEffects { get; init; }
        public bool BypassReverbZones { get; init; }
        public SpatialBlendParameter SpatialBlend { get; init; } = new();
        public ReverbZoneMixParameter ReverbZoneMix { get; init; } = new();
        public DopplerLevelParameter DopplerLevel { get; init; } = new();
        public SpreadParameter Spread { get; init; } = new();
        public Rolloff VolumeRolloff { get; init; }
        public float MinDistanse { get; init; } = 1;
        public float MaxDistanse { get; init; } = 500;

        internal void ResetSteps()
        {
            Volume.ResetStep();
            Pitch.ResetStep();
            StereoPan.ResetStep();
        }

        internal AdditionalSettings Copy() =>
            this with { Volume = Volume with { }, Pitch = Pitch with { }, StereoPan = StereoPan with { } };
    }
}
