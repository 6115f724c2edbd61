/*
 * Checks what moves particular kinds of task, then plays whole campaigns to check the pacing of
 * the chain. SkipToTask brings a single kind to the front for the narrow tests. The campaign test
 * runs the lazy steps of StepsOfOneState one at a time, claims a finished task after each step and
 * notes in how many states each task began.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tasks.Kinds;

namespace Pulsefront.Game.Tests.Guidance.Tasks;

public class TaskKindTests
{
    [Fact]
    public void TheSkullTaskSkipsItselfUnpaidWhileNoPlaneHasCome()
    {
        using var game = TestGame.WithCountyChosen();
        var skulls = game.SkipToTask<CollectScullsTask>();
        // A taken reward with no lab points gained means that the task was passed over, not paid.
        Assert.True(skulls.IsRewardTaken && game.CurrentTask.IsActive);
        Assert.Equal(0, game.LabPoints);
    }

    [Fact]
    public void APlanesLevelsGiveSkullsAndTheOthersStars()
    {
        using var game = TestGame.WithStatesUnlocked(3);
        // Waits for a plane's particle to appear, recognised by its extra levels.
        game.Hurry(() => game.Level.IsThereParticleWithCondition(dot => dot.HasExtraLevelsLeft));
        var stars = game.SkipToTask<CollectStarsTask>();
        game.Upgrade(game.Level.GetParticleWithCondition(dot => dot.HasExtraLevelsLeft)!);
        // Upgrading the plane's particle must give no star; infecting the state below does.
        Assert.Equal(0, stars.TaskInfo.CurrentCount);
        game.Infect(game.NewestState);
        Assert.True(stars.IsCompleted);

        game.SpreadTo(4);
        game.Hurry(() => game.Level.IsThereParticleWithCondition(dot => dot.HasExtraLevelsLeft));
        var skulls = game.SkipToTask<CollectScullsTask>();
        game.Infect(game.NewestState);
        // Here it is the other way round: infecting the state leaves the skull task at 0 of 1, and
        // the plane's particle completes it.
        Assert.Equal((0, 1), ((int)skulls.TaskInfo.CurrentCount, (int)skulls.TaskInfo.RequiredCount));
        game.Upgrade(game.Level.GetParticleWithCondition(dot => dot.HasExtraLevelsLeft)!);
        Assert.True(skulls.IsCompleted);
    }

    [Fact]
    public void SpendingCountsByTheAmount()
    {
        using var game = TestGame.WithCountyChosen();
        var spending = game.SkipToTask<SpendGoldTask>().TaskInfo;
        // Read before buying, because the upgrade can change the price and the task counts what
        // was paid.
        var price = game.StartParticle.Price;
        game.Upgrade(game.StartParticle, 1);
        Assert.Equal(price, spending.CurrentCount);
        Assert.True(spending.RequiredCount > game.StartParticle.SumUpgradePrice * game.NewestState.Viruses.Count);
    }

    [Theory]
    [InlineData("west")]
    [InlineData("northeast")]
    public void TheChainLastsACampaignAndNoTaskButTheLastOutlastsThreeStates(string county)
    {
        using var game = TestGame.WithCountyChosen(county);
        // Index i of startedIn holds the number of states reached when the task with that index
        // was first seen begun.
        var (tasks, startedIn) = (game.Tasks.Tasks, new List<int>());
        game.Research<VaultYieldUpgrade>(3);
        game.Tasks.StartNextTask();
        game.FrameSeconds = 0.5f;

        for (var states = 1; states <= game.Country.States.Count; states++)
        {
            game.SpreadTo(states);
            // The steps are produced lazily, so each loop condition sees the game as the previous
            // step and claim left it. Gathering them into a list first would break this, and the
            // while loops would never end.
            foreach (var step in StepsOfOneState(game))
            {
                step();
                ClaimIfDone(game);
                var begun = tasks.Count(task => task.IsStarted || task.IsCompleted);
                // Adds one entry for each newly begun task: with four entries, six tasks begun and
                // three states, it appends 3 twice.
                startedIn.AddRange(Enumerable.Repeat(states, begun - startedIn.Count));
            }
        }

        // Found by reflection, so a new concrete task class that is missing from the chain fails
        // the test.
        var kinds = typeof(CounterTaskBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CounterTaskBase)) && !type.IsAbstract).Select(type => type.Name);
        Assert.Equal(kinds.Order(), tasks.Select(task => task.GetType().Name).Distinct().Order());
        Assert.True(game.Tasks.IsAllTasksCompleted());
        Assert.InRange(startedIn[^1], 38, game.Country.States.Count);
        // The gap between two starts is how long the earlier task lasted. The last task has no
        // successor, so its length is not limited here.
        Assert.All(startedIn.Zip(startedIn.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 3));
    }

    private static IEnumerable<Action> StepsOfOneState(TestGame game)
    {
        while (game.NextToBuy(game.NewestState) is { } next)
        {
            yield return () => game.Buy(next);
        }

        while (game.Level.GetParticleWithCondition(dot => dot.IsBought && !dot.IsMaxUpgradeLevel) is { } growing)
        {
            yield return () => game.Upgrade(growing, 25);
        }

        yield return () => game.Infect(game.NewestState);
        // Reached only after the infection step has run. These two kinds need time to pass, not
        // purchases, to move on.
        if (game.Tasks.GetUncompletedTask() is ParticlePulseTask or CollectYieldGoldTask)
        {
            yield return () => WaitAndTakeTips(game, game.CurrentTask);
        }
    }

    /// <summary>
    /// Tips are collected inside the polled condition, so those that appear during the wait are
    /// taken too.
    /// </summary>
    private static void WaitAndTakeTips(TestGame game, CounterTaskBase task) => game.Hurry(() =>
    {
        if (task is CollectYieldGoldTask)
        {
            game.FindAll<GoldTips>().FindAll(tip => tip.IsActive).ForEach(tip => tip.Collect());
        }

        return task.IsCompleted;
    });

    private static void ClaimIfDone(TestGame game)
    {
        // The pattern also fails on null, so nothing is claimed once no uncompleted task is left.
        if (game.Tasks.GetUncompletedTask() is { IsCompleted: true })
        {
            game.Find<CounterTaskPopup>().ClickApplyRewardHandler();
        }
    }
}
