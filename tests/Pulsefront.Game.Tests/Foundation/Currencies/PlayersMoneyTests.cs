/*
 * Checks the two currencies together with saving: changes, promised rewards and the wipe at a
 * restart. Purse.AddTo builds the purse for the scene, and balances read after a reload or a kill
 * must come from what was saved. xUnit makes a new instance, and with it a new scene, for each
 * test case.
 */
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Tests.Foundation.Currencies;

public sealed class PlayersMoneyTests
{
    private readonly BareScene _scene = new(root => Purse.AddTo(root));

    /// <summary>
    /// Read through Instance on each use, so that it follows a scene change.
    /// </summary>
    private static PlayersMoney Money => PlayersMoney.Instance;

    [Fact]
    public void ChangesAreAnnouncedAndSavedAndNeverGoBelowZero()
    {
        List<string> heard = [];
        Money.OnAddLabPoints += amount => heard.Add($"player +{amount}");
        Money.LabPointStore.OnAddMoney += amount => heard.Add($"store +{amount}");
        Money.LabPointStore.OnSpendMoney += amount => heard.Add($"lab -{amount}");
        Money.GoldenCoinsStore.OnSpendMoney += amount => heard.Add($"gold -{amount}");

        Money.AddLabPoints(3);
        Money.AddGoldenCoins(-4);
        // Spending 5 of no gold and spending -1 both fail and change nothing; 3 - 2 leaves one lab
        // point.
        Assert.Equal((false, true, false), (Money.SpendGoldenCoins(5), Money.SpendLabPoints(2), Money.SpendLabPoints(-1)));
        _scene.Run();
        Assert.Equal((0, 1), Purse.Balance);
        _scene.Store.SetString("gold", "-5");
        _scene.Run();
        _scene.KillAndRestart();

        Assert.Equal(["store +3", "player +3", "lab -2"], heard);
        // Play never runs into debt, so a saved one is damage.
        Assert.Equal((0, 1), Purse.Balance);
    }

    [Theory]
    [InlineData("paid")]
    [InlineData("quit")]
    [InlineData("leaving")]
    [InlineData("kill")]
    public void APromisedRewardIsPaidExactlyOnce(string ending)
    {
        PendingReward[] rewards = [Money.Promise(CurrencyType.golden_coins, 70), Money.Promise(CurrencyType.lab_points, 4)];
        _scene.Run();
        // Losing and regaining focus must not pay a promise.
        _scene.SwitchWindowsAndBack();
        Assert.Equal((0, 0), Purse.Balance);

        // The default case, paid, calls Pay twice on each reward, so the second call must add
        // nothing.
        Action end = ending switch
        {
            "quit" => _scene.World.Quit,
            "leaving" => _scene.Reload,
            "kill" => _scene.KillAndRestart,
            _ => () => Array.ForEach([.. rewards, .. rewards], reward => reward.Pay()),
        };
        end();
        Assert.Equal((70, 4), Purse.Balance);

        _scene.Reload();
        _scene.KillAndRestart();
        Assert.Equal((70, 4), Purse.Balance);
    }

    [Fact]
    public void TheRestartClearsAllGoldAndKeepsAllLabPoints()
    {
        Money.AddGoldenCoins(100);
        Money.AddLabPoints(10);
        Money.Promise(CurrencyType.golden_coins, 70);
        Money.Promise(CurrencyType.lab_points, 4);

        // Gold goes even when it is added or promised after the deletion; lab points come to 10 +
        // 4 promised = 14.
        SavingManager.Instance.DeleteSavings();
        Money.AddGoldenCoins(1);
        Money.Promise(CurrencyType.golden_coins, 2);
        _scene.Reload();

        Assert.Equal((0, 14), Purse.Balance);
    }
}
