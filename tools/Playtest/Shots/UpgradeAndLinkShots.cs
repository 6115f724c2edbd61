/*
 * Shows the upgrade panel early and late in the game, and a link being drawn between particles.
 * Each shot unlocks states, claims the finished tasks so that their rewards are out of the way,
 * and lets the upgrades run out before it opens or drags anything.
 */
using Pulsefront.Game.Particles.UpgradePanel;

namespace Playtest.Shots;

/// <summary>Upgrading particles and linking them.</summary>
internal static class UpgradeAndLinkShots
{
    [Shot("upgrade-panel")]
    public static TestGame UpgradePanel()
    {
        var game = TestGame.WithStatesUnlocked(5).ClaimFinishedTasks();
        game.BuyAll(game.NewestState);
        var dot = game.NewestState.Viruses[0];
        game.Upgrade(dot, 16);
        game.Run(6);
        // Gold is set after the run, so income earned meanwhile doesn't change it, and it is three
        // times the price after the 16 upgrades.
        game.Gold = dot.Price * 3;
        game.Click(dot.ShowUpgradePanelButton);
        return game.Settle();
    }

    /// <summary>Seven stars, the longest figures and the video offer.</summary>
    [Shot("upgrade-panel-late")]
    public static TestGame LateUpgradePanel()
    {
        var game = TestGame.WithStatesUnlocked(40).ClaimFinishedTasks();
        game.BuyAll(game.NewestState);
        var dot = game.NewestState.Viruses[0];
        game.Upgrade(dot, 148);
        game.Run(8);
        game.Click(dot.ShowUpgradePanelButton);
        // The gold is exactly one upgrade's price, so the click spends it and the picture shows
        // the panel just after the purchase.
        game.Settle().Gold = dot.Price;
        game.Click<UpgradeParticleButtonV2>();
        game.Run(0.6f);
        return game;
    }

    [Shot("connecting")]
    public static TestGame Connecting()
    {
        var game = TestGame.WithStatesUnlocked(5).ClaimFinishedTasks();
        var dots = game.NewestState.Viruses;
        // The start is the first particle that has an active one within its possible links, and
        // the drag goes to the particle farthest from it. The press is not released, so the link
        // is still being drawn.
        var start = dots.First(dot => dot.DotsCanConnectTo.Any(other => other.IsActive));
        var far = dots.MaxBy(start.GetDistanceToDot)!;
        game.Buy(start);
        game.Upgrade(start, 14);
        game.Run(8);
        game.PressAt(game.Reach(start.ShowUpgradePanelButton.Node));
        game.MoveTo(far.Node.ScreenPosition);
        game.Run(0.4f);
        return game;
    }
}
