namespace Pulsefront.Game.Foundation.Panels;

/// <summary>Asks a question after a delay. Only the latest request is answered.</summary>
public class ConfirmationPanel : PanelBase
{
    private Action? _confirmAction;
    private Tween? _showSequence;

    public required Button ConfirmButton { get; init; }
    public float ShowDelay { get; init; } = 1;

    /// <param name="isClear">After the delay it waits for this too, such as for the windows that are open to close.</param>
    public void Show(Action? onConfirm, bool hideOnConfirm, Func<bool>? isClear = null)
    {
        _showSequence?.Kill();
        _showSequence = Tween.After(ShowDelay, () => _showSequence = Tween.EveryFrame(() =>
        {
            if (isClear?.Invoke() == false)
            {
                return;
            }
            _showSequence?.Kill();
            Show();
            _confirmAction = hideOnConfirm ? onConfirm + Hide : onConfirm;
        }).TiedTo(this)).TiedTo(this);
    }

    protected override void Attached() => ConfirmButton.Clicked += () => _confirmAction?.Invoke();
}
