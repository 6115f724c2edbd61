namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A screen with a list that can be opened at one of its elements.</summary>
public class NavigateScrollScreen : PanelBase
{
    public required ScrollView ScrollRect { get; init; }

    public void ShowAndNavigate(Node element)
    {
        Show();
        Navigate(element);
    }

    public void Navigate(Node element) => StartRoutine(SnapNextFrame(element));

    private IEnumerable<Wait> SnapNextFrame(Node element)
    {
        yield return Wait.Frame;
        ScrollRect.CentreOn(element);
    }
}
