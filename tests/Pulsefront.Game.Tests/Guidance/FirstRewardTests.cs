/*
 * Plays the main tutorial in a whole game and checks how interstitial adverts and the helper's
 * hand give way to guidance. Both tests go on to the task reward stage by buying and upgrading
 * everything in the newest state. The first then follows the helper at a later reward, and the
 * second sets an advert request against the start of the character stage. The countdown node tells
 * whether an advert has been announced.
 */
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Interstitials;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class FirstRewardTests
{
    [Fact]
    public void InterstitialsWaitForTheFirstTaskRewardAndTheHelperPointsAtLaterOnes()
    {
        using var game = TestGame.Start(new TestSetup { HasInterruptions = true });
        // Each frame covers a twentieth of a second of game time, so the long play-through needs
        // fewer frames at a coarser step.
        game.FrameSeconds = 1 / 20f;
        game.PlayMainTutorial();
        var (state, countdown) = (game.NewestState, game.Find<InterstitialDelayProgress>().Node);

        // The second particle at its top level would otherwise bring one.
        game.BuyAll(state);
        state.Viruses.ToList().ForEach(dot => game.Upgrade(dot));
        // Stops at whichever comes first, so that the next assertion can tell the reward stage
        // from an advert that got in before it.
        game.RunUntil(() => game.RunningStage == TutorialStage.TaskReward || countdown.IsActive);
        Assert.False(countdown.IsActive);
        game.FollowStages();

        var (hint, card) = (game.Find<PlayerHelper>().Hint, game.Find<CounterTaskPopup>());
        // Waits for both the card's request and the visible hand, because the point of the tap is
        // only worth checking once the hint is up.
        game.RunUntil(() => card.IsNeedHelp && hint.IsHintVisible, within: 120);
        Assert.True(card.Node.ScreenBounds.Contains(hint.Hand.ClickHint.ScreenPosition));
        // The hint has to go while the laboratory is open and return within a second of its
        // closing; claiming the reward then ends it.
        game.Click<LabUpgradesButton>();
        game.Run(2);
        Assert.False(hint.IsHintVisible);
        game.CloseLaboratory();
        game.RunUntil(() => hint.IsHintVisible, within: 1);
        game.ClaimTask();
        Assert.False(hint.IsHintVisible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertAskedForJustBeforeTheCharacterStageIsCalledOffAndTheNextComesAfterIt(bool isAnnounced)
    {
        var setup = new TestSetup { HasInterruptions = true };
        // JSON spells its booleans in lower case, while bool.ToString would give "True". The file
        // has to be in place before the game starts.
        var alert = isAnnounced ? "true" : "false";
        setup.Files.WriteText("game-settings.json", $$"""{ "intsSettings": { "adAlert": { "enabled": {{alert}} } } }""");
        using var game = TestGame.Start(setup);
        game.FrameSeconds = 1 / 20f;
        game.PlayMainTutorial();
        var (state, countdown) = (game.NewestState, game.Find<InterstitialDelayProgress>().Node);
        game.BuyAll(state);
        state.Viruses.ToList().ForEach(dot => game.Upgrade(dot));
        game.RunUntil(() => game.RunningStage == TutorialStage.TaskReward);
        game.FollowStages();
        // Read after the task reward has been collected, so that any later difference could only
        // come from the advert that was called off.
        var labPoints = game.LabPoints;

        // The second state both announces an advert and brings on the character stage, in the frame that follows.
        game.Infect(state);
        game.Country.States.First(other => other.IsAbleToUnlock).SetUnlocked(isLoadingSaving: false);
        // The countdown appears at once only when the alert is enabled in the settings; the
        // outcome below must be the same either way.
        Assert.Equal(isAnnounced, countdown.IsActive);
        game.Frame();
        Assert.Equal(TutorialStage.OpenCharacter, game.RunningStage);
        // Eight seconds give a postponed advert time to show itself. Neither the countdown, the
        // advert nor its thanks may appear, and no lab points may be paid for it.
        game.Run(8);
        Assert.False(countdown.IsActive || Marquill.Ads.IsAdShowing || game.Shows("For your patience"));
        Assert.Equal(labPoints, game.LabPoints);

        game.FollowStages();
        game.Frame();
        // Once the stage is done a new request must lead to an advert, which shows that calling
        // off the earlier one did not block those that follow.
        game.NewestState.UnlockInterstitial.ShowInterstitialAd();
        game.RunUntil(() => Marquill.Ads.IsAdShowing);
    }
}
