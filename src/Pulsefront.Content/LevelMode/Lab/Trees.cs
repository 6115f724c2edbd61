/*
 * Defines the balance of the three upgrade trees. AddTrees gives each tree a scene node and puts
 * on it an upgrade component with its stat lines, unlock order and prices. Lines turns a few
 * starting values into full stat settings, and Order lists the steps, which differ between trees
 * in one talent. The resulting list goes to the lab window, the goals window and the
 * GameController, so they work on the same tree objects.
 */
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Ads;
using static Pulsefront.Game.LevelMode.Upgrades.SubUpgradeType;

namespace Pulsefront.Content.LevelMode.Lab;

/// <summary>The three DNA trees: what each kind of particle starts with, and in which order it grows.</summary>
internal static class Trees
{
    private const int Rounds = 4;

    /// <summary>
    /// Each read creates a new object, so the trees start with equal prices but do not share one
    /// settings instance.
    /// </summary>
    private static UpgradeSettings Prices => new()
    {
        StartValue = 5,
        UpgradeStatValueStep = 2,
        IncreaseXAdditionPeriod = 5,
        IncreaseXAdditionValue = 0.5f,
        MaxValue = 400,
    };

    /// <summary>
    /// The lab window makes its pages and tabs in the order of this list. The parasite tree adds a
    /// ninth line, quarantineResistanceBonus, because its order names that stat as the talent and
    /// Lines does not build it.
    /// </summary>
    public static IReadOnlyList<ParticleUpgrade> AddTrees(this Node scene)
    {
        var (virus, bacteria, parasite) = (scene.Child("VirusTree"), scene.Child("BacteriaTree"), scene.Child("ParasiteTree"));
        // The three trees share this one module, so any state it keeps is common to them.
        var interstitial = new InterstitialModule("level_upgrade");
        return
        [
            virus.Add(new VirusParticleUpgrade
            {
                UpgradeNameForSave = "virus",
                UpgradeNameKey = "LevelLab.virus",
                UpgradeDescriptionKey = "LevelLab.virus.Info",
                AvaibleSubUpgrades = Lines(virus, KindLook.Viruses, rate: 1.2f, reach: 1.55f, stealth: 0.6f, cold: 0.95f),
                SubUpgradesOrder = Order(coldResistance),
                PriceUpgradeSettings = Prices,
                UpgradeInterstitial = interstitial,
                NotEnoughDnaMessage = Texts.Get("LevelLab.NotEnoughDna"),
            }),
            bacteria.Add(new BakteriaParticleUpgrade
            {
                UpgradeNameForSave = "bacteria",
                UpgradeNameKey = "LevelLab.bacteria",
                UpgradeDescriptionKey = "LevelLab.bacteria.Info",
                AvaibleSubUpgrades = Lines(bacteria, KindLook.Bacteria, rate: 1f, reach: 1.7f, stealth: 0.6f, heat: 0.95f),
                SubUpgradesOrder = Order(heatResistance),
                PriceUpgradeSettings = Prices,
                UpgradeInterstitial = interstitial,
                NotEnoughDnaMessage = Texts.Get("LevelLab.NotEnoughDna"),
            }),
            parasite.Add(new ParasiteParticleUpgrade
            {
                UpgradeNameForSave = "parasite",
                UpgradeNameKey = "LevelLab.parasite",
                UpgradeDescriptionKey = "LevelLab.parasite.Info",
                AvaibleSubUpgrades =
                [
                    .. Lines(parasite, KindLook.Parasites, rate: 1.1f, reach: 1.5f, stealth: 0.7f),
                    parasite.Line(quarantineResistanceBonus, 0.3f, 0.05f, 1),
                ],
                SubUpgradesOrder = Order(quarantineResistanceBonus),
                PriceUpgradeSettings = Prices,
                UpgradeInterstitial = interstitial,
                NotEnoughDnaMessage = Texts.Get("LevelLab.NotEnoughDna"),
            }),
        ];
    }

    public static Sprite Mascot(ParticleUpgrade tree) => KindLook.Of(tree.ParticleType).Bought;

    /// <summary>
    /// Step and limit of the first two stats scale with their start: a rate of 1.2 grows by 0.12 up
    /// to 3.6, and a reach of 1.55 by 0.0775 up to 3.1. A climate resistance that is left out falls
    /// back to the kind's hardiness, so the virus tree sets cold to 0.95 and takes heat from its
    /// look.
    /// </summary>
    private static ParticleSubUpgrade[] Lines(
        Node tree, KindLook kind, float rate, float reach, float stealth, float? cold = null, float? heat = null) =>
    [
        tree.Line(infectionRate, rate, rate * 0.1f, rate * 3),
        tree.Line(radius, reach, reach * 0.05f, reach * 2),
        tree.Line(income, 2, 1, 20),
        tree.Line(quarantineResistance, stealth, 0.05f, 1),
        tree.Line(coldResistance, cold ?? kind.Hardiness, 0.05f, 1.5f),
        tree.Line(heatResistance, heat ?? kind.Hardiness, 0.05f, 1.5f),
        tree.Line(sabotage, 0, 0.1f, 1),
        tree.Line(complexity, 0, 2, 30),
    ];

    /// <summary>
    /// Steps are written as enum names, and a comma puts two stats into one step. With
    /// coldResistance as the talent, the fourth of the eight steps is "coldResistance";
    /// heatResistance still has a line in that tree but appears in no step. A talent must also have
    /// a line in its tree.
    /// </summary>
    private static List<ParticleSubUpgradeSettings> Order(SubUpgradeType talent) => ParticleSubUpgradeSettings.FromNames(
        [
            $"{radius}", $"{infectionRate}, {complexity}", $"{income}", $"{talent}",
            $"{quarantineResistance}, {sabotage}", $"{infectionRate}", $"{radius}", $"{income}, {complexity}",
        ],
        Rounds);
}
