using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Interstitials;

namespace Pulsefront.Testing;

/// <summary>Does what the tutorial asks, with pointer and keyboard alone, clicking where its hand points.</summary>
public static class TutorialPlay
{
    /// <summary>Long enough for the camera, the mask and the narrator to come to rest.</summary>
    private const float ReadingSeconds = 1.3f;

    extension(TestGame game)
    {
        public TutorialController Tutorial => game.Current(() => TutorialController.Instance);

        public TutorialStage? RunningStage => (TutorialStage?)game.Tutorial.CurrentStage?.Priority;

        /// <summary>Where on the screen the tutorial's hand is, if it shows.</summary>
        public Vector2? HandPoint =>
            game.Tutorial.Hint is { IsHintVisible: true } hint ? hint.Hand.ClickHint.ScreenPosition : null;

        public bool HasFinished(TutorialStage stage) => game.Tutorial.Stages[(int)stage].IsFinished;

        /// <summary>Finishes the running stage and all that follow straight on. With none running it costs no time.</summary>
        public void FollowStages(string county = MapStarts.DefaultCounty)
        {
            while (game.RunningStage is not null)
            {
                game.FollowStage(county);
            }
        }

        /// <summary>Finishes the running stage, and runs the frame in which the next may begin.</summary>
        public void FollowStage(string county = MapStarts.DefaultCounty)
        {
            var stage = game.RunningStage ?? throw new GameFailure("No stage is running.");
            game.Run(ReadingSeconds);
            game.SitOutInterstitial();
            game.TakeCountyReward();
            if (!game.HasFinished(stage))
            {
                Act(game, stage, county);
            }

            game.RunUntil(() => game.HasFinished(stage), what: $"the end of the stage {stage}");
            game.Frame();
        }

        /// <summary>Plays a new game, without gifts, until the stage of the main tutorial has begun.</summary>
        public TestGame PlayUpTo(TutorialStage stage, string county = MapStarts.DefaultCounty)
        {
            while (game.RunningStage != stage)
            {
                if (game.RunningStage is not null)
                {
                    game.FollowStage(county);
                }
                else
                {
                    game.PlayUpToNextStage();
                }
            }

            return game;
        }

        /// <summary>Between two stages of the main tutorial: waits for gold, or holds the upgrade button when told to.</summary>
        public void PlayUpToNextStage()
        {
            if (game.HasFinished(TutorialStage.PraiseConnection))
            {
                MaxOutStartParticle(game);
            }
            else
            {
                game.RunUntil(() => game.RunningStage is not null, within: 20, "the next stage");
            }
        }

        /// <summary>Plays the main tutorial to its end, and closes the laboratory.</summary>
        public TestGame PlayMainTutorial(string county = MapStarts.DefaultCounty)
        {
            game.PlayUpTo(TutorialStage.UnlockVaultUpgrade, county).FollowStage();
            game.CloseLaboratory();
            return game;
        }

        public void CloseLaboratory() => game.Close(game.Find<VaultUpgradeWindow>());

        /// <summary>Waits for an announced interstitial, and closes it or one that is showing.</summary>
        public void SitOutInterstitial()
        {
            var countdown = game.Find<InterstitialDelayProgress>().Node;
            game.RunUntil(() => !countdown.IsActive || Marquill.Ads.IsAdShowing);
            game.Frame();
            if (Marquill.Ads.IsAdShowing)
            {
                game.RunUntil(() => game.Shows("Back to work"));
                game.ClickCaption("Back to work");
                game.Settle();
            }
        }
    }

    private static void Act(TestGame game, TutorialStage stage, string county)
    {
        switch (stage)
        {
            case TutorialStage.NameParticle:
                game.Type("Sniffles");
                game.PressKey(Key.Enter);
                game.Click(game.Find<SetSkinNameWindow>().ConfirmButton);
                break;
            case TutorialStage.SelectCounty:
                game.ChooseCounty(county);
                break;
            case TutorialStage.Connect:
                var target = (VirusDot)game.Tutorial.CurrentStage!.CurrentInteractible!;
                game.RunUntil(() => game.Level.IsCanConnectParticles(game.StartParticle, target), within: 20);
                game.Drag(game.StartParticle.Node.ScreenPosition, target.Node.ScreenPosition);
                break;
            case TutorialStage.EndEditingName:
                game.Click(game.Find<CharacterNameInput>().CharacterNameInputField);
                game.Type("Ada");
                game.PressKey(Key.Enter);
                break;
            case TutorialStage.AutoCollect:
                game.Click((Component)game.Tutorial.CurrentStage!.CurrentInteractible!);
                break;
            case TutorialStage.Plane:
                break;
            case var _ when game.Tutorial.CurrentStage!.InvokeNarratorTutorialActionOnClick:
                game.Click(game.Find<NarratorController>().ClickToHideButton);
                break;
            default:
                game.ClickAt(Fingertip(game) ?? throw new GameFailure($"No hand shows in the stage {stage}."));
                break;
        }
    }

    /// <summary>
    /// The hand taps a control at its edge, or points at it from a little way off; the finger presses the control just
    /// inside that edge, as a player's would.
    /// </summary>
    private static Vector2? Fingertip(TestGame game)
    {
        const float Press = 2;
        if (game.HandPoint is not { } point
            || game.Tutorial.CurrentStage?.CurrentInteractible?.Interaction.Focus.PointForHint is not { Canvas: not null } node)
        {
            return game.HandPoint;
        }
        var inside = node.ScreenBounds.Grown(-Press);
        return Vector2.Clamp(point, inside.Min, inside.Max);
    }

    private static void MaxOutStartParticle(TestGame game)
    {
        game.Settle().Click(game.StartParticle.ShowUpgradePanelButton);
        game.Settle().PressAt(game.Reach(game.Level.VirusUpgradePopup.UpgradeButton.Node));
        game.RunUntil(() => game.RunningStage is not null, within: 300, "the particle's top level");
        game.Release();
    }
}
