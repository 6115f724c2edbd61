using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Content.WorldMap.Hud;

/// <summary>The places of the bottom bar, from left to right.</summary>
public enum Tab
{
    Shop,
    Lab,
    Upgrades,
    Market,
}

/// <summary>The frame around the map, with named places for buttons. It starts hidden and slides in piece by piece.</summary>
public sealed class MapHud
{
    public const float BarHeight = 268;

    /// <summary>How far from the top the side columns begin.</summary>
    public const float SideTop = 330;

    /// <summary>The width of a side column, with the gap beside it.</summary>
    private const float SideWidth = Spacing.Margin + Spacing.IconButton + Spacing.Gap;

    private const float TopMargin = 60;
    private const float PillHeight = 104;
    private const float TabWidth = 270;
    private const float TabHeight = 204;

    private readonly Node[] _tabs;

    /// <summary>The map's room between the frame's columns and bars, in screen pixels, where a card may lie.</summary>
    public static Rect MapRoom => new(new(SideWidth, BarHeight + Spacing.Gap), new(Screen.Width - SideWidth, Screen.Height - SideTop));

    public MapHud(Node scene)
    {
        Canvas = scene.Child("Hud").Overlay(DrawOrders.Hud);

        var top = Piece("Top", new(0, 300));
        var pills = top.Child("Counters").Ordered(DrawOrders.Counters).Sized(0, PillHeight)
            .Pinned(Align.TopLeft, 64, TopMargin + 6).Row(Spacing.Margin);
        // The counters take the pointer, as the rest of the frame does: a tap on one acts on nothing of the map beneath.
        Gold = pills.Child("Gold").Sized(400, PillHeight).Blocking().CurrencyPill(Icons.Coin);
        LabPoints = pills.Child("LabPoints").Sized(290, PillHeight).Blocking().CurrencyPill(Icons.Flask);
        States = top.Child("States").Sized(170, PillHeight).Pinned(Align.TopRight, 196, TopMargin + 6).Blocking();
        Gear = top.Child("Settings").Sized(Spacing.IconButton).Pinned(Align.TopRight, Spacing.Margin, TopMargin)
            .IconButton(Icons.Gear, Palette.Indigo, silent: true).Button;
        Gear.Escape = EscapeRole.Menu;
        TopRows = top.Child("Rows").Sized(Screen.Width - 2 * Spacing.Margin, 0).Pinned(Align.Top, 0, 208).Column(12);
        TopPanel = new ObjectsActivator { NecessaryObjects = [top] };

        var (left, right) = (Piece("Left", new(-300, 0)), Piece("Right", new(300, 0)));
        Left = Stack(left.Child("Column"), Align.TopLeft, SideTop);
        Right = Stack(right.Child("Column"), Align.TopRight, SideTop);
        SidePanels = [left.Add(new ElementsPanel()), right.Add(new ElementsPanel())];
        TaskCard = Canvas.Child("TaskCard").Sized(620, 148).Pinned(Align.BottomLeft, Spacing.Margin, BarHeight + Spacing.Margin);
        Navigation = Stack(Canvas.Child("Navigation"), Align.BottomRight, BarHeight + Spacing.Margin);

        var bottom = Piece("Bottom", new(0, -300));
        bottom.Add(new ScreenSafeArea());
        var bar = bottom.Child("Bar").Pinned(Align.Bottom).FillingWidth(BarHeight).Blocking();
        bar.Child("Plate").Filling(new Insets(-8, 0, -8, -Spacing.WindowCorner)).Plate(Plates.Window);
        bar.Row(Spacing.Gap, padding: new Insets(Top: 8));
        _tabs = [.. Enum.GetValues<Tab>().Select(tab => bar.Child($"{tab}Tab").Sized(TabWidth, TabHeight).Inactive())];
        DownPanel = bottom.Add(new ElementsPanel());
    }

    public Node Canvas { get; }
    public PillParts Gold { get; }
    public PillParts LabPoints { get; }
    public Node States { get; }
    public Button Gear { get; }

    /// <summary>A column under the counters, as wide as the screen, with room for one row of up to 100.</summary>
    public Node TopRows { get; }

    /// <summary>A column of buttons down the screen's side.</summary>
    public Node Left { get; }

    /// <inheritdoc cref="Left"/>
    public Node Right { get; }

    /// <summary>The place over the bottom bar's left end. Unlike the others it is never hidden.</summary>
    public Node TaskCard { get; }

    /// <summary>A column that grows upwards from the bottom bar's right end.</summary>
    public Node Navigation { get; }

    public ObjectsActivator TopPanel { get; }
    public ElementsPanel DownPanel { get; }
    public IReadOnlyList<ElementsPanel> SidePanels { get; }

    /// <summary>The sized node of a tab, to be dressed as a <c>TabButton</c>.</summary>
    public Node AddTab(Tab tab)
    {
        _tabs[(int)tab].SetActive(true);
        return _tabs[(int)tab];
    }

    private static Node Stack(Node node, Vector2 corner, float marginY) =>
        node.Sized(Spacing.IconButton, 0).Pinned(corner, Spacing.Margin, marginY).Column(Spacing.Gap, corner);

    private Node Piece(string name, Vector2 from)
    {
        var piece = Canvas.Child(name).Filling().Inactive();
        return piece.Playing(new Clip("SlideIn", 0.3f).Move(piece, [from, default], Ease.OutCubic));
    }
}
