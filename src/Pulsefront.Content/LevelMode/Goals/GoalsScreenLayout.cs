using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Content.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Content.LevelMode.Goals;

/// <summary>The goals and their window.</summary>
internal sealed record GoalsScreenLayout(GoalsScreen Screen, CloseGoalsWindowButton Close)
{
    public static GoalsScreenLayout Build(Node windows, IReadOnlyList<ParticleUpgrade> trees, HomeLayout home, CoinKit coins)
    {
        var window = windows.Child("GoalsWindow").Window(Texts.Get(LocalisationKeys.HomeAwards_Awards));
        var node = window.Node;
        var screen = window.RunBy(new GoalsScreen
        {
            GoalsButtonsContainer = window.Body,
            Goals =
            [
                node.Add(new FinishLevelGoal
                {
                    DescriptionFormatKey = LocalisationKeys.HomeAwards_CompleteTheLevel,
                    VisualTemplate = Card(LevelArt.Flag),
                }),
                node.Add(new CaptureCountryGoal
                {
                    DescriptionFormatKey = LocalisationKeys.HomeAwards_InfectTheCountry,
                    VisualTemplate = Card(Icons.Globe),
                }),
                .. trees.Select(tree => node.Add(UpgradeGoal(tree))),
            ],
            FlyMoneyAnim = coins.Animator(LevelArt.Dna, pulse: home.DnaPulse),
            AbleToBuyArrow = home.GoalsBadge,
        });
        var close = window.AddCloseButton();
        return new(screen, close.Node.AddWithHand(new CloseGoalsWindowButton { Button = close, GoalsScreen = screen }));
    }

    private static UnlockUpgradeGoal UpgradeGoal(ParticleUpgrade tree) => new()
    {
        TargetUpgrade = tree,
        VisualTemplate = Card(Trees.Mascot(tree)),
        DescriptionFormatKey = tree.ParticleType switch
        {
            ParticleType.Virus => LocalisationKeys.HomeAwards_VirusUpgrade,
            ParticleType.Bacteria => LocalisationKeys.HomeAwards_BacteriaUpgrade,
            _ => LocalisationKeys.HomeAwards_ParasiteUpgrade,
        },
    };

    private static Template<GoalBaseVisual> Card(Sprite icon) => card =>
    {
        card.Sized(Spacing.WindowInside, 200).Card().Row(padding: Spacing.Gap);
        card.Child().Sized(152).IconTile(icon);
        var words = card.Child().Sized(548, 0).Column(14);
        var description = words.Child().FillingWidth(58).Text("", TextStyles.CardValue, Align.Left);
        var track = words.Child().FillingWidth(52);
        var fill = track.ProgressBar(Palette.Green);

        var collect = card.Child("Collect").Sized(230, 140).BlankButton(Palette.Grey);
        var ready = collect.Plate.Node.Child("Ready").Filling().Inactive().Plate(Palette.Green.Button);
        ready.SiblingIndex = 0;
        return card.AddWithHand(new GoalBaseVisual
        {
            Button = collect.Button,
            DescriptionText = description,
            ProgressFillImage = fill,
            ProgressText = track.Child().Filling().Text("", TextStyles.Outlined.Sized(38)),
            RewardText = collect.Top.Child().Filling().Text("", TextStyles.Outlined.Sized(56)),
            RewardTextFormat = string.Format(LevelKit.DnaFormat, "+{0}"),
            UnlockedButtonVisual = ready,
            LockedButtonVisual = collect.Node.Child("Lock").Sized(56).Anchored(Align.TopRight, -14, -10)
                .Picture(Icons.Lock, Palette.Slate).Node,
        });
    };
}
