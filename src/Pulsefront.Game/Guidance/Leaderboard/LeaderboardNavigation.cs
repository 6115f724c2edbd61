/*
 * Compares the scroll position with the depth of the player's row to choose the button's arrow and
 * its next jump. Follow supplies the row and must come first; until then, scrolling changes
 * nothing. Each scroll, and each snap to the row, recalculates both.
 */
namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>Scrolls the ranking to the player's row, and runs the button that jumps between that row and the top.</summary>
public sealed class LeaderboardNavigation : Component
{
    // Scroll positions, as shares of the way from the top to the player's row.
    private const float HalfWay = 0.5f;
    /// <summary>
    /// Exactly 1 is the player's row; the extra tenth still counts as being there.
    /// </summary>
    private const float PastPlayer = 1.1f;

    private Node? _playerRow;

    public required ScrollView ScrollRect { get; init; }
    public required Button NavigationButton { get; init; }
    public required Node NavigationButtonVisual { get; init; }
    public required Node NavigateUpVisual { get; init; }
    public required Node NavigateDownVisual { get; init; }

    /// <summary>The button shows only for a place index above this.</summary>
    public required int PlayerMinPosToHideNavigationButton { get; init; }

    public bool IsNavigateToPlayerOnClick { get; private set; }

    public void Follow(LeaderboardTopElement player)
    {
        _playerRow = player.Node;
        NavigationButtonVisual.SetActive(player.Position > PlayerMinPosToHideNavigationButton);
        NavigateToPlayerElement();
    }

    public void NavigateToPlayerElement()
    {
        if (_playerRow is { IsActiveInHierarchy: true } row)
        {
            StartRoutine(SnapNextFrame(row));
        }
    }

    public void NavigateAutomatically()
    {
        if (IsNavigateToPlayerOnClick)
        {
            NavigateToPlayerElement();
        }
        else
        {
            ScrollRect.NormalizedPosition = Vector2.One;
        }
    }

    protected override void Attached()
    {
        ScrollRect.Scrolled += _ => UpdateNavigationSettings();
        NavigationButton.Clicked += NavigateAutomatically;
    }

    private IEnumerable<Wait> SnapNextFrame(Node row)
    {
        // The row is measured a frame later, so that changes made to the list in this frame can
        // take effect first.
        yield return Wait.Frame;
        ScrollRect.CentreOn(row);
        UpdateNavigationSettings();
    }

    private void UpdateNavigationSettings()
    {
        if (_playerRow is null)
        {
            return;
        }

        var content = ScrollRect.Content;
        var depth = content.Bounds.Max.Y - content.FromScreen(_playerRow.ScreenPosition).Y;
        // Divides the share scrolled by the row's share of the content. With a row 800 down a
        // content of 2000 (0.4), position 0.8 gives 0.5: down arrow, to the player. Position 0.6
        // gives 1: up arrow, to the top. Position 0.5 gives 1.25: up arrow, back to the player.
        var way = (1 - ScrollRect.NormalizedPosition.Y) / (depth / content.Size.Y);
        NavigateUpVisual.SetActive(way > HalfWay);
        NavigateDownVisual.SetActive(way <= HalfWay);
        IsNavigateToPlayerOnClick = way is <= HalfWay or > PastPlayer;
    }
}
