/*
 * Checks the gold tips that appear on dots: when they come, how a click or the flying collector
 * takes them, and that each is paid once. `WithTips` prepares a game in which every dot of the
 * newest state carries an active tip, and `PaymentsOf` picks a tip's award out of the stream of
 * pulse payments. Since coins fly before they pay, the tests look at the state both during and
 * after the flight.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Game.Tests.Economy.Tips;

public sealed class GoldTipsTests
{
    [Fact]
    public void NoTipComesBeforeYieldIsBought()
    {
        using var game = TestGame.WithCountyChosen();
        game.FrameSeconds = 0.25f;
        game.Run(120);

        Assert.Equal(0, game.Level.GetGoldTipsCount());
    }

    [Fact]
    public void AClickedTipFliesToTheCounterAndPaysOnce()
    {
        using var game = WithTips(out var tips);
        // Read before the click, because the award is also the key by which its payment is
        // recognised.
        var award = tips[0].GetAward();
        var payments = PaymentsOf(award, game);
        var point = game.Reach(tips[0].Node);

        game.ClickAt(point);
        game.ClickAt(point);
        Assert.Empty(payments);
        Assert.NotEmpty(game.FindAll<GoldTipsSmallMoney>());
        game.Run(2);

        Assert.Single(payments);
        Assert.Empty(game.FindAll<GoldTipsSmallMoney>());
    }

    [Fact]
    public void ATipWhoseCoinsAreStillFlyingOutlastsAKill()
    {
        using var game = WithTips(out var tips);
        var award = tips[0].GetAward();
        game.Click(tips[0]);
        // Read while the coins are flying, so the award is not yet included. After the kill the
        // balance must hold it exactly.
        var gold = game.Gold;

        game.KillAndRestart();

        Assert.Equal(gold + award, game.Gold);
    }

    [Fact]
    public void ATipThatWaitsForTheMagnetIsNeitherTakenAgainNorReplaced()
    {
        using var game = WithTips(out var tips);
        var tip = tips[0];
        var takes = 0;
        tip.OnTake += _ => takes++;
        // With the magnet the award goes to the caller through `out`, and the tip itself credits
        // nothing. Until the magnet has finished, the node stays visible though the tip is no
        // longer active.
        tip.Take(withAnimation: true, out var award, useMagnitAnimation: true, null, playAudio: false);
        var payments = PaymentsOf(award, game);

        game.Click(tip);
        tip.Take(withAnimation: false, out var again, useMagnitAnimation: false, null, playAudio: false);
        // A hundred attempts leave chance little room: a waiting tip must not be activated again.
        for (var pulse = 0; pulse < 100; pulse++)
        {
            tip.TryActivate();
        }

        Assert.False(tip.IsActive);
        game.RunUntil(() => !tip.Node.IsActive, within: 1);
        game.Run(3);
        Assert.Equal((1, 0), (takes, (int)again));
        Assert.Empty(payments);
    }

    [Fact]
    public void AnOpenWindowLocksTheTips()
    {
        using var game = WithTips(out var tips);
        game.Find<VaultUpgradeWindow>().Show();

        // The call returns without taking anything while a window is open, so the tip stays
        // active.
        tips[0].Take();

        Assert.True(tips[0].IsActive);
    }

    [Fact]
    public void TheCollectorTakesTheNearestTipAndPassesOneThatWasTappedMeanwhile()
    {
        using var game = WithTips(out _);
        var collector = game.Find<FlyingGoldTipsCollector>();
        var collected = 0;
        collector.OnCollectGoldTip += () => collected++;
        collector.Activate();
        // Sorted once from the collector's starting position, so `tips[0]` is the one it heads for
        // first.
        var tips = game.NewestState.Viruses
            .OrderBy(dot => Vector2.Distance(dot.HeadPosition.XZ(), collector.Node.Position.XZ()))
            .Select(dot => dot.GoldTips).ToList();
        // Without yield no new tips appear, so the count can only fall.
        game.Find<VaultYieldUpgrade>().SetLevel(0);

        game.Run(0.5f);
        game.Click(tips[0]);
        game.RunUntil(() => collected == 1);
        // Two are missing: the nearest, taken by the click, and the one the collector took
        // instead.
        Assert.Equal(tips.Count - 2, game.Level.GetGoldTipsCount());

        collector.Deactivate();
        game.Run(6);
        Assert.Equal(1, collected);
    }

    private static TestGame WithTips(out List<GoldTips> tips)
    {
        var game = TestGame.WithCountyChosen();
        game.BuyAll(game.NewestState);
        game.Research<VaultYieldUpgrade>(25);
        // The lambda below needs the local `all`, because C# does not let a lambda capture an
        // `out` parameter.
        var all = tips = [.. game.NewestState.Viruses.Select(dot => dot.GoldTips)];
        game.Hurry(() => all.TrueForAll(tip => tip.IsActive));
        return game.Settle();
    }

    /// <summary>Pulses go on paying, but never this amount.</summary>
    private static List<BigInteger> PaymentsOf(BigInteger award, TestGame game)
    {
        List<BigInteger> payments = [];
        game.Money.GoldenCoinsStore.OnAddMoney += amount => payments.AddRange(amount == award ? [amount] : []);
        return payments;
    }
}
