/*
 * Builds the goals window: one goal for finishing a level, one for capturing a country, and one
 * for each upgrade tree. The goals are components on the window's node, and each carries a
 * template made by Card, from which its visual is built inside the window's body. The close button
 * is returned with the screen, so that the caller can reach both.
 */
using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Content.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Content.LevelMode.Goals;

/// <summary>The goals and their window.</summary>
internal static class GoalsScreenLayout
{
    public static (GoalsScreen Screen, CloseGoalsWindowButton Close) AddGoalsScreen(
        this Node windows, IReadOnlyList<ParticleUpgrade> trees, HomeKit home, CoinKit coins)
    {
        var window = windows.Child("GoalsWindow").Window(Texts.Get("HomeAwards.Awards"));
        var node = window.Node;
        // The goals are listed in a fixed order, with the trees last in the order given. An empty
        // list of trees leaves the first two.
        var screen = window.RunBy(new GoalsScreen
        {
            GoalsButtonsContainer = window.Body,
            Goals =
            [
                node.Add(new FinishLevelGoal
                {
                    DescriptionFormatKey = "HomeAwards.CompleteTheLevel",
                    VisualTemplate = Card(LevelArt.Flag),
                }),
                node.Add(new CaptureCountryGoal
                {
                    DescriptionFormatKey = "HomeAwards.InfectTheCountry",
                    VisualTemplate = Card(Icons.Globe),
                }),
                .. trees.Select(tree => node.Add(UpgradeGoal(tree))),
            ],
            FlyMoneyAnim = coins.Animator(LevelArt.Dna, pulse: home.DnaPulse),
            AbleToBuyArrow = home.GoalsBadge,
        });
        var close = window.AddCloseButton();
        return (screen, close.Node.AddWithHand(new CloseGoalsWindowButton { Button = close, GoalsScreen = screen }));
    }

    /// <summary>
    /// The last arm is a catch-all: a particle type added later would get the parasite text until
    /// it has an arm of its own.
    /// </summary>
    private static UnlockUpgradeGoal UpgradeGoal(ParticleUpgrade tree) => new()
    {
        TargetUpgrade = tree,
        VisualTemplate = Card(Trees.Mascot(tree)),
        DescriptionFormatKey = tree.ParticleType switch
        {
            ParticleType.Virus => "HomeAwards.VirusUpgrade",
            ParticleType.Bacteria => "HomeAwards.BacteriaUpgrade",
            _ => "HomeAwards.ParasiteUpgrade",
        },
    };

    /// <summary>
    /// This returns a recipe and builds nothing yet. The lambda runs for the node it is given and
    /// remembers the icon, so one template can make several cards.
    /// </summary>
    private static Template<GoalBaseVisual> Card(Sprite icon) => card =>
    {
        card.Sized(Spacing.WindowInside, 200).Card().Row(padding: Spacing.Gap);
        card.Child().Sized(152).IconTile(icon);
        var words = card.Child().Sized(548, 0).Column(14);
        var description = words.Child().FillingWidth(58).Text("", TextStyles.CardValue, Align.Left);
        var track = words.Child().FillingWidth(52);
        // The fill is made before the progress text, which is added to the same track in the
        // initialiser below, so the text lies over the bar.
        var fill = track.ProgressBar(Palette.Green);

        var collect = card.Child("Collect").Sized(230, 140).BlankButton(Palette.Grey);
        var ready = collect.Plate.Node.Child("Ready").Filling().Inactive().Plate(Palette.Green.Button);
        // The green plate was added last and would cover its siblings. As the first child it lies
        // beneath them, yet still over the grey plate that is its parent.
        ready.SiblingIndex = 0;
        // The reward format is built in two steps: the inner "+{0}" is inserted as plain text, so
        // its placeholder survives for the amount. If the outer format were "{0} x", the result
        // would be "+{0} x", and a reward of 5 would read "+5 x".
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
