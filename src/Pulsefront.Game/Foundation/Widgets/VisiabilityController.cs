namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Reports when a graphic comes onto the screen and when it leaves it or is switched off.</summary>
public sealed class VisiabilityController : Component
{
    public event Action? OnVisible;
    public event Action? OnInvisible;

    /// <summary>When unset, the graphic on its own node.</summary>
    public Graphic? Renderer { get => field ??= Node.Get<Graphic>(); init; }

    public Action? OnBecameVisible { get; set; }
    public Action? OnBecameInvisible { get; set; }
    public bool IsVisible { get; private set; }

    /// <summary>Worked out on the spot, so it also answers while this component is off and watches nothing.</summary>
    public bool IsOnScreen => Renderer?.IsOnScreen == true;

    protected override void Started() => Report(IsOnScreen);

    protected override void LateTick() => ReportChange(IsOnScreen);

    protected override void Disabled() => ReportChange(false);

    private void ReportChange(bool isVisible)
    {
        if (isVisible != IsVisible)
        {
            Report(isVisible);
        }
    }

    private void Report(bool isVisible)
    {
        IsVisible = isVisible;
        (isVisible ? OnBecameVisible : OnBecameInvisible)?.Invoke();
        (isVisible ? OnVisible : OnInvisible)?.Invoke();
    }
}
