namespace Pulsefront.Engine.Ui;

/// <summary>A control that is there to be clicked. Its face dips while it is held and brightens under the mouse.</summary>
public sealed class Button : Control
{
    private const float DipScale = 0.94f;
    private const float HoverHighlight = 0.14f;

    private Tween? _dip;

    /// <summary>What dips; not the button's own node, whose rectangle must stay under the pointer.</summary>
    public Node? Face { get; init; }

    public EscapeRole Escape { get; set; }

    protected internal override bool TakesClicks => true;

    protected override void HoverChanged() => Face?.Highlight = IsHovered ? HoverHighlight : 0;

    protected internal override void PointerDown(Vector2 screenPoint)
    {
        Dip(DipScale, 0.06f, Ease.OutQuad);
        base.PointerDown(screenPoint);
    }

    protected internal override void PointerUp(bool isClick)
    {
        Dip(1, 0.18f, Ease.OutBack);
        base.PointerUp(isClick);
    }

    private void Dip(float scale, float seconds, Ease ease)
    {
        _dip?.Kill();
        _dip = Face?.ScaleTo(scale, seconds).Eased(ease).InRealTime();
    }
}
