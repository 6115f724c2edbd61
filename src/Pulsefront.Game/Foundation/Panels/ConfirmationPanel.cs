namespace Pulsefront.Game.Foundation.Panels;

/// <summary>Asks a question after a delay. Only the latest request is answered.</summary>
public class ConfirmationPanel : PanelBase
{
    private Action? _confirmAction;
    private Tween? _showSequence;

    public required Button ConfirmButton { get; init; }
    public float ShowDelay { get; init; } = 1;

    public void Show(Action? onConfirm, bool hideOnConfirm)
    {
        _showSequence?.Kill();
        _showSequence = Tween.After(ShowDelay, () =>
        {
            Show();
            _confirmAction = hideOnConfirm ? onConfirm + Hide : onConfirm;
        }).TiedTo(this);
    }

    protected override void Attached() => ConfirmButton.Clicked += () => _confirmAction?.Invoke();
}
