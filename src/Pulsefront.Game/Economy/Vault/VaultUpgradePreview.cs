namespace Pulsefront.Game.Economy.Vault;

/// <summary>The picture of a vault upgrade.</summary>
public sealed class VaultUpgradePreview : Component
{
    public ClipPlayer? UnlockAnimation { get; init; }

    public void PlayUnlockAnimation() => UnlockAnimation?.Play();
}
