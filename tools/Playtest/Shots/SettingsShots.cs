/*
 * Shows the settings window and the message for too little money, both over the map that MapShots
 * builds.
 */
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Services.Settings;

namespace Playtest.Shots;

/// <summary>The settings window and a toast.</summary>
internal static class SettingsShots
{
    [Shot("settings")]
    public static TestGame Settings()
    {
        var game = MapShots.Map();
        // The tuple is evaluated from left to right, so OpenSettings has opened the window before
        // Find looks for it.
        var (sounds, music) = (game.OpenSettings().SoundsSlider.Slider, game.Find<SettingsWindow>().MusicSlider.Slider);
        game.ClickAt(sounds.Node.ScreenBounds.Centre);
        game.ClickAt(music.Handle!.ScreenPosition);
        return game.Settle();
    }

    [Shot("toast")]
    public static TestGame Toast()
    {
        var game = MapShots.Map();
        MessageCanvas.Instance.NotEnoughMoneyMessage();
        game.Run(0.5f);
        return game;
    }
}
