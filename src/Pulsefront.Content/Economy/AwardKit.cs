using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.FlyingCoins;

namespace Pulsefront.Content.Economy;

/// <summary>The two ways to take an award: as it is, or multiplied by a video.</summary>
public sealed record ClaimButtons(TextButtonParts Plain, TextButtonParts Video);

/// <summary>What the screens that hand out an award have in common.</summary>
public static class AwardKit
{
    /// <summary>
    /// How many of the dearest level a gift of gold is counted in. That price keeps pace with the income all through a
    /// campaign, which a link's does not; so many are worth about a minute of it.
    /// </summary>
    public const float LevelsPerGift = 8;

    public static FlyMoneyModule CoinsFrom(this MapContext map, Node spawnPoint) => new()
    {
        FlyMoneyController = map.Coins,
        SpawnPoint = spawnPoint,
        FlyMoneySettings = new FlyMoneySettings { AnimationDuration = 0.35f, FlyDuration = 0.5f, Radius = 240 },
    };

    extension(Node node)
    {
        /// <summary>Adds a place for the prize's picture, in front of a sunburst.</summary>
        public Node AddPrizeStage(float height, Color light)
        {
            var stage = node.Child("Stage").Sized(Spacing.WindowInside, height);
            stage.Child("Rays").Sized(height * 1.25f).Sunburst(light.WithAlpha(0.4f));
            return stage;
        }

        public Label AddAmount(Color color) =>
            node.Child("Amount").Sized(Spacing.WindowInside, 170).Plate(Plates.Well)
                .Child().Filling(Insets.Symmetric(Spacing.Margin)).Text("", TextStyles.Banner.Coloured(color));

        public ClaimButtons AddClaimButtons()
        {
            const float width = (Spacing.WindowInside - Spacing.WideGap) / 2;
            var row = node.Child("Claim").Sized(Spacing.WindowInside, Spacing.ButtonHeight).Row(Spacing.WideGap);
            return new ClaimButtons(
                row.Child("Plain").Sized(width, Spacing.ButtonHeight)
                    .TextButton(Texts.Get("OfflineEarn.Collect"), Palette.Green),
                row.Child("Video").Sized(width, Spacing.ButtonHeight).VideoButton(""));
        }
    }
}
