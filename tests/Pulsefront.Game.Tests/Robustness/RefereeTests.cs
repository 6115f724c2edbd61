/*
 * Checks that the referee accepts "NaN" in a name the player saved, yet fails when a label that
 * showed a number reads "NaN".
 */
using Pulsefront.Testing.Monkeys;

namespace Pulsefront.Game.Tests.Robustness;

public sealed class RefereeTests
{
    [Fact]
    public void ItTellsAFigureShownAsNaNFromTheSavesOwnText()
    {
        using var game = TestGame.WithItems("");
        game.Store.SetString("player_character_CharacterName", "<b>{0};_|,/ NaN");
        game.Frame();
        game.KillAndRestart();
        game.Settle().OpenCharacter();
        var referee = new Referee(game);
        Assert.True(game.Shows("/ NaN"));
        // Must pass without throwing, or the failure expected below would prove nothing.
        referee.CheckLabels();

        game.Labels().First(label => label.Text.Any(char.IsDigit)).Text = "NaN";

        Assert.Throws<GameFailure>(referee.CheckLabels);
    }
}
