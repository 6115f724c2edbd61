using Pulsefront.Content.Foundation;
using Pulsefront.Content.Services.Settings;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Settings;

namespace Playtest.Shots;

/// <summary>The settings window and a toast.</summary>
internal static class SettingsShots
{
    [Shot("settings")]
    public static TestGame Settings()
    {
        var game = TestGame.WithScene(scene => scene.AddToasts().Node.AddSettingsWindow().Init());
        game.Find<SettingsWindow>().Interaction.Allowed = TutorialActionType.any;
        game.Find<SettingsWindow>().Show();
        MessageCanvas.Instance.NotEnoughMoneyMessage();
        game.Run(0.5f);
        return game;
    }
}
