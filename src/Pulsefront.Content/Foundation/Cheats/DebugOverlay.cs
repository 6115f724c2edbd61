using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Foundation.Debugging;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>The layout of the frame rate, the log lines and the pause button.</summary>
public static class DebugOverlay
{
    private const float LineHeight = 50;
    private const float LinesTop = MapHud.SideTop;
    private static readonly float LinesLeft = CheatMenu.Tab.X + 20;

    public static ScreenMessageController Build(Node node)
    {
        var bold = TextStyles.Outlined.Sized(TextStyles.Smallest);
        var visual = node.Overlay(DrawOrders.Developer + 1).Child("Debug overlay").Filling();
        // Under the menu's tab, clear of every scene's frame; and under the menu's open window too, which reaches the edge.
        var pause = visual.Child("Pause").Ordered(DrawOrders.Developer - 1).Sized(CheatMenu.Tab.X, CheatMenu.Tab.Y).Pinned(Align.Left, 0, -CheatMenu.Tab.Y)
            .TextButton("", Palette.Blue);
        var overlay = node.Add(new ScreenMessageController
        {
            Visual = visual,
            TxtFrameRate = Line(0),
            TxtPause = pause.Label,
            Lines = [.. Enumerable.Range(1, ScreenMessageController.MostLines).Select(Line)],
            Style = TextStyles.Body with { Size = bold.Size, Outline = bold.Outline },
            BoldStyle = bold,
        });
        pause.Button.Clicked += overlay.TogglePause;
        return overlay;

        // Under the counters of the map's frame, and right of the tab, so that the lines hide no figure.
        Label Line(int row) =>
            visual.Child().Sized(Screen.Width - LinesLeft - 10, LineHeight).Pinned(Align.TopLeft, LinesLeft, LinesTop + row * LineHeight)
                .Add(new Label { Style = bold, Align = Align.Left, ReadsTags = false });
    }
}
