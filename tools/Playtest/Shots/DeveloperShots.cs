/*
 * Prepares pictures of the keypad and the cheat window, in games set up with
 * DeveloperPlay.WithCode. Doctor and Formulas go on from Cheats, so the window is already open
 * when they click captions in it.
 */
using Pulsefront.Game.Foundation.Debugging;

namespace Playtest.Shots;

/// <summary>The keypad and what lies behind it.</summary>
internal static class DeveloperShots
{
    [Shot("keypad")]
    public static TestGame Keypad()
    {
        var game = TestGame.WithStatesUnlocked(2, setup: DeveloperPlay.WithCode);
        game.HoldOpener();
        game.TypeOnKeypad("31415");
        return game.Settle();
    }

    [Shot("cheats")]
    public static TestGame Cheats() => TestGame.WithStatesUnlocked(12, setup: DeveloperPlay.WithCode).OpenCheats().Settle();

    [Shot("cheats-doctor")]
    public static TestGame Doctor()
    {
        var game = Cheats();
        game.ClickCaption("Doctor");
        return game.Settle();
    }

    [Shot("cheats-formulas")]
    public static TestGame Formulas()
    {
        var game = Cheats();
        // Relies on the newest state still having something to buy.
        game.Buy(game.NextToBuy(game.NewestState)!);
        game.ClickCaption("Price overlays");
        game.ClickCaption("Income overlays");
        game.ClickCaption("Frame rate");
        // Closed only after the last caption is clicked, since the captions are in this window.
        game.CloseCheatWindow();
        game.Scroll(Screen.Centre, 3);
        ScreenMessageController.ScreenLog("A line of the log");
        return game.Settle();
    }
}
