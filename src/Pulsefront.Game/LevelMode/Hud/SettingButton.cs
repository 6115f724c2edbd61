using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>Opens the settings from the home screen.</summary>
public sealed class SettingButton : BaseButtonOld
{
    public required SettingsWindow SettingsWindow { get; init; }

    protected override void OnClickHandler()
    {
        SettingsWindow.Show();
        base.OnClickHandler();
    }
}
