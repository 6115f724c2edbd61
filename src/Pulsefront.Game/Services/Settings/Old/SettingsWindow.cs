using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.Services.Settings.Old;

/// <summary>The first settings panel: only a switch for the haptic device, under a key of its own.</summary>
public sealed class SettingsWindow : PanelBase
{
    private const string SaveName = "taptic";

    public required ToogleButton TapticSetting { get; init; }

    public void Init()
    {
        TapticSetting.OnClick += SetTapticSettings;
        var isOn = World.Store.GetInt(SaveName, 1) == 1;
        TapticSetting.SetActive(isOn);
        SetTapticSettings(isOn);
    }

    public void SetTapticSettings(bool isActive)
    {
        TapticController.SetTapticEnabled(isActive);
        World.Store.SetInt(SaveName, isActive ? 1 : 0);
    }
}
