namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Keeps its node clear of the screen's sides and bottom where the device covers them. A desktop covers nothing.</summary>
public sealed class ScreenSafeArea : Component
{
    protected override void Created()
    {
        if (World.Platform.SafeArea is { } area)
        {
            Node.Filling(new Insets(Left: area.Min.X, Right: Screen.Width - area.Max.X, Bottom: area.Min.Y));
        }
    }
}
