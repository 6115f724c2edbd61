using Pulsefront.Content.Particles.UpgradePanel;
using Pulsefront.Game.Economy.Formulas;
using Pulsefront.Game.Economy.ParticleUpgrades;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Particles.Levels;

namespace Pulsefront.Content.Particles.Levels;

/// <summary>The numbers that live on a particle; prices and incomes by state are in the settings document.</summary>
public sealed class DotTuning(VaultOutbreakUpgrade outbreak)
{
    /// <summary>The radius step of a pulse, as a share of the radius that fills the part.</summary>
    public const float ExpandStep = 0.035f;

    private const float TypicalLink = 1.86f;

    // A new particle reaches half-way, and each level lets it a little further, until the top level fills the part.
    private const float FirstRadius = 0.5f;
    private const float RadiusGain = 1.16f;

    // A state's length follows the square of its top level, and falls as the earlier states add up: the steps make up for that.
    private static readonly StateToMaxLevel[] TopLevels =
        [new(0, 25), new(8, 50), new(17, 75), new(24, 100), new(30, 125), new(35, 150), new(39, 175)];

    private readonly VirusUpgradePriceSetting _levelPrices = new() { UpgradeCostEachState = new() };
    private readonly ParticleIncomeEachState _income = new();

    public VirusPurchasePriceSetting PurchasePrices { get; } =
        new() { LengthMultiplier = 1 / TypicalLink, UnlockCostEachStateSettings = new() };

    public VirusUpgradeModule AddUpgrades(Node node) => new()
    {
        SpeedUpgrade = node.Add(new VirusSpeedUpgrade
        {
            SaveName = "speed",
            VaultOutbreakUpgrade = outbreak,
            ConnectionBoostUpgrade = node.Add(new SpeedConnectionBoostUpgrade { SaveName = "connection_boost" }),
        }),
        MaxRadiusUpgrade = node.Add(new VirusMaxRadiusUpgrade
        {
            SaveName = "max_radius",
            DefaultRadius = FirstRadius,
            TotalIncrease = RadiusGain,
        }),
        IncomeUpgrade = node.Add(new VirusIncomeUpgrade
        {
            SaveName = "income",
            IncomeEachState = _income,
            // Beside the particle, whose extent it would leave as it keeps to the screen.
            IncomeInfoPopup = new(() => node.Parent!.Instantiate(overlay => overlay.IncomeOverlay())),
            ConnectionBoostUpgrade = node.Add(new IncomeConnectionBoostUpgrade { SaveName = "connection_boost" }),
        }),
        StateToMaxLevels = TopLevels,
        PriceSetting = _levelPrices,
    };
}
