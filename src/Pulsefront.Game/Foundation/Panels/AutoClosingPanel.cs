namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A panel that hides itself a while after it was last shown.</summary>
public class AutoClosingPanel : PanelBase
{
    private Tween? _hideSequence;

    public float HideDelay { get; init; } = 1;

    public override void Show()
    {
        base.Show();
        _hideSequence?.Kill();
        _hideSequence = Tween.After(HideDelay, Hide).TiedTo(this);
    }
}
