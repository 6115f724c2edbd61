/*
 * Builds the shop's daily gift as a wide card, with the goods on a stage at the left and the words
 * at the right. The foot under the words holds two things in one place, the claim button and the
 * timer for the next gift. FreeLabPointsButton on the card's node gets all the parts and switches
 * between them, while the claim button carries a component of its own.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Shop;

namespace Pulsefront.Content.Economy.Shop;

/// <summary>The wide card of the daily gift: a claim button, or the time until the next one.</summary>
internal static class GiftCard
{
    private const float Height = 340;
    private const float Padding = 20;
    private const float StageWidth = 380;
    private const float WordsWidth = 560;

    public static FreeLabPointsButton Build(Node node, MapContext map)
    {
        node.Sized(Spacing.WindowInside, Height).Card().Row(Spacing.WideGap, Align.Left, Padding);
        // The stage is as high as the card less its padding above and below: 340 - 2 * 20 = 300.
        var stage = node.Child("Stage").Sized(StageWidth, Height - 2 * Padding).ShopStage(Palette.Blue);
        stage.Child("Goods").Sized(230).At(0, 24).Picture(ShopArt.FlaskCrate).Node.Bobbing(8);
        var free = stage.Child("Free").Sized(150, 64).Pinned(Align.TopLeft, -6, 8).Turned(12).Plate(Plates.Badge);
        free.Child().Filling(10).Text(Texts.Get("Shop.Free"), TextStyles.Heading.Sized(38));

        var words = node.Child("Words").Sized(WordsWidth, 0).Column(8);
        words.Child("Title").FillingWidth(66).Text(Texts.Get("Shop.Gift"), TextStyles.CardHeading);
        words.Child("Note").FillingWidth(58).Text(Texts.Get("Shop.GiftDis"), TextStyles.CardNote);
        var foot = words.Child("Foot").Sized(WordsWidth, 136);

        // Starts switched off, so the claim button has the foot to itself until TimerObjects
        // brings the timer in.
        var timer = foot.Child("Timer").Filling().Inactive();
        var clock = timer.Child("Clock").Sized(WordsWidth, 72).Pinned(Align.Top, 0, 4).Row(12);
        clock.Child().Sized(60).Picture(Icons.Clock);
        var bar = timer.Child("Bar").Pinned(Align.Bottom, 0, 10).FillingWidth(36).ProgressBar(Palette.Blue);
        // The Button added to the node makes the whole card one target, besides the claim button
        // passed as SecondButton. That one takes its height from the foot, 136, so the foot must
        // be sized before this.
        return node.Add(new FreeLabPointsButton
        {
            Button = node.Add(new Button()),
            FreeVisual = new() { NecessaryObjects = [free] },
            TxtAward = stage.AddAmount(),
            FormatAward = "Shop.PlusValue",
            FlyMoneyModule = map.CoinsFrom(stage),
            // The ribbon says FREE only while the gift can be claimed.
            TimerObjects = new() { NecessaryObjects = [timer], UnnecessaryObjects = [free] },
            TxtTimer = clock.Child("Time").Sized(250, 72).Text("", TextStyles.CardHeading, Align.Left),
            ProgressTimer = new() { Image = bar },
            SecondButton = ClaimButton(foot.Child("Claim").Sized(WordsWidth, foot.Size.Y), map),
        });
    }

    /// <summary>
    /// Coins fly from the button here, and from the stage when the card itself is used. The wiggle
    /// starts by itself and is not looped; it ends at 0, which leaves the button straight.
    /// </summary>
    private static FreeLabPointsButton2 ClaimButton(Node node, MapContext map) => node.Add(new FreeLabPointsButton2
    {
        Button = node.TextButton(Texts.Get("Shop.Claim"), Palette.Green).Button,
        FlyMoneyModule = map.CoinsFrom(node),
        SelfAnimation = node.Add(new ClipPlayer(new Clip("Wiggle", 0.6f).Turn(node, [0, 4, -4, 3, -2, 0])) { AutoPlay = true }),
    });
}
