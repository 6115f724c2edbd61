namespace Pulsefront.Game.Foundation.Sound;

/// <summary>Owns the one source on which every <see cref="SoundModule"/> plays.</summary>
public sealed class SoundController : Component
{
    public static SoundController Instance => Singleton<SoundController>.Instance;

    public required AudioSource AudioSrc { get; init; }
    public Notice OnResetSettings { get; } = new();

    /// <summary>Does nothing: one-shot sounds are never paused.</summary>
    public void ContinueSounds() { }

    protected override void Created() => Singleton<SoundController>.ClaimOrDestroy(this);
}
