namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A panel that hides itself a while after it was last shown.</summary>
public class AutoClosingPanel : PanelBase
{
    // Set again at every show: an income popup shows with every pulse that the player sees.
    private Alarm? _hideLater;

    public float HideDelay { get; init; } = 1;

    public override void Show()
    {
        base.Show();
        (_hideLater ??= new Alarm(this, Hide)).Set(HideDelay);
    }
}
