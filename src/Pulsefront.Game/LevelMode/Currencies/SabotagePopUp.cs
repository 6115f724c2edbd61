using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>Shows whether a particle has sabotaged the safe zone that it touched.</summary>
public sealed class SabotagePopUp : PopUp
{
    public required ObjectsActivator ConfirmObjects { get; init; }

    public void Activation(bool confirm)
    {
        ConfirmObjects.SetActive(confirm);
        Activation();
    }
}
