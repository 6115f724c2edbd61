using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>The saved balance of the level in play.</summary>
public sealed class LabPointsData : SavingData
{
    public int pointsCount;
}

/// <summary>The money of one level: areas pay it, particles and slots cost it. It has nothing to do with the map's.</summary>
public sealed class LabPointsController : SavableBase<LabPointsData>
{
    /// <summary>Carries the new amount and the seconds that a counter should take to reach it.</summary>
    public event Action<int, float>? OnSetCount;

    public event Action? OnNotEnoughMoney;

    public static LabPointsController s_Instance => Singleton<LabPointsController>.Instance;

    public int StartMoneyCountMult { get; init; } = 3;
    public string NotEnoughLabPointsMessage { get; init; } = "NOT ENOUGH COINS";

    public override string SaveKeyPrefix => "lab_points";
    public int MoneyCount { get; private set; }

    public void Init(int startVirusPrice, bool continueLevel) =>
        SetMoneyCount(continueLevel ? Math.Max(0, Data.pointsCount) : startVirusPrice * StartMoneyCountMult, 0);

    public void SetMoneyCount(int count, float duration)
    {
        Data.pointsCount = MoneyCount = count;
        OnSetCount?.Invoke(count, duration);
    }

    /// <summary>Spends only what there is, so that no spender can take the balance below zero; otherwise nothing changes.</summary>
    public bool SpendMoney(int count, float duration = 0)
    {
        if (count < 0 || count > MoneyCount)
        {
            return false;
        }
        SetMoneyCount(MoneyCount - count, duration);
        return true;
    }

    public void AddMoney(int count, float duration = 0) =>
        SetMoneyCount(int.CreateSaturating((long)MoneyCount + count), duration);

    public void AddMoneyCheat(int count) => AddMoney(count);

    public void NotEnoughMoney()
    {
        MessageCanvas.Instance.ShowMessage(NotEnoughLabPointsMessage);
        OnNotEnoughMoney?.Invoke();
    }

    protected override void Created() => Singleton<LabPointsController>.Replace(this);
}
