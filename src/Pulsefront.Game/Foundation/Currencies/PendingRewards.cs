using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>One store's unpaid rewards. Their sum is saved along with whatever earned them, so a kill loses none.</summary>
internal sealed class PendingRewards : IResetable
{
    private readonly List<PendingReward> _unpaid = [];
    private readonly BigIntegerSave _owed;

    public PendingRewards(MoneyStoreBase store)
    {
        _owed = new BigIntegerSave($"{store.SaveName}_pending");
        store.World.Quitting.Subscribe(PayAll, store);
        store.World.Scenes.Leaving.Subscribe(PayAll, store);
    }

    public PendingReward Promise(CurrencyType currency, BigInteger amount, Action<BigInteger> credit)
    {
        var reward = new PendingReward(this, currency, amount, credit);
        if (amount > 0)
        {
            _unpaid.Add(reward);
            _owed.Value += amount;
        }
        return reward;
    }

    /// <summary>Takes the reward off the books; false when it was not on them.</summary>
    public bool Strike(PendingReward reward)
    {
        if (!_unpaid.Remove(reward))
        {
            return false;
        }
        _owed.Value -= reward.Amount;
        return true;
    }

    /// <summary>What the save owes beyond this run's own promises.</summary>
    public BigInteger TakeUnpaidOfLastRun()
    {
        var leftOver = _unpaid.Aggregate(_owed.Value, (owed, reward) => owed - reward.Amount);
        _owed.Value -= leftOver;
        return BigInteger.Max(leftOver, 0);
    }

    public void ResetSavingData()
    {
        _unpaid.Clear();
        _owed.ResetSavingData();
    }

    // A payment may set off a further promise, as when it completes a task.
    private void PayAll()
    {
        while (_unpaid.Count > 0)
        {
            _unpaid[0].Pay();
        }
    }
}
