using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>How far the claim of a period's prizes has come.</summary>
public sealed class PrizeClaimData : SavingData
{
    public int IsClaiming { get; set => Set(ref field, value); }
    public int Place { get; set => Set(ref field, value); }
    public int DealtChestsCount { get; set => Set(ref field, value); }
}
