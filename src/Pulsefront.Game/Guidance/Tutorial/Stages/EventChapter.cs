using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Services.Offers;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>What is explained when it first happens: the collector's offer, a plane, and a task's reward.</summary>
internal sealed class EventChapter(StageScene scene) : Chapter(scene)
{
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Present<AutoCollectAppearingRvButton>(
            TutorialStage.AutoCollect, TutorialActionType.autoCollectMoneyRv, NarratorPhraseType.auto_collect_money_rv,
            TutorialHintType.point_right) with
        {
            ActivationCondition = () => IsFinished(TutorialStage.UnlockVaultUpgrade) && IsFinished(TutorialStage.TaskReward)
                && Offer is { IsShow: true } && IsMapFree,
            OnInteractibleAction = () => Scene.Tutorial.WasAutoCollectStage = true,
        },
        Await(TutorialStage.Plane, TutorialActionType.planeEvent, FlyingPlane).Framing(FlyingPlane).Projected() with
        {
            ActivationCondition = Scene.Level.IsPlaneEventStarted,
        },
        Tell(TutorialStage.ExtraInfection, NarratorPhraseType.extra_infection)
            .Framing(Any<VirusDot>(static dot => dot.IsActive && dot.HadExtraInfection)).Projected(),
        Present<CounterTaskPopup>(TutorialStage.TaskReward, TutorialActionType.taskReward, NarratorPhraseType.task_reward) with
        {
            ActivationCondition = () => IsMapFree && TasksController.Instance.IsRewardAvaible(),
        },
    ];

    private static Predicate<IInteractible> FlyingPlane => Any<PlaneAnimation>(static plane => plane.IsPlayingAnimation);

    private AutoCollectAppearingRvButton? Offer => field ??= Scene.Tutorial.GetInteractible<AutoCollectAppearingRvButton>();
}
