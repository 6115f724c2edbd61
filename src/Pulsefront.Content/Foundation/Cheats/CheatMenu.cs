using Pulsefront.Game.Foundation.Cheats;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>The developer's window and its tab. Nothing in it is animated, since it must work while time stands still.</summary>
public sealed class CheatMenu
{
    private const float RowHeight = 110;

    /// <summary>The size of the tab that opens the menu, and of the overlay's pause button below it.</summary>
    internal static readonly Vector2 Tab = new(200, 88);

    private readonly WindowParts _window;

    internal CheatMenu(Node node)
    {
        Node = node;
        // At the middle of the left edge, which no scene's frame uses: along the top it would lie over the counters.
        var tab = node.Child("MenuButton").Sized(Tab.X, Tab.Y).Pinned(Align.Left, 0, Tab.Y);
        _window = AddWindow(Texts.Get("Developer.Menu"));
        tab.TextButton(Texts.Get("Developer.Tab"), Palette.Gold).Button.Clicked += () => _window.Visual.SetActive(true);

        var corner = node.Child("Hide").Sized(120, 56).Pinned(Align.TopRight);
        corner.Add(new Button()).Clicked += corner.Add(new HideButton()).ButtonClicked;
        node.Add(new MakeScreenshots());
    }

    /// <summary>Active from the moment the code is accepted, whether or not the window is open.</summary>
    public Node Node { get; }

    /// <summary>The window's column.</summary>
    public Node Body => _window.Body;

    /// <summary>A closed window above the menu.</summary>
    public WindowParts AddWindow(string title)
    {
        // Above the counters, whose rolling the tools are often used to watch.
        var window = Node.Child(title).Window(title, tone: Palette.Gold, isLiveBelow: true);
        window.AddCloseButton().Clicked += () => window.Visual.SetActive(false);
        return window;
    }

    public void AddHeading(string textKey) =>
        Body.Child().Sized(Spacing.WindowInside, 44).Text(Texts.Get(textKey), TextStyles.Note, Align.Left);

    /// <summary>Buttons that share one line.</summary>
    public void AddRow(Tone tone, params (string Caption, Action Click)[] buttons)
    {
        var row = Body.Child().Sized(Spacing.WindowInside, RowHeight).Row();
        var width = (Spacing.WindowInside + Spacing.Gap) / buttons.Length - Spacing.Gap;
        foreach (var (caption, click) in buttons)
        {
            row.Child(caption).Sized(width, RowHeight).TextButton(caption, tone).Button.Clicked += click;
        }
    }

    public void AddLabGrants(Action<int> grant) =>
        AddRow(Palette.Green, ButtonsFor([10, 100, 10_000], ButtonKit.LabFormat, grant));

    /// <summary>What every scene's menu ends with.</summary>
    internal void AddTools()
    {
        var clock = Node.Add(new ChangeTimeScale());
        AddHeading("Developer.Time");
        AddRow(Palette.Blue, ButtonsFor([0, 1, 3, 10, 30], "×{0}", speed => clock.SetTimeScale(speed)));
        AddRow(Palette.Indigo, (Texts.Get("Developer.Overlay"), () => Node.World.Scenes.Active.Instantiate(DebugOverlay.Build)));
        Body.Child("Keys").Sized(Spacing.WindowInside, 0).Paragraph(Texts.Get("Developer.Keys"), TextStyles.Note);
    }

    private static (string, Action)[] ButtonsFor(int[] values, string format, Action<int> click) =>
        [.. values.Select(value => (string.Format(format, value), (Action)(() => click(value))))];
}
