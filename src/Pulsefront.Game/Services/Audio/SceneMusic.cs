namespace Pulsefront.Game.Services.Audio;

/// <summary>Replaces the usual music for as long as it runs.</summary>
public sealed class SceneMusic : Component
{
    public required string AudioName { get; init; }

    protected override void Enabled() => MusicController.Instance?.SetMusic(AudioName);

    protected override void Disabled() => MusicController.Instance?.SetMusic(null);
}
