/*
 * Covers the way into the cheats: a long hold on a hidden opener shows the keypad, and the right
 * code typed there opens the menu. The first test goes through holds, wrong codes, the right code
 * and a restart; the second shows that a setup without a code has no way in.
 */
using Pulsefront.Content;
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Foundation.Cheats;

namespace Pulsefront.Game.Tests.Foundation.Cheats;

public class KeypadTests
{
    [Fact]
    public void OnlyAFullHoldOpensTheKeypadAndOnlyTheCodeOpensTheCheats()
    {
        using var game = TestGame.AtCountyChoice(DeveloperPlay.WithCode);
        game.HoldOpener(4.9f);
        game.Run(1);
        Assert.False(game.Keypad.Node.IsActive);

        game.HoldOpener();
        // One entry is a character short and another one too long, so neither a prefix nor a
        // longer number is accepted.
        foreach (var wrong in new[] { "", DeveloperPlay.Code[..^1], DeveloperPlay.Code + "0" })
        {
            // A refused entry stays on the screen and must be cleared before the next.
            game.Click(game.Keypad.ClearButton);
            game.TypeOnKeypad(wrong);
            game.Click(game.Keypad.OkButton);
            Assert.Equal(wrong, game.Keypad.TxtScreen.Text);
            Assert.False(game.Keypad.Cheats.IsActive);
        }
        Assert.Empty(game.FindAll<AutoPlayer>());

        game.Click(game.Keypad.Node.Find("Close")!);
        game.OpenCheats();
        Assert.False(game.Keypad.Node.IsActive);
        Assert.Single(game.FindAll<AutoPlayer>());
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(DeveloperPlay.Code));

        // The opened cheats last for one session and aren't saved.
        game.QuitAndRestart();
        Assert.False(game.Keypad.Cheats.IsActive);
    }

    [Theory]
    [InlineData(null, GameMode.Map)]
    [InlineData("", GameMode.Levels)]
    public void WithoutACodeNothingOpensTheCheats(string? code, GameMode mode)
    {
        using var game = TestGame.Start(new TestSetup { DeveloperCode = code, Mode = mode });
        Assert.False(game.Find<OpenPassWinButton>().IsRunning);

        // The opener doesn't run here, so the keypad is shown directly to prove that OK alone
        // opens nothing.
        game.Keypad.Show();
        game.Click(game.Keypad.OkButton);
        Assert.False(game.Keypad.Cheats.IsActive);
    }
}
