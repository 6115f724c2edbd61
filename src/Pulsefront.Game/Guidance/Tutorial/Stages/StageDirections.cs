using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>Adds to a stage the settings that go together.</summary>
internal static class StageDirections
{
    extension(TutorialInstructions stage)
    {
        public TutorialInstructions Saying(NarratorPhraseType phrase) =>
            stage with { EnableNarrator = true, NarratorPhrase = phrase };

        /// <summary>The hand points at the stage's own target.</summary>
        public TutorialInstructions Pointing(TutorialHintType hint) =>
            stage with { ShowHint = true, HintType = hint, HintTarget0 = stage.TargetInteractible };

        /// <summary>The hand drags from there to the stage's own target.</summary>
        public TutorialInstructions DraggingFrom(Predicate<IInteractible> start) =>
            stage.Pointing(TutorialHintType.move_to) with { HintTarget0 = start, HintTarget1 = stage.TargetInteractible };

        public TutorialInstructions Masking(Predicate<IInteractible> focus) =>
            stage with { FocusTarget = focus, ShowFocusMask = true };

        public TutorialInstructions LookingAt(Predicate<IInteractible> focus) =>
            stage with { FocusTarget = focus, FocusCamera = true };

        /// <summary>Both the mask and the camera.</summary>
        public TutorialInstructions Framing(Predicate<IInteractible> focus) => stage.Masking(focus).LookingAt(focus);

        /// <summary>Its focus stands in the world, and is shown on the screen's canvas.</summary>
        public TutorialInstructions Projected() => stage with { UseScreenSpace = true, ConvertFromWorldToScreen = true };

        /// <summary>It points inside an open window, with the world's hand.</summary>
        public TutorialInstructions PointingInWindow(TutorialHintType hint) =>
            stage.Pointing(hint) with { ConvertFromWorldToScreen = true };
    }
}
