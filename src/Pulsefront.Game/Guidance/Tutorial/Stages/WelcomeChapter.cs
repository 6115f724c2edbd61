using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The greeting, the particle's name and the choice of a county.</summary>
internal sealed class WelcomeChapter(StageScene scene) : Chapter(scene)
{
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Speech(TutorialStage.Welcome, NarratorPhraseType.welcome_0),
        Speech(TutorialStage.Goal, NarratorPhraseType.welcome_1),
        Speech(TutorialStage.AskForName, NarratorPhraseType.welcome_particle_market),
        Await(TutorialStage.NameParticle, TutorialActionType.editVirusName, Any<SetSkinNameWindow>()),
        Speech(TutorialStage.PraiseName, NarratorPhraseType.welcome_2) with
        {
            OnInteractibleAction = Scene.Tutorial.InvokeOnCompleteIntro,
        },
        Await(TutorialStage.SelectCounty, TutorialActionType.selectCounty, Any<CountryV2>(country => country.IsCurrentlyPlaying))
            .Saying(NarratorPhraseType.tap_on_region) with
        {
            LockOthers = false,
            OnSelectThisStage = () => Scene.Tutorial.CameraController?.SetVirtualCameraMaxBoundsY(),
            OnInteractibleAction = EnterCounty,
        },
    ];

    // The narrator has no window, so a mask on him dims the whole screen.
    private TutorialInstructions Speech(TutorialStage stage, NarratorPhraseType phrase) =>
        Tell(stage, phrase).Masking(Any<NarratorController>());

    private void EnterCounty()
    {
        Scene.Tutorial.CameraController?.SetDefaultMaxBoundsY();

        // No connection can be drawn until the player has been taught how.
        Scene.Connector.DisallowAction();
        Scene.Connector.AllowChangeAction = false;
        Scene.Canvas.ShowNavigationPanel();
    }
}
