/*
 * Turns a stage's settings into what appears on screen. Show replaces what the previous stage
 * left: old hints go first, then the narrator and the mask are each shown or hidden, and the
 * camera moves only if the stage asks for it. The hint controller and the mask may be null, and
 * their part is then skipped.
 */
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>What the player sees of a stage: the narrator, the camera's move, the mask and the hand.</summary>
internal sealed class StagePresenter(
    InteractibleRegistry interactibles, HintsController? hint, FocusMask? focusMask, Action<OrthoCamFocusPosition> focusCamera)
{
    private const float TypingTime = 1;

    public void Show(TutorialInstructions stage)
    {
        HideHints();
        if (stage.EnableNarrator)
        {
            NarratorController.Instance?.Show(
                stage.NarratorPhrase, TypingTime, stage.InvokeNarratorTutorialActionOnClick, stage.HideNarratorOnClick);
        }
        else
        {
            HideNarrator();
        }
        EnableFocus(stage);
        if (stage.ShowHint)
        {
            // Either entry may be null, when the stage has no predicate for it or no living member
            // matches.
            hint?.EnableHint(
                [interactibles.Find(stage.HintTarget0), interactibles.Find(stage.HintTarget1)],
                stage.HintType, stage.UseScreenSpace, stage.ConvertFromWorldToScreen);
        }
    }

    public void HideAll()
    {
        HideHints();
        HideNarrator();
        focusMask?.Hide();
    }

    public void HideHints() => hint?.HideAllHints();

    public static void HideNarrator() => NarratorController.Instance?.Hide();

    private void EnableFocus(TutorialInstructions stage)
    {
        // Without a match the camera stays where it is, and the mask of the stage before is
        // hidden.
        var target = interactibles.Find(stage.FocusTarget);
        if (target is not null && stage.FocusCamera)
        {
            focusCamera(target.FocusPos);
        }
        if (target is not null && stage.ShowFocusMask)
        {
            focusMask?.Show(target, target.FocusWindowSize, stage.UseScreenSpace, stage.ConvertFromWorldToScreen);
        }
        else
        {
            focusMask?.Hide();
        }
    }
}
