using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>Holds one currency: saves it on every change, rolls its counter and keeps its pending rewards.</summary>
public abstract class MoneyStoreBase : Component, IResetable
{
    private readonly BigIntegerSave _currentMoneyCount = new();

    public event Action<BigInteger>? OnAddMoney;
    public event Action<BigInteger>? OnSpendMoney;

    public required string SaveName { get; init; }
    public MoneyStoreVisual? Visual { get; init; }
    public bool ConvertToShortNumber { get; init; }

    public BigInteger CurrentMoneyCount => _currentMoneyCount.Value;

    internal PendingRewards Pending { get; private set; } = null!;

    public void AddMoney(BigInteger count)
    {
        Change(count);
        OnAddMoney?.Invoke(count);
    }

    /// <summary>There is no floor: callers test the amount first.</summary>
    public void SpendMoney(BigInteger count)
    {
        Change(-count);
        OnSpendMoney?.Invoke(count);
    }

    public void ResetSavingData()
    {
        _currentMoneyCount.ResetSavingData();
        Pending.ResetSavingData();
    }

    protected override void Attached()
    {
        _currentMoneyCount.SetSaveName(SaveName);
        Pending = new PendingRewards(this);
    }

    protected override void Created()
    {
        _currentMoneyCount.Value = BigInteger.Max(CurrentMoneyCount, 0) + Pending.TakeUnpaidOfLastRun();
        Visual?.SetText(CurrentMoneyCount, ConvertToShortNumber);
        World.Scenes.Loaded.Subscribe(_ => _currentMoneyCount.ForceSave(), this);
    }

    protected override void LateTick() => Visual?.Advance(ConvertToShortNumber);

    private void Change(BigInteger difference)
    {
        var before = CurrentMoneyCount;
        _currentMoneyCount.Value = before + difference;
        Visual?.UpdateMoneyCount(before, CurrentMoneyCount, ConvertToShortNumber);
    }
}
