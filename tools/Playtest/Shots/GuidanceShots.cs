using Pulsefront.Content.Art;
using Pulsefront.Content.Guidance;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;

namespace Playtest.Shots;

/// <summary>The narrator, the mask and the hands around a lone target.</summary>
internal static class GuidanceShots
{
    [Shot("narrator")]
    public static TestGame Standing() =>
        Stage(NarratorPhraseType.connect_particles_1, new(621, 1344), TutorialHintType.point_left, isOnMap: true);

    [Shot("narrator-card")]
    public static TestGame Card() => Stage(NarratorPhraseType.lab_points_1, new(480, 130), TutorialHintType.click);

    [Shot("narrator-aside")]
    public static TestGame Aside() =>
        Stage(NarratorPhraseType.auto_collect_money_rv, new(1110, 1200), TutorialHintType.point_right);

    private static TestGame Stage(NarratorPhraseType phrase, Vector2 place, TutorialHintType hint, bool isOnMap = false)
    {
        var game = TestGame.WithScene(scene =>
        {
            scene.Child().Raised(20).Add(new Camera());
            var canvas = scene.Child().Add(new Canvas { Mode = isOnMap ? CanvasMode.Camera : CanvasMode.Overlay }).Node;
            var button = canvas.Plate(new Box(Palette.SeaLight, Palette.SeaDeep, 0)).Child().Sized(220, 200);
            button.Anchored(Align.BottomLeft, place.X, place.Y).TabButton(Icons.Flask, "Lab");
            button.Add(new TutorialConnectionFocusTarget { Interaction = { Focus = TutorialFocus.Around(button) } });
            scene.AddTutorial().Stages = [Instructions(phrase, hint, isOnMap)];
        });
        TutorialController.Instance.Init(isTutorialLevel: true, useDelayForTutorial: false, levelWasPlayedEarlier: false);
        game.Run(2.05f);
        return game;
    }

    private static TutorialInstructions Instructions(NarratorPhraseType phrase, TutorialHintType hint, bool isOnMap)
    {
        Predicate<IInteractible> isTarget = other => other is TutorialConnectionFocusTarget;
        return new TutorialInstructions
        {
            ActionType = TutorialActionType.labUpgrades,
            ActivationCondition = () => true,
            TargetInteractible = isTarget,
            EnableNarrator = true,
            NarratorPhrase = phrase,
            InvokeNarratorTutorialActionOnClick = isOnMap,
            ShowHint = true,
            HintType = hint,
            HintTarget0 = isTarget,
            ShowFocusMask = true,
            FocusTarget = isTarget,
            UseScreenSpace = !isOnMap,
        };
    }
}
