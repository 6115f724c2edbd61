/*
 * Opens the developer's menu through the game's own controls: hold the hidden opener, type the
 * code on the keypad, confirm, and click the DEV caption. The game has to be started from
 * WithCode, so that the code it expects is the one typed here.
 */
using Pulsefront.Game.Foundation.Cheats;

namespace Pulsefront.Testing;

/// <summary>Gets to the developer's menu as a developer does.</summary>
public static class DeveloperPlay
{
    public const string Code = "20480716";

    public static TestSetup WithCode => new() { DeveloperCode = Code };

    extension(TestGame game)
    {
        public PassWindow Keypad => game.Find<PassWindow>();

        public void HoldOpener(float seconds = 5.1f) => game.Hold(game.Find<OpenPassWinButton>().Node, seconds);

        public void TypeOnKeypad(string digits)
        {
            // Clicks one key for each character, in order, matching the key by its symbol, so the
            // keypad must already be open.
            foreach (var digit in digits)
            {
                game.Click<PrintSymbolButton>(key => key.Symbol == $"{digit}");
            }
        }

        public TestGame OpenCheats()
        {
            game.HoldOpener();
            game.TypeOnKeypad(Code);
            game.Click(game.Keypad.OkButton);
            game.ClickCaption("DEV");
            return game;
        }

        /// <summary>Closes the topmost of the developer's windows.</summary>
        public void CloseCheatWindow() =>
            game.Click(game.Find<CheatCanvas>().Node.FindAll<Button>()
                .Last(button => button is { IsRunning: true, Node.Name: "Close" }));
    }
}
