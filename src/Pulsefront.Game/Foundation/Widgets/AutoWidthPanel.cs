namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Makes a rectangle as wide as the screen.</summary>
public sealed class AutoWidthPanel : Component
{
    public required Node SelfObj { get; init; }

    // 2688 × the screen's width ÷ its height. The picture always keeps the virtual screen's shape, a window of any other
    // shape getting bars beside it in which nothing is drawn, so that is the virtual width at every size of window.
    protected override void Started() => SelfObj.Sized(Screen.Width, SelfObj.Size.Y);
}
