/*
 * Explains events that come about during play, so each of these stages waits for a situation on
 * the map rather than for its neighbour in the list. The predicates below check the live state of
 * planes and offers, and a stage whose predicate accepts nothing has no target and keeps waiting.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Services.Offers;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>What is explained when it first happens: the collector's offer, a plane, and a task's reward.</summary>
internal sealed class EventChapter(StageScene scene) : Chapter(scene)
{
    /// <summary>
    /// AutoCollect has the lowest priority number here but demands that TaskReward is finished, so
    /// it comes after that stage in play.
    /// </summary>
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Present(TutorialStage.AutoCollect, TutorialActionType.autoCollectMoneyRv, ShownOffer, TutorialHintType.point_right)
            .Saying(NarratorPhraseType.auto_collect_money_rv) with
        {
            ActivationCondition = () => IsFinished(TutorialStage.UnlockVaultUpgrade) && IsFinished(TutorialStage.TaskReward)
                && Offers.Exists(static offer => offer.IsShow) && IsMapFree,
            OnInteractibleAction = () => Scene.Tutorial.WasAutoCollectStage = true,
        },
        Await(TutorialStage.Plane, TutorialActionType.planeEvent, FlyingPlane).Framing(FlyingPlane).Projected() with
        {
            ActivationCondition = Scene.Level.IsPlaneEventStarted,
        },
        Tell(TutorialStage.ExtraInfection, NarratorPhraseType.extra_infection)
            .Framing(Any<VirusDot>(static dot => dot.IsActive && dot.HadExtraInfection)).Projected(),
        Present(TutorialStage.TaskReward, TutorialActionType.taskReward, Any<CounterTaskPopup>())
            .Saying(NarratorPhraseType.task_reward) with
        {
            ActivationCondition = () => IsMapFree && TasksController.Instance.IsRewardAvaible(),
        },
    ];

    /// <summary>
    /// Serves as target, mask and camera focus alike, so all three accept only a plane in flight.
    /// </summary>
    private static Predicate<IInteractible> FlyingPlane => Any<PlaneAnimation>(static plane => plane.IsPlayingAnimation);

    private static Predicate<IInteractible> ShownOffer => Any<AutoCollectAppearingRvButton>(static offer => offer.IsShow);

    /// <summary>
    /// The scenes are searched once, at the first read, and the list is kept; later checks only
    /// read IsShow. AutoCollect reads it last but one, after both required stages are finished.
    /// </summary>
    private List<AutoCollectAppearingRvButton> Offers => field ??= World.Current.Scenes.FindAll<AutoCollectAppearingRvButton>();
}
