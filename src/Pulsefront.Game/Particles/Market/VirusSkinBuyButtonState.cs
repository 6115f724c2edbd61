namespace Pulsefront.Game.Particles.Market;

/// <summary>What a skin's button offers.</summary>
public enum VirusSkinBuyButtonState
{
    None,

    /// <summary>For sale, at more gold than the player has.</summary>
    Lock,

    Buy,
    Equip,
    Equipped,
}
