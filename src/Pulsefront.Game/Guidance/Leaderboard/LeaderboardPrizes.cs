using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Chests;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>Opens a place's chests one after another, each once: a claim that is interrupted goes on at the next start.</summary>
/// <remarks>It must come after its chests in the scene, so that they have loaded their bags and resumed their openings.</remarks>
public sealed class LeaderboardPrizes : SavableBase<PrizeClaimData>
{
    /// <summary>No prize is left to deal.</summary>
    public event Action? OnClaimed;

    /// <summary>The second place's extra prize.</summary>
    public required IItemChest NormalChest { get; init; }

    /// <summary>The first place's extra prize.</summary>
    public required IItemChest EpicChest { get; init; }

    /// <summary>By place; the last serves every place beyond.</summary>
    public required IReadOnlyList<IItemChest> GiftChests { get; init; }

    public override string SaveKeyPrefix => "leaderboard_prizes";
    public bool IsClaiming => Data.IsClaiming == 1;

    public void Claim(int place)
    {
        (Data.IsClaiming, Data.Place, Data.DealtChestsCount) = (1, place, 0);
        OpenNext();
    }

    public override void OnDataLoadedHandler()
    {
        if (IsClaiming)
        {
            OpenNext();
        }
    }

    private IItemChest[] PrizesOf(int place) => place switch
    {
        0 => [GiftChests[0], EpicChest],
        1 => [GiftChests.AtOrLast(1), NormalChest],
        _ => [GiftChests.AtOrLast(place)],
    };

    private void OpenNext()
    {
        if (PrizesOf(Data.Place).ElementAtOrDefault(Data.DealtChestsCount) is { } chest)
        {
            chest.Open(onComplete: OpenNext, onDealt: () => Data.DealtChestsCount++);
            return;
        }

        Data.IsClaiming = 0;
        OnClaimed?.Invoke();
    }
}
