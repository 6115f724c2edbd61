/*
 * Groups the offers so that a level can ask whether one is open and close them together, each
 * through its own Withdraw, overrides included.
 */
namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>The three offers that can interrupt a level.</summary>
public sealed record LevelOffers(ExtraTimerScreen ExtraTime, ExtraLabPointsScreen ExtraLabPoints, QuarantineRVScreen Quarantine)
{
    public IReadOnlyList<ScreenRV> All { get; } = [ExtraTime, ExtraLabPoints, Quarantine];

    public bool IsAnyActive => All.Any(static offer => offer.IsActive);

    public void EndAll()
    {
        foreach (var offer in All)
        {
            offer.Withdraw();
        }
    }
}
