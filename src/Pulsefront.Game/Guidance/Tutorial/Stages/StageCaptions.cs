using Pulsefront.Game.Guidance.Helper;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>Keeps a line of text on the screen wherever the tutorial waits for the player and the narrator is silent.</summary>
public sealed class StageCaptions : Component
{
    private StageCaption? _shown;

    public required TutorialController Tutorial { get; init; }
    public required PlayerHelpScreen Screen { get; init; }
    public required StageCaption[] Captions { get; init; }

    /// <summary>A note is on screen: the tutorial is giving the player's instruction.</summary>
    public bool IsShowing => _shown is not null;

    protected override void LateTick()
    {
        var due = FindDue();
        if (due == _shown)
        {
            return;
        }
        _shown = due;
        if (due is null)
        {
            Screen.Hide();
        }
        else
        {
            Screen.UpdateText(due.TextKey);
            Screen.Show();
        }
    }

    private StageCaption? FindDue()
    {
        foreach (var caption in Captions)
        {
            var index = (int)caption.Stage;
            if (caption.IsGoal ? IsNext(index) : Tutorial.Stages[index].IsStarted)
            {
                return caption;
            }
        }
        return null;
    }

    private bool IsNext(int index) =>
        Tutorial.IsStagesLockChecked && Tutorial.Stages[index - 1].IsFinished && !Tutorial.Stages[index].IsFinished;
}
