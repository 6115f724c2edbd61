/*
 * Checks how profit boosters start, add up, run out and survive a restart, and what they do to the
 * particles' income. Boosters are started by their button, by Activate or by consuming an item,
 * and BoosterController combines those that are active. NextPulse then waits for a real payment,
 * so the tests see the effect on gold and not just the displayed factor.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.Tests.Economy.Boosters;

public sealed class BoosterTests
{
    [Fact]
    public void BoostersMultiplyThePulseAndAreListedUntilTheyEnd()
    {
        using var game = TestGame.WithCountyChosen();
        Assert.False(game.Find<OpenBoostInfoButton>().Node.IsActive);

        game.Click<BoosterInGameButton>();
        // Leaves time for the video behind the button to play before the store booster joins in.
        game.Run(3.5f);
        game.Find<BoosterInStore>().Activate();
        game.Click<OpenBoostInfoButton>();

        Assert.Equal(
            [("x1.5", "05:00"), ("x2", "20:00")],
            game.FindAll<BoostInfoPanel>().Select(row => (row.TxtBoostValue.Text, row.TxtTime.Text)));
        Assert.Equal("x3", game.Find<BoostInfoWindow>().TxtResultBoostValue.Text);
        // The factors multiply: 1.5 × 2 = 3 turns a pulse of 10 into 30, and once the shorter
        // booster ends, 2 alone gives 20.
        Assert.Equal(30, NextPulse(game));

        game.Hurry(() => !game.Find<BoosterInGame>().IsActive);
        Assert.Equal(20, NextPulse(game));
    }

    [Fact]
    public void ASkippedVideoOrALockedButtonStartsNothing()
    {
        using var game = TestGame.WithCountyChosen();
        var button = game.Find<BoosterInGameButton>();
        game.Click(button);
        game.ClickCaption("Skip");
        game.Run(4);

        // Allowing only another kind of action locks this button, so the second click must not
        // even start a video.
        button.AllowAction(TutorialActionType.labUpgrades);
        game.Click(button);

        Assert.False(Marquill.Ads.IsAdShowing);
        Assert.False(button.BoosterInGame.IsActive);
    }

    [Fact]
    public void ActivationsAddUpAndAFractionalRunEndsOnce()
    {
        using var game = TestGame.WithCountyChosen();
        game.Research<VaultPeakUpgrade>();
        var booster = game.Find<BoosterInGame>();
        // Plants half a second in the store, which the running booster takes over when the windows
        // are switched.
        game.Store.SetFloat(booster.SaveName, 0.5f);
        game.SwitchWindows();
        var ends = 0;
        BoosterController.Instance.OnDeactivateBooster += () => ends++;

        booster.Activate();
        booster.Activate();
        // With the researched upgrade one activation lasts 315 seconds, so two on top of the
        // planted half make 630.5; the maximum counts only the activations.
        Assert.Equal((630.5f, 630), (booster.TimeLeft, booster.MaxTime));

        // A quarter second is exact in binary, so 2522 frames add up to 630.5 without rounding and
        // the end can be pinned down on both sides.
        game.FrameSeconds = 0.25f;
        game.Run(630.5f);
        Assert.Equal(0, ends);
        game.Run(3);
        Assert.Equal((1, 0, 0), (ends, booster.TimeLeft, booster.MaxTime));
    }

    [Fact]
    public void ABoosterResumesWithTheTimeItHad()
    {
        using var game = TestGame.WithCountyChosen();
        game.Research<VaultRemoteUpgrade>(25);
        game.Find<BoosterInGame>().Activate();
        game.Run(10.5f);

        game.KillAndRestart(away: TimeSpan.FromHours(1));

        var booster = game.Find<BoosterInGame>();
        // After 10.5 of 300 seconds, 290 are left and not 289.5, since whole seconds are counted;
        // the hour away takes nothing off.
        Assert.Equal((290, 300), (booster.TimeLeft, booster.MaxTime));
        game.Run(1.1f);
        Assert.True(game.Shows("04:49"));
        Assert.Equal(30, NextPulse(game));
    }

    [Fact]
    public void EachConsumedBoostItemLengthensTheGiftBooster()
    {
        using var game = TestGame.WithCountyChosen();
        var gift = game.Find<GiftBooster>();

        // One item is the original instance and the other newly created, yet both feed the same
        // booster: its time doubles while its factor stays.
        gift.ProfitBoostItemSettings.ItemOriginalInstance.Consume();
        ((ProfitBoostItem)gift.ProfitBoostItemSettings.CreateItemInstance()).Consume();

        Assert.Equal(2 * gift.BoostItem.Duration, gift.TimeLeft);
        Assert.Equal(gift.BoostItem.BoostValue, BoosterController.Instance.GetBoostValue());
    }

    [Fact]
    public void ARemoteLevelBoughtDuringABoostReachesTheParticles()
    {
        using var game = TestGame.WithCountyChosen();
        game.Research<VaultRemoteUpgrade>();
        game.Find<BoosterInGame>().Activate();
        Assert.Equal(15, NextPulse(game));

        // Bought while the booster runs, the levels have to raise the next pulse from 15 to 30
        // without a new activation.
        game.Research<VaultRemoteUpgrade>(25);

        Assert.Equal(30, NextPulse(game));
    }

    // What the particle pays, which is not always what its upgrades would say.
    private static BigInteger NextPulse(TestGame game)
    {
        BigInteger? paid = null;
        // Keeps the first payment only, in case more than one pulse comes before the wait ends.
        void Note(BigInteger income) => paid ??= income;
        game.StartParticle.OnPulse += Note;
        game.RunUntil(() => paid is not null);
        game.StartParticle.OnPulse -= Note;
        return paid!.Value;
    }
}
