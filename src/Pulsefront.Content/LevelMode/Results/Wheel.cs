/*
 * Builds the wheel, its swinging needle and the two buttons, and joins them in a
 * WheelMultiplierChose. Sectors, needle and labels share one origin, the hub, and one measure of
 * angle: degrees from the right, counter-clockwise. The claim button leads to Apply and the take
 * button to Deny. The amounts start empty and are handed over as labels to be filled.
 */
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.LevelMode.Results;

/// <summary>The half wheel of multipliers, and the buttons under it.</summary>
internal static class Wheel
{
    private const float Radius = 420;
    private const float HubRadius = 190;

    public static WheelMultiplierChose Build(Node body)
    {
        // The hub is the centre of the half circle, 60 above the bottom edge. That leaves room for
        // the cap, which reaches 52 below it, and the arc's top at 480 fits the height of 490.
        var hub = body.Child("Wheel").Sized(2 * Radius, Radius + 70).Child("Hub").Anchored(Align.Bottom, 0, 60);
        var ranges = Sectors(hub);
        // Drawn pointing right, so that a turn of 0 agrees with the sectors' angle 0. Its tip, at
        // 250, reaches 60 into the ring.
        var needle = hub.Child("Needle").Add(new Polygon
        {
            Shape = new Shape([[new(0, 32), new(HubRadius + 60, 0), new(0, -32)]]),
            OutlineColor = Palette.Ink,
            OutlineWidth = 8,
        }).Node;
        // Added after the needle, so that it covers the needle's blunt base.
        hub.Child("Cap").Sized(104).Plate(Palette.Red.Pill with { Rim = (Palette.Ink, 8) });

        var claim = body.Child("Claim").Sized(680, 168).BlankButton(Palette.Violet);
        var free = claim.Plate.Node.Child("Free").Filling().Plate(Palette.Green.Button);
        // Moves the green plate behind the button's other content, which would otherwise be hidden
        // by it.
        free.SiblingIndex = 0;
        // Goes into the row before Amount adds its caption, icon and number, and so stands first.
        var video = claim.Top.Row(16).Child("Video").Sized(88).Plate(Icons.Video);
        var take = body.Child("Take").Sized(560, 120).BlankButton(Palette.Indigo);
        // The swing runs from 172 to 8 degrees and back, within the sectors' span of 0 to 180. The
        // sectors meet at 42, 76, 104 and 138, so the needle is over one at any moment; keep them
        // free of gaps when changing an angle.
        var wheel = hub.Add(new WheelMultiplierChose
        {
            Selector = needle,
            SelectorAnim = needle.Add(new ClipPlayer(new Clip("Swing", 2.2f).Turn(needle, [172, 8, 172]).Looping())),
            Ranges = ranges,
            MoneyCountWithMultiplierText = Amount(claim.Top, "LevelEnd.Claim", TextStyles.Outlined.Sized(68)),
            DefaultMoneyCountText = Amount(take.Top.Row(12), "LevelEnd.Take", TextStyles.Outlined),
            RvApplyButtonVisual = video,
            FreeApplyButtonVisual = free,
            DenyRewardButton = take.Node,
            Reward = new RewardModule("level_end_multiplier"),
            Interstitial = new FinishLevelInterstitialModule("level_end"),
            IsCanShowInterstitial = true,
            SectorSound = hub.Sound(Sounds.Wheel),
        });
        claim.Button.Clicked += wheel.Apply;
        take.Button.Clicked += wheel.Deny;
        return wheel;
    }

    /// <summary>From the right, counter-clockwise.</summary>
    private static MultiplierSelectionRange[] Sectors(Node hub) =>
    [
        Sector(hub, 0, 42, 1.5f, Palette.Blue), Sector(hub, 42, 76, 2, Palette.Green), Sector(hub, 76, 104, 3, Palette.Gold),
        Sector(hub, 104, 138, 2, Palette.Green), Sector(hub, 138, 180, 1.5f, Palette.Blue),
    ];

    private static MultiplierSelectionRange Sector(Node hub, float from, float to, float multiplier, Tone tone)
    {
        // Thirteen directions make twelve equal steps: the sector from 0 to 42 degrees gets a
        // point every 3.5.
        var arc = Enumerable.Range(0, 13).Select(step => Mathf.Direction(float.Lerp(from, to, step / 12f))).ToList();
        // Runs along the outer arc and back along the inner one. Without the Reverse, the outline
        // would cross itself.
        var outline = arc.Select(direction => direction * Radius)
            .Concat(arc.Select(direction => direction * HubRadius).Reverse());
        hub.Child().Add(new Polygon
        {
            Shape = new Shape([outline]),
            Color = tone.Main,
            OutlineColor = Palette.Ink,
            OutlineWidth = 10,
        });
        // Halfway along the sector's angle and 324 from the hub: the label of the sector from 42
        // to 76 stands at 59 degrees.
        var label = hub.Child().Sized(170, 90).At(Mathf.Direction((from + to) / 2) * (Radius - 96)).Text("", tone.Lettering(66));
        var range = new MultiplierSelectionRange(from, to) { TxtMultiplier = label, MultiplierFormat = "x{0}" };
        // Set last, once the label and its format are in place.
        range.SetMultiplier(multiplier);
        return range;
    }

    /// <summary>
    /// Fills a row with caption, DNA icon and number, in that order. The caption is looked up once,
    /// as the row is built; only the number's label is returned for later changes.
    /// </summary>
    private static Label Amount(Node row, string captionKey, TextStyle style)
    {
        row.Child("Caption").FittedText(Texts.Get(captionKey), style);
        row.Child().Sized(style.Size * 1.2f).Picture(LevelArt.Dna);
        return row.Child("Amount").FittedText("", style);
    }
}
