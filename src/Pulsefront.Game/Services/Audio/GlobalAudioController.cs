namespace Pulsefront.Game.Services.Audio;

/// <summary>Holds this run's copy of the sound table, in which clip orders and steps advance.</summary>
public sealed class GlobalAudioController : Component
{
    private GlobalAudioSettings? _audioSettings;

    public static GlobalAudioController? Instance => Singleton<GlobalAudioController>.OrNull;

    public required GlobalAudioSettings GlobalAudioSettings { get; init; }

    public Audio? GetAudioByName(string name) => _audioSettings?.GetAudioByName(name);

    protected override void Created()
    {
        if (Singleton<GlobalAudioController>.ClaimAndKeep(this))
        {
            _audioSettings = GlobalAudioSettings.Copy();
        }
    }
}
