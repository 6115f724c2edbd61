/*
 * Decides what the player's hand does next on the map. Next goes through its checks in order of
 * urgency and returns an action without running it, or null when there is nothing to do or the map
 * is not free. The caller may drop the action and ask again, so progress such as the state in view
 * is recorded only when the action runs. Purchases with lab points and skins are left to Shopping,
 * which is asked last.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Services.Interstitials;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Testing.Campaigns;

/// <summary>What a diligent player does by hand on the map, between the purchases.</summary>
internal sealed class Errands(TestGame game)
{
    private const float SecondsBetweenTips = 45;

    private readonly CanvasController _canvas = game.Find<CanvasController>();
    private readonly TasksController _tasks = game.Tasks;
    private readonly Node _adCountdown = game.Find<InterstitialDelayProgress>().Node;
    private readonly Shopping _shopping = new(game);
    private State? _stateInView;
    private double _nextTipsAt;

    /// <summary>
    /// True when each unlocked state has been fully infected and no locked one can be unlocked, so
    /// only a new county can carry the campaign on.
    /// </summary>
    private bool IsFrontierClosed =>
        game.Country.States.All(state => state.IsUnlocked ? state.WasFullyInfected : !state.IsAbleToUnlock);

    /// <summary>The most pressing one, if there is any.</summary>
    public Action? Next()
    {
        if (!game.HasFinished(TutorialStage.UnlockVaultUpgrade) || _adCountdown.IsActive)
        {
            return null;
        }

        // Comes before the check for blocking screens, which would return null and leave this
        // window open.
        if (_canvas.VaultUpgradeWindow.IsShown)
        {
            return () => game.Close(_canvas.VaultUpgradeWindow);
        }

        if (!_canvas.IsMapBlockingScreensDisabled || !game.Tutorial.IsComplete)
        {
            return null;
        }

        if (IsFrontierClosed && game.Country.Counties.Any(county => !county.IsFullyInfected))
        {
            return ChooseNextCounty;
        }

        if (_stateInView != game.NewestState)
        {
            // The assignment sits inside the action, so a look that the caller drops is offered
            // again.
            return () => game.LookAt(_stateInView = game.NewestState);
        }

        // Tips are due at the first look, since the next time starts at zero; shopping gets its
        // turn only between rounds of tips.
        return _tasks.IsRewardAvaible() ? ClaimTask : Time.Elapsed >= _nextTipsAt ? TakeTips : _shopping.Next();
    }

    private void ClaimTask() => game.Click(game.Find<CounterTaskPopup>());

    private void ChooseNextCounty()
    {
        game.LookAtCountry();
        // Takes the first locked county that borders a fully infected state; First throws if there
        // is none.
        var next = game.Country.Counties.First(county => !county.IsUnlocked
            && county.States.SelectMany(state => state.NeighboorStates).Any(neighbour => neighbour.WasFullyInfected));
        game.ChooseCounty(next.AnalyticsID);
        // Waits for the offer to appear, since the frontier would otherwise still look closed and
        // the same choice would come up again.
        game.RunUntil(() => !IsFrontierClosed, what: $"a state of {next.AnalyticsID} to be on offer");
    }

    /// <summary>Only those in view; the player does not roam the map for them.</summary>
    private void TakeTips()
    {
        foreach (var tip in game.Country.Viruses.Select(dot => dot.GoldTips).Where(IsInView))
        {
            // Skips a sack without a point on the screen or with a control over it, as the click
            // would go to that control.
            if (game.PointOf(tip.Node) is { } sack && game.World.Controls.At(sack) is null)
            {
                game.ClickAt(sack);
            }
        }

        // Counted from the end of the round, even if no tip was taken.
        _nextTipsAt = Time.Elapsed + SecondsBetweenTips;
    }

    private static bool IsInView(GoldTips tip) => tip.IsActive && Screen.Bounds.Contains(tip.Node.ScreenPosition);
}
