namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A developer's window onto one award formula, filled each time it is switched on.</summary>
public abstract class BaseInfoWindow : Component
{
    public abstract void UpdateVisual();

    protected override void Enabled() => UpdateVisual();
}
