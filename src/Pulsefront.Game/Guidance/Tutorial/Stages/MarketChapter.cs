/*
 * Takes the player into the particle market, to one marked skin and out again, starting once the
 * market's button is unlocked.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Market;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The first visit to the particle market.</summary>
internal sealed class MarketChapter(StageScene scene) : Chapter(scene)
{
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Present(TutorialStage.OpenMarket, TutorialActionType.openParticleMarket, Any<ShowParticleMarketButton>())
            .Saying(NarratorPhraseType.open_particle_market) with
        {
            ActivationCondition = () => MarketButton is { Unlocked: true },
        },
        Await(TutorialStage.PreviewSkin, TutorialActionType.skinPreview, Any<VirusSkinButton>(static skin => skin.TutorialTarget))
            .PointingInWindow(TutorialHintType.click),
        Await(TutorialStage.CloseMarket, TutorialActionType.closeParticleMarket, Any<CloseParticleMarketButton>())
            .PointingInWindow(TutorialHintType.point_right),
    ];

    /// <summary>
    /// A button that is not found is looked for again at the next check, and one that is found is
    /// kept. Until then the null fails the pattern in OpenMarket's condition, and the stage waits.
    /// </summary>
    private ShowParticleMarketButton? MarketButton => field ??= Scene.Tutorial.GetInteractible<ShowParticleMarketButton>();
}
