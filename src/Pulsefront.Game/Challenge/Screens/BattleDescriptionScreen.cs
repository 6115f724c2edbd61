/*
 * Fills in the two opponents as soon as the panel is created, because Created calls Show. The
 * player's figure follows the challenge record, while the enemy gets a random gender and a name
 * out of the leaderboard's names.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Leaderboard;

namespace Pulsefront.Game.Challenge.Screens;

/// <summary>Introduces the two opponents as the battle scene opens, and then hides itself.</summary>
public sealed class BattleDescriptionScreen : AutoClosingPanel
{
    /// <summary>On for male.</summary>
    public required ObjectsActivator PlayerGenderVisuals { get; init; }

    /// <inheritdoc cref="PlayerGenderVisuals"/>
    public required ObjectsActivator EnemyGenderVisuals { get; init; }

    public required Label EnemyNameText { get; init; }
    public required LeaderboardNames EnemiesNames { get; init; }

    public override void Show()
    {
        base.Show();
        PlayerGenderVisuals.SetActive(ChallengeRecord.IsPlayerMale);
        // Drawn anew at each Show and not passed to the name lookup, so the name does not depend
        // on it.
        EnemyGenderVisuals.SetActive(Rng.Range(0, 2) == 1);
        // An empty result leaves the label's text as it was.
        if (EnemiesNames.GetNames(1) is [var name, ..])
        {
            EnemyNameText.Text = name;
        }
    }

    protected override void Created() => Show();
}
