namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Makes a rectangle as wide as the screen.</summary>
public sealed class AutoWidthPanel : Component
{
    public required Node SelfObj { get; init; }

    protected override void Started() => SelfObj.Sized(Screen.Width, SelfObj.Size.Y);
}
