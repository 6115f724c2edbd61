using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>The saved DNA balance.</summary>
public sealed class DNAPointsData : SavingData
{
    public int pointsCount;
}

/// <summary>The level mode's lasting currency, won at the end of a level and spent on the upgrade trees.</summary>
public sealed class DNAPointsController : SavableBase<DNAPointsData>
{
    private readonly IntSave _unclaimedReward = new("DNAPoints_unclaimedReward");

    public event Action? OnSetPoints;

    public static DNAPointsController Instance => Singleton<DNAPointsController>.Instance;

    public required CanvasControllerOld CanvasController { get; init; }

    public override string SaveKeyPrefix => "DNAPoints";
    public int PointsCount => Math.Max(0, Data.pointsCount);
    public Node TargetPointForFlyMoneyAnim => CanvasController.TargetPointForFlyMoneyAnim;

    /// <summary>A negative count spends, but never below zero.</summary>
    public void AddPoints(int pointsCountToAdd)
    {
        var sum = int.CreateSaturating((long)PointsCount + pointsCountToAdd);
        CanvasController.SetDNACounter(PointsCount, sum);
        Data.pointsCount = Math.Max(0, sum);
        Save();
        OnSetPoints?.Invoke();
    }

    /// <summary>Should the game end before <see cref="ClaimReward"/>, the next start pays this much.</summary>
    public void PromiseReward(int points) => _unclaimedReward.Value = points;

    public void ClaimReward(int points)
    {
        _unclaimedReward.Value = 0;
        AddPoints(points);
    }

    public override void OnDataLoadedHandler()
    {
        if (_unclaimedReward.Value > 0)
        {
            ClaimReward(_unclaimedReward.Value);
        }
        CanvasController.SetDNACounter(PointsCount, PointsCount);
    }

    protected override void Created() => Singleton<DNAPointsController>.ClaimOrDestroy(this);
}
