namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A bookmark: one element of a scrolling screen.</summary>
public class NavigateScroll : Component
{
    public required NavigateScrollScreen NavigateScrollScreen { get; init; }
    public required Node Element { get; init; }

    public void ShowAndNavigate() => NavigateScrollScreen.ShowAndNavigate(Element);

    public void Navigate() => NavigateScrollScreen.Navigate(Element);
}
