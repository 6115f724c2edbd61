using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Tutorials;

/// <summary>A tutorial that hands the player from one button to the next.</summary>
public abstract class ClickTutorial : Component
{
    private const float TypingDuration = 1;

    public required BaseButtonOld GoalButton { get; init; }
    public required BaseButtonOld SettingButton { get; init; }

    public abstract void Activate(Action? onComplete);

    /// <summary>Has the narrator say a phrase, and goes on when the player has tapped it away.</summary>
    protected static void Say(NarratorPhraseType phrase, Action onHide)
    {
        if (NarratorController.Instance is { } narrator)
        {
            narrator.Show(phrase, TypingDuration, invokeTutorialActionOnClick: true, hideOnClick: true, onHide);
        }
        else
        {
            onHide();
        }
    }

    /// <summary>Lets only one button after another be clicked, and then frees them all.</summary>
    protected static void Lead(IReadOnlyList<BaseButtonOld> buttons, Action? onComplete)
    {
        if (buttons.Count > 0)
        {
            BaseButtonOld.SetTutorialButton(buttons[0], () => Lead([.. buttons.Skip(1)], onComplete));
            return;
        }
        BaseButtonOld.SetTutorialButton(null);
        onComplete?.Invoke();
    }
}
