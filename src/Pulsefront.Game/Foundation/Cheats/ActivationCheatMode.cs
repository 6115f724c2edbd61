namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>Takes away the way to the developer's keypad.</summary>
public sealed class ActivationCheatMode : Component
{
    public required OpenPassWinButton OpenPassWinButton { get; init; }

    protected override void Created() => OpenPassWinButton.Node.SetActive(false);
}
