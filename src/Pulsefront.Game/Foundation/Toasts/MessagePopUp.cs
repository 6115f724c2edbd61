namespace Pulsefront.Game.Foundation.Toasts;

/// <summary>One toast, which destroys itself after a while.</summary>
public sealed class MessagePopUp : Component
{
    private Tween? _destroySequence;

    public required Label TxtMessage { get; init; }
    public float DestroyDelay { get; init; } = 2;

    public void Show(string text)
    {
        _destroySequence?.Kill();
        _destroySequence = Tween.After(DestroyDelay, DestroyPopUp).TiedTo(this);
        TxtMessage.Text = text;
    }

    public void DestroyPopUp() => Node.Destroy();
}
