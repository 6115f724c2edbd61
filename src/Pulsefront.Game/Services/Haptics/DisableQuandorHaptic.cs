namespace Pulsefront.Game.Services.Haptics;

/// <summary>Lets a button switch off the services' own haptics, which the game's switch does not reach.</summary>
public sealed class DisableQuandorHaptic : Component
{
    public void DisableQuandorHapticOnClick() => Marquill.Haptics.SetEnabled(false);
}
