/*
 * Builds the overlay shown over the map between levels and exposes the parts that other code wires
 * up. The constructor makes a canvas with one filling child, hangs the DNA counter and the buttons
 * on that child, and wraps it in a fading panel. LevelScreens passes the exposed properties to the
 * canvas controller, the lab and goals windows and the tutorials. AddBriefing is a later step of
 * its own, because the LevelsController it needs is itself built from the finished screens.
 */
using Pulsefront.Content.LevelMode.Regions;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Content.LevelMode.Home;

/// <summary>What lies over the map between two levels: the briefing, the DNA and the four buttons.</summary>
internal sealed class HomeKit
{
    private readonly Node _visual;

    public HomeKit(Node scene, SettingsWindow settings)
    {
        var canvas = scene.Child("Home").Overlay(DrawOrders.Hud);
        _visual = canvas.Child("Visual").Filling();
        // The panel fades _visual, so a widget must hang under that child, not directly on the
        // canvas, to fade with the rest.
        Panel = canvas.FadingPanel(_visual);

        var pill = _visual.Child("Dna").Ordered(DrawOrders.Counters).Sized(380, 104).Pinned(Align.TopLeft, 64, 64);
        Dna = pill.CurrencyPill(LevelArt.Dna);
        DnaPulse = Dna.Icon.Add(new PulseAnimation { Punch = new Vector3(0.25f), Duration = 0.2f });

        var gear = _visual.Child("Settings").Sized(Spacing.IconButton).Pinned(Align.TopRight, Spacing.Margin, 56)
            .IconButton(Icons.Gear, Palette.Indigo);
        gear.Button.Escape = EscapeRole.Menu;
        Settings = gear.Node.Add(new SettingButton { Button = gear.Button, SettingsWindow = settings });

        var launch = _visual.Child("Launch").Sized(560, 220).Pinned(Align.Bottom, 0, 130)
            .TextButton(Texts.Get("LevelHome.Launch"), Palette.Green);
        launch.Label.Style = Palette.Green.Lettering(96);
        launch.Label.Node.Breathing(1.06f);
        Launch = launch.Node.Add(new BaseButtonOld { Button = launch.Button });

        var lab = Tab("Lab", Align.BottomLeft, LevelArt.Dna, "LevelHome.Lab");
        // Keeps the parent of the badge's node, which the lab window later takes as its
        // AbleToBuyArrow.
        LabBadge = lab.Node.AddBadge().Node.Parent!;
        var sparks = lab.Node.Burst(EffectArt.Spark, size: 70, distance: 220);
        // This tab stands at the left of the screen, so the tutorial hand keeps its x scale of 1
        // instead of being mirrored to -1.
        Lab = lab.Node.AddWithHand(new LabButton { Button = lab.Button, ShowPS = sparks }, fromRight: true);

        var goals = Tab("Goals", Align.BottomRight, Icons.Cup, "HomeAwards.Awards");
        GoalsBadge = goals.Node.AddBadge().Node.Parent!;
        // The turn starts and ends at 0, so the icon is left upright. The lookup relies on the tab
        // button naming its picture "Icon".
        var cheer = goals.Node.Add(new ClipPlayer(new Clip("Cheer", 0.4f).Turn(goals.Top.Find("Icon")!, [0, 14, -14, 0])));
        Goals = goals.Node.AddWithHand(new GoalButton
        {
            Button = goals.Button,
            AnimationConfigurater = goals.Node.Add(new AnimationConfigurater { ObjectAnimation = cheer }),
        });
    }

    public PanelBase Panel { get; }
    public PillParts Dna { get; }
    public PulseAnimation DnaPulse { get; }
    public SettingButton Settings { get; }
    public BaseButtonOld Launch { get; }
    public LabButton Lab { get; }
    public Node LabBadge { get; }
    public GoalButton Goals { get; }
    public Node GoalsBadge { get; }

    public void AddBriefing(LevelsController levels)
    {
        // The icon (196) and the words (610) take 806 of the 900, which leaves 94 for the row's
        // gap and padding.
        var card = _visual.Child("Briefing").Sized(900, 260).Pinned(Align.Top, 0, 230).Plate(Plates.FloatingCard)
            .Row(Spacing.WideGap, Align.Left, Spacing.WideGap);
        var icon = card.Child().Sized(196).IconTile(null);
        var words = card.Child().Sized(610, 0).Column(2);
        card.Add(new LevelBriefing
        {
            LevelsController = levels,
            RegionIcon = icon,
            TxtLevel = words.Child().FillingWidth(54).Text("", TextStyles.CardValue.Coloured(Palette.Infection), Align.Left),
            TxtRegion = words.Child().FillingWidth(96).Text("", TextStyles.CardHeading.Sized(80), Align.Left),
            TxtClimate = words.Child().FillingWidth(50).Text("", TextStyles.CardNote, Align.Left),
            LevelFormat = "LevelHome.Level",
            ClimateAdvice = Climates.Advice,
        });
    }

    /// <summary>
    /// Both tabs share one size and one pair of offsets, so they mirror each other and differ in
    /// corner, icon and caption.
    /// </summary>
    private TextButtonParts Tab(string name, Vector2 corner, Sprite icon, string captionKey) =>
        _visual.Child(name).Sized(240, 220).Pinned(corner, Spacing.Margin, 130).TabButton(icon, Texts.Get(captionKey));
}
