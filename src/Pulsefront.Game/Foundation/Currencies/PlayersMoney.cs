using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>Where the rest of the game reads and changes the player's gold and lab points.</summary>
public sealed class PlayersMoney : Component
{
    public event Action<BigInteger>? OnAddLabPoints;

    public static PlayersMoney Instance => Singleton<PlayersMoney>.Instance;

    public required GoldenCoins GoldenCoinsStore { get; init; }
    public required LabPoints LabPointStore { get; init; }

    public BigInteger GoldenCoinsCount => GoldenCoinsStore.CurrentMoneyCount;
    public BigInteger LabPointsCount => LabPointStore.CurrentMoneyCount;

    public void Init() => Singleton();

    /// <summary>Registers it; a second copy destroys its whole node.</summary>
    public void Singleton()
    {
        if (!Singleton<PlayersMoney>.TryClaim(this))
        {
            Node.Destroy();
        }
    }

    public void AddGoldenCoins(BigInteger countToAdd) => GoldenCoinsStore.AddMoney(countToAdd);

    /// <summary>Whether it was spent: only an amount that can be afforded is.</summary>
    public bool SpendGoldenCoins(BigInteger countToSpend) => GoldenCoinsStore.SpendMoney(countToSpend);

    public void AddLabPoints(BigInteger countToAdd)
    {
        LabPointStore.AddMoney(countToAdd);
        OnAddLabPoints?.Invoke(countToAdd);
    }

    /// <summary>Whether they were spent: only an amount that can be afforded is.</summary>
    public bool SpendLabPoints(BigInteger countToSpend) => LabPointStore.SpendMoney(countToSpend);

    /// <summary>For a reward that is credited later than it is earned: promise it at once, pay it when it lands.</summary>
    public PendingReward Promise(CurrencyType currency, BigInteger amount) => currency == CurrencyType.golden_coins
        ? GoldenCoinsStore.Pending.Promise(currency, amount, AddGoldenCoins)
        : LabPointStore.Pending.Promise(currency, amount, AddLabPoints);

    // The buttons of the developer's screen.
    public void AddGoldButton() => AddGoldenCoins_ab();

    public void AddGoldenCoins_t() => AddGoldenCoins(PowersOfTen.Get(12));

    public void AddGoldenCoins_aa() => AddGoldenCoins(PowersOfTen.Get(15));

    public void AddGoldenCoins_ab() => AddGoldenCoins(PowersOfTen.Get(18));

    public void AddGoldenCoinsCustom(int countToAdd) => AddGoldenCoins(countToAdd);

    public void AddLab(int countToAdd) => AddLabPoints(countToAdd);
}
