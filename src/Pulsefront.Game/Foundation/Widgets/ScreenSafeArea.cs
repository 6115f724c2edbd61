namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Keeps its node off the screen's sides and bottom where the device covers them, as a desktop never does.</summary>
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
