/*
 * Loads the saved haptics switch, on where nothing is saved, and passes each change to
 * TapticController and the store. Because this happens in the SetActive override, a click handled
 * by the base class is applied and saved too.
 */
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Services.Settings;

/// <summary>The saved switch of the game's haptics.</summary>
public sealed class TapticToogleButton : ToogleButton
{
    public const string SaveName = "Taptic";

    public void Init()
    {
        Marquill.Haptics.SetEnabled(false);
        SetActive(World.Store.GetInt(SaveName, 1) == 1);
    }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        TapticController.SetActive(isActive);
        World.Store.SetInt(SaveName, isActive ? 1 : 0);
    }
}
