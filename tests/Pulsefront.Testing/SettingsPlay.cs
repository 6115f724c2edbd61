using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Testing;

/// <summary>The map's settings window, reached as a player reaches it.</summary>
public static class SettingsPlay
{
    public static SettingsWindow OpenSettings(this TestGame game)
    {
        game.Click<ShowHideScreenButton>(button => button is { TargetScreen: SettingsWindow, ActionOnClick: ScreenAction.show });
        game.Run(0.3f);
        return game.Find<SettingsWindow>();
    }
}
