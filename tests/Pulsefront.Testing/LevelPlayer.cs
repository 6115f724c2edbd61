/*
 * Plays a level from start to reward and spends the winnings between levels. PlayLevel starts a
 * level, lets PlayUntil alternate one Move with a pause until the region is decided, and then
 * collects the reward. Move makes at most one action a turn, chosen by a fixed priority from what
 * the level shows at that moment, so no plan is carried between turns. Shop works apart from this,
 * through Visit, and needs the home screen's buttons.
 */
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Testing;

/// <summary>Plays levels as a steady player would: with the pointer only, a move a second, and without videos.</summary>
public sealed class LevelPlayer(TestGame game)
{
    /// <summary>
    /// In seconds of the game's clock, counted from the call of PlayUntil; beyond it a stalled
    /// level fails instead of looping on.
    /// </summary>
    private const float LongestLevel = 400;

    /// <summary>The pause before each move; a drag and its landing take another 0.7 s.</summary>
    public float ThinkingSeconds { get; init; } = 0.5f;

    public bool AcceptsOffers { get; init; }

    /// <summary>What the timer showed when the last level was decided.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>Plays the next level from the home screen and back to it; true for a win.</summary>
    public bool PlayLevel()
    {
        // Read before the start, because a win shows only as a rise of this counter, say from 4 to
        // 5; a loss leaves it no higher.
        var levelsWon = game.Levels.CurrentLevel;
        game.StartLevel();
        PlayUntil(() => false);
        game.CollectReward();
        return game.Levels.CurrentLevel > levelsWon;
    }

    /// <summary>Plays the running level until the condition holds or the level is decided.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var deadline = game.World.Clock.Elapsed + LongestLevel;
        // Held for the whole loop, so that the decision and the time left are read from the same
        // region.
        var region = game.Region;
        while (!region.IsDecided && !condition())
        {
            if (game.World.Clock.Elapsed > deadline)
            {
                throw new GameFailure("The level never ended.");
            }
            Move(region);
            game.Run(ThinkingSeconds);
        }
        // Also set when the condition ended the loop early, with the level still undecided.
        TimeLeft = region.TimeLeft;
    }

    /// <summary>Claims every reached goal, then buys tree entries, the cheapest first, until the DNA runs out.</summary>
    public void Shop()
    {
        game.FollowClickTutorials();
        var canvas = game.Levels.CanvasController;
        // Without an active lab button nothing is done at all, so reached goals stay unclaimed
        // too.
        if (!canvas.LabButton.Node.IsActive)
        {
            return;
        }
        Visit(canvas.GoalButton, game.Find<CloseGoalsWindowButton>(), () =>
            canvas.GoalsScreen.Goals.FirstOrDefault(goal => goal.GoalIsReached)?.Visual);
        Visit(canvas.LabButton, game.Find<CloseUpgradeButton>(), () => NextEntry(canvas.UpgradesScreen));
    }

    /// <summary>
    /// Asks for the next button after every click and stops at null, so a click must change what
    /// the delegate sees or the loop goes on. The pauses let the screen open before the first
    /// question and each click take effect before the following one.
    /// </summary>
    private void Visit(BaseButtonOld open, BaseButtonOld close, Func<BaseButtonOld?> next)
    {
        game.Click(open.Button);
        for (game.Run(0.5f); next() is { } button; game.Run(1.5f))
        {
            game.Click(button.Button);
            game.SeeAdvertOut();
        }
        game.Click(close.Button);
        game.Run(0.3f);
    }

    /// <summary>
    /// Has a side effect: it turns to the page it chose before returning the button there. The
    /// lowest level stands for the cheapest: with pages at levels 3, 1 and 2 it takes the one at 1,
    /// or the one at 2 if the first cannot be paid for.
    /// </summary>
    private UpgradeButtonOld? NextEntry(UpgradesScreen lab)
    {
        var page = lab.Pages.Where(page => page.LabPageButton.Node.IsActive && CanBuyNext(page))
            .MinBy(page => page.ParticleUpgrade.CurrentLevel);
        if (page is null)
        {
            return null;
        }
        game.Click(page.LabPageButton.Button);
        game.Run(1.3f);
        return page.Node.FindAll<UpgradeButtonOld>()
            .First(button => button.TreeIndex == page.ParticleUpgrade.CurrentLevel && button.SpecialUpgradeButton is not null);

        // CurrentLevel doubles as the index of the next entry, so a full tree, such as level 5 of
        // 5, has to be ruled out before the price is asked.
        static bool CanBuyNext(UpgradesScreenPage page) =>
            page.ParticleUpgrade is var tree && tree.CurrentLevel < tree.SubUpgradesOrder.Count
            && page.SubUpgradeIsAbleToBuy(tree.CurrentLevel, isSpecialUpgrade: false);
    }

    private void Move(CountryRegion region)
    {
        var climate = region.Information.RegionClimat;
        // Only the kind that works best in this climate is ever bought; while it cannot be, the
        // turn passes without a purchase.
        var seller = game.FindAll<BuyVirusButton>().MaxBy(button => button.Kind.GetEfficiencyLevel(climate))!;
        // Particles whose area is not expanding, or that have none, highest level first.
        var spent = region.InfectingParticles.Where(particle => particle.Infection.Area is not { IsExpand: true })
            .OrderByDescending(particle => particle.CurrentLevel).ToList();
        // Grouping keeps that order, so levels 3, 2, 2, 1, 1 of one kind give the pair of 2s.
        // Those at the top level are left out of pairs.
        var twins = spent.Where(particle => !particle.IsAtTopLevel).GroupBy(particle => (particle.Kind, particle.CurrentLevel))
            .FirstOrDefault(group => group.Count() > 1)?.ToList();

        // The order matters: a particle waiting in a slot is placed before others are paired or
        // moved, and a new one is bought only when none is waiting or spent.
        if (game.FindAll<ScreenRV>().Find(screen => screen.IsShown) is { } offer)
        {
            game.AnswerOffer(offer, AcceptsOffers);
        }
        else if (game.Slots.Select(slot => slot.CurrentContaining).FirstOrDefault(held => held is not null) is { } waiting)
        {
            game.DropOnLand(waiting);
        }
        else if (twins is [var first, var second, ..])
        {
            game.DropOn(first, second);
        }
        else if (spent is [var idle, ..])
        {
            game.DropOnLand(idle);
        }
        else if (seller.CanBuyParticle)
        {
            game.Click(seller.Button);
        }
    }
}
