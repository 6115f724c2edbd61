using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Particles.Levels;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts spent gold, up to about what the newest state costs to buy and upgrade.</summary>
public sealed class SpendGoldTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    public required GoldenCoins GoldenCoins { get; init; }
    public required VirusPurchasePriceSetting VirusPriceSettings { get; init; }

    /// <summary>Weighs the price of the particles, not that of their levels.</summary>
    public required float Multiplier { get; init; }

    public override void StartTask()
    {
        // The remote configuration chooses the economy, and with it the prices.
        AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(RequireCostOfNewestState);
        base.StartTask();
    }

    protected override void Created() => GoldenCoins.OnSpendMoney += DoTaskActionHandler;

    private void RequireCostOfNewestState()
    {
        if (LevelController.GetLastUnlockedState() is not { Viruses: [_, ..] particles } state)
        {
            return;
        }

        var price = VirusPriceSettings.GetCostForRegion(state.GetUnlockedStatesCount(), state.MaxIncomePrevViruses.Value);
        var upgrades = particles.GetRandom().SumUpgradePrice * particles.Count;
        Require((price * particles.Count).Mult(Multiplier, RoundType.Nearest) + upgrades);
    }
}
