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

    /// <summary>The one test of a price, so that no spender can take the amount below zero.</summary>
    public bool CanAfford(BigInteger count) => count >= 0 && count <= CurrentMoneyCount;

    /// <summary>A negative amount, from settings or a damaged save, is refused: the amount never goes below zero.</summary>
    public void AddMoney(BigInteger count)
    {
        if (count < 0)
        {
            Log.Warning($"{GetType().Name} refused a negative gain of {count}.");
            return;
        }
        Change(count);
        OnAddMoney?.Invoke(count);
    }

    /// <summary>Spends only what can be afforded; otherwise nothing changes, and it says so.</summary>
    public bool SpendMoney(BigInteger count)
    {
        if (!CanAfford(count))
        {
            return false;
        }
        Change(-count);
        OnSpendMoney?.Invoke(count);
        return true;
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
