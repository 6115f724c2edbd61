/*
 * Shows the goal button and, while the first goal is still at level 0, singles it out, lets the
 * narrator speak and leads the player through the goal and the close button. Both ways end in
 * Complete, which shows the settings button before it reports back.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Tutorials;

/// <summary>Walks the player through claiming the first goal.</summary>
public sealed class AwardsTutorial : ClickTutorial
{
    public required GoalsScreen GoalsScreen { get; init; }
    public required BaseButtonOld CloseGoalsWindowButton { get; init; }

    public override void Activate(Action? onComplete)
    {
        GoalButton.SetActive(true);
        // A level above 0 means that the goal has been claimed before, so the lesson is skipped
        // but still completes.
        if (GoalsScreen.FirstGoalBase.CurrentLevel > 0)
        {
            Complete();
            return;
        }
        BaseButtonOld.SetTutorialButton(GoalButton, () =>
        {
            GoalButton.SetActiveTutorialIcon(false);
            Say(NarratorPhraseType.awardsTutorial, () =>
                Lead([GoalsScreen.FirstGoalBase.Visual, CloseGoalsWindowButton], Complete));
        });

        void Complete()
        {
            SettingButton.SetActive(true);
            onComplete?.Invoke();
        }
    }
}
