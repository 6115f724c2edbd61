using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>A button of the level mode. While a tutorial has singled one out, all the others ignore clicks.</summary>
public class BaseButtonOld : Component
{
    private Action? _onNextClick;

    public event Action? OnClick;

    public static BaseButtonOld? ActiveTutorialButton => Singleton<BaseButtonOld>.OrNull;

    public required Button Button { get; init; }

    /// <summary>Shown while this is the tutorial's button.</summary>
    public Node? TutorialIcon { get; set; }

    /// <summary>Singles out a button, or none. The action runs once, after that button's next click.</summary>
    public static void SetTutorialButton(BaseButtonOld? tutorialButton, Action? onNextClick = null)
    {
        ActiveTutorialButton?.SetActiveTutorialIcon(false);
        Singleton<BaseButtonOld>.Replace(tutorialButton);
        tutorialButton?.SetActiveTutorialIcon(true);
        tutorialButton?._onNextClick = onNextClick;
    }

    public void ClickHandler()
    {
        if ((ActiveTutorialButton ?? this) == this)
        {
            OnClickHandler();
        }
    }

    public virtual void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetActiveTutorialIcon(bool isActive) => TutorialIcon.SafeSetActive(isActive);

    protected virtual void OnClickHandler()
    {
        OnClick?.Invoke();
        var onNextClick = _onNextClick;
        _onNextClick = null;
        onNextClick?.Invoke();
    }

    protected override void Attached() => Button.Clicked += ClickHandler;
}
