/*
 * Dresses HUD nodes as booster buttons: one that offers a booster for a video, and a tag that
 * shows the total and opens the list. The video button is put together from a square holder on top
 * and two strips that share the place beneath it, one for the offer's duration and one for the
 * countdown. The parts are then handed to components on the same node, which do the work while the
 * game runs.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.Economy.Boosters;

/// <summary>The boosters on the HUD.</summary>
public static class BoosterButtons
{
    private const float Width = 148;

    /// <summary>Dresses the node as the video booster's button, with its offer or its countdown beneath it.</summary>
    public static BoosterInGameButton VideoBoosterButton(this Node node, BoosterInGame booster)
    {
        // The holder is a square of 148 at the top of a node 204 high. The strips at the bottom
        // take 48, so 204 - 148 - 48 leaves a gap of 8.
        var holder = node.Sized(Width, 204).Child("Holder").Sized(Width).Pinned(Align.Top);
        var button = holder.Child("Button").Filling().BlankButton(Palette.Violet);
        var bolt = button.Top.Child("Bolt").Sized(92).At(0, 14).Picture(Icons.Bolt).Node;
        var value = button.Top.Child("Value").Pinned(Align.Bottom, 0, -4).FillingWidth(50)
            .Text("", TextStyles.Outlined.Sized(42));
        button.Top.AddVideoMark();

        var duration = Strip(node, "Duration").Plate(Plates.DarkPill).Child().Filling(Insets.Symmetric(8)).Text("", Small);
        // Both tracks end on the value they start from, 0 for the turn and 1 for the scale, so the
        // loop has no jump.
        var wiggle = new Clip("Call", 3).During(0, 0.7f).Turn(bolt, [0, 14, -14, 10, -6, 0]).Scale(bolt, [1, 1.22f, 1]).Looping();
        return node.Add(new BoosterInGameButton
        {
            Button = button.Button,
            BoosterInGame = booster,
            TxtBoostValue = value,
            FormatBoostValue = "RvBoost.Coins",
            TxtBoostDuration = duration,
            FormatBoostDuration = "RvBoost.min",
            TimeProgress = Countdown(Strip(node, "Countdown"), value),
            RewardModule = new RewardModule("profit_booster"),
            ActiveBoosterAnimation = bolt.Add(new ClipPlayer(wiggle)),
            OnRewardedEvent = holder.AddCheer(Sounds.Booster),
        });
    }

    /// <summary>Dresses the node as the tag that shows the boosters' total and opens their list.</summary>
    public static void BoosterTotalButton(this Node node, BoostInfoWindow window)
    {
        var button = node.Sized(Width, 112).BlankButton(Palette.Gold);
        var total = button.Top.Child("Total").Filling(Insets.Symmetric(10)).Text("", Palette.Gold.Lettering(52));
        node.Add(new BoostValueText { TxtBoostValue = total, Visual = total.Node.Breathing() });
        node.Add(new OpenBoostInfoButton { Button = button.Button, BoostInfoWindow = window });
    }

    private static TextStyle Small => TextStyles.Outlined.Sized(TextStyles.Smallest);

    private static Node Strip(Node parent, string name) => parent.Child(name).Sized(Width, 48).Pinned(Align.Bottom);

    /// <summary>
    /// The value label is the one on the button's face: BoosterInGameButton and BoosterTimeProgress
    /// both hold it, so a change to how one writes it touches the other.
    /// </summary>
    private static BoosterTimeProgress Countdown(Node node, Label value)
    {
        var bar = node.Plate(new Box(Palette.Ink, Box.Round)).Child("Bar").Filling().ProgressBar(Palette.Green, onCard: false);
        // Starts switched off and is handed over below as FewSecondsObject. Its blink loops from
        // full to clear and back.
        var alarm = node.Child("Ending").Filling().Plate(Palette.Red.Pill).Inactive();
        alarm.Playing(new Clip("Blink", 1).Fade(alarm, [1, 0, 1]).Looping());
        return node.Add(new BoosterTimeProgress
        {
            Progressbar = new() { Image = bar },
            TxtTime = node.Child("Time").Filling().Text("", Small),
            TxtBoostValue = value,
            FewSecondsObject = alarm,
        });
    }
}
