using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Guidance.News;

/// <summary>The window with the current news item in full.</summary>
public sealed class NewsScreen : PanelBase
{
    public required Label NewsText { get; init; }

    public void Show(string newsText)
    {
        Show();
        NewsText.Text = newsText;
    }
}
