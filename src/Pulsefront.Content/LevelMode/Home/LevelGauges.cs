/*
 * Adds the gauges of the level screen as extension methods on its node. AddTimer builds the
 * countdown with its climate icons, frozen overlay and stars, and hooks a beep and a pulse to the
 * last seconds. AddInfectionMeter builds the bar with its percentage and advice, and
 * AddFreezeButton the button with its radial countdown. LevelScreens calls them while it puts the
 * level screen together, and hands the returned timer and freeze button on to the controllers.
 */
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Stars;
using Timer = Pulsefront.Game.LevelMode.Timer;

namespace Pulsefront.Content.LevelMode.Home;

/// <summary>The top of the level screen: the countdown with its stars, the outbreak's bar and the freeze button.</summary>
internal static class LevelGauges
{
    /// <summary>
    /// The limit is inclusive: a count of 5 beeps and pulses, a count of 6 does not.
    /// </summary>
    private const float HurrySeconds = 5;

    public static Timer AddTimer(this Node screen)
    {
        var node = screen.Child("Timer").Sized(340, 104).Pinned(Align.TopRight, Spacing.Margin, 64);
        var bar = node.ProgressBar(Palette.Blue, onCard: false);
        var label = node.Child("Time").Filling(new Insets(Left: 96, Right: Spacing.Gap)).Text("", TextStyles.Outlined.Sized(58));
        // The star row is a child of the screen, not of the timer's node, so it has its own place
        // at the top. The controller stays reachable through the timer, which is how the end
        // screen gets the same stars.
        var timer = node.Add(new Timer
        {
            ProgressbarModule = new ProgressbarModule { Image = bar },
            TxtTimer = label,
            ColdIcon = Icon(LevelArt.Cold),
            WarmIcon = Icon(LevelArt.Warm),
            HotIcon = Icon(LevelArt.Hot),
            FreezedVisual = node.Child("Frozen").Filling().Inactive().Picture(Plates.Blank, Palette.Lab.WithAlpha(0.4f)).Node,
            ProcessStarsController = Stars(screen.Child("Stars").Sized(0, 96).Pinned(Align.Top, 44, 68).Row(4)),
        });

        var beep = node.Sound(Sounds.Timer);
        var pulse = label.Node.Add(new PulseAnimation { Punch = new Vector3(0.25f), Duration = 0.3f });
        // The handler captures the sound and the pulse built just above, so both must exist before
        // it is subscribed.
        timer.OnCountDown += secondsLeft =>
        {
            if (secondsLeft <= HurrySeconds)
            {
                beep.Play();
                pulse.PlayAnimation();
            }
        };
        return timer;

        // Puts each climate icon on the same spot at the left end of the bar. They overlap there,
        // and the timer receives each one separately.
        Node Icon(Sprite climate) => node.Child("Climate").Sized(120).Anchored(Align.Left, 38).Plate(climate);
    }

    public static void AddInfectionMeter(this Node screen)
    {
        var node = screen.Child("Meter").Pinned(Align.Top, 0, 208).FillingWidth(76, Insets.Symmetric(Spacing.Margin));
        // The format and advice values are text keys, not finished texts, so they must match
        // entries in the text table.
        node.Add(new InfectionMeter
        {
            Bar = node.ProgressBar(Palette.Red, onCard: false),
            TxtPercent = node.Child("Percent").Filling().Text("", TextStyles.Outlined),
            TxtAdvice = node.Child("Advice").Sized(1146, 64).At(0, -92).Text("", TextStyles.Outlined),
            PercentFormat = "LevelMeter.Percent",
            WonFormat = "LevelMeter.Won",
            PlaceAdvice = "LevelMeter.Place",
            SpreadAdvice = "LevelMeter.Spread",
            SafeZonesAdvice = "LevelMeter.SafeZones",
        });
    }

    public static FreezeTimerButton AddFreezeButton(this Node screen)
    {
        var node = screen.Child("Freeze").Sized(Spacing.IconButton).Pinned(Align.TopRight, Spacing.Margin, 400);
        // The button fills a child of its own, so BackgroundImage is a different node from the one
        // that carries the FreezeTimerButton.
        var (button, _, top) = node.Child().Filling().BlankButton(Palette.Violet);
        // One radial image serves twice: its node is the visual for the running state, and the
        // image itself is what the timer fills.
        var running = top.Child("Running").Filling(16).Add(new Image { Sprite = LevelArt.Cold, FillMode = FillMode.Radial });
        return node.Add(new FreezeTimerButton
        {
            ActivateButton = button,
            BackgroundImage = button.Node,
            InactiveVisual = top.Child("Ready").Filling(16).Plate(LevelArt.Hourglass),
            ActiveVisual = running.Node,
            FillTimerImage = running,
        });
    }

    // The first star to go stands on the right.
    private static ProcessStarsController Stars(Node row) =>
        row.Add(new ProcessStarsController { Stars = [.. new[] { Star(row), Star(row), Star(row) }.Reverse()] });

    /// <summary>
    /// Lays a full star over an empty one and fills it horizontally, so a partly used star shows
    /// the empty shape beneath. Stars builds three from left to right and reverses them, so the
    /// last one built comes first in the array.
    /// </summary>
    private static ProcessStar Star(Node row)
    {
        var node = row.Child("Star").Sized(92).Plate(Icons.StarEmpty);
        var fill = node.Child().Filling().Add(new Image { Sprite = Icons.Star, FillMode = FillMode.Horizontal });
        // The wake clip swells the star from 1 to 1.3 and back to 1, so it ends at its normal
        // size.
        return node.Add(new ProcessStar
        {
            Progress = new ProgressbarModule { Image = fill },
            ActivateAnimation = node.Add(new ClipPlayer(new Clip("Wake", 0.4f).Scale(node, [1, 1.3f, 1]))),
            DeactivatePS = node.Burst(EffectArt.Spark, size: 40, distance: 90, count: 8),
        });
    }
}
