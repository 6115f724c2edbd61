/*
 * Keeps two callbacks for one question, runs the one that matches the clicked button, then hides
 * the screen.
 */
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>Asks whether an interrupted level is to go on.</summary>
public sealed class ContinueLevelScreen : PanelBase
{
    private Action? _onContinue;
    private Action? _onCancel;

    public required Button ContinueButton { get; init; }
    public required Button CancelButton { get; init; }

    public void Show(Action? onContinue, Action? onCancel)
    {
        Show();
        (_onContinue, _onCancel) = (onContinue, onCancel);
    }

    protected override void Attached()
    {
        ContinueButton.Clicked += () => Answer(_onContinue);
        CancelButton.Clicked += () => Answer(_onCancel);
    }

    private void Answer(Action? answer)
    {
        // The chosen action is already held in the parameter, so both fields can be cleared first;
        // another click then runs nothing.
        _onContinue = _onCancel = null;
        answer?.Invoke();
        Hide();
    }
}
