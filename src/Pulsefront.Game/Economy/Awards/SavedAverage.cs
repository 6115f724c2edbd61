using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Awards;

/// <summary>The mean of all the prices that it was given, kept as their sum and their count.</summary>
internal sealed class SavedAverage(string sumKey, string countKey) : IResetable
{
    private readonly BigIntegerSave _sum = new(sumKey);
    private readonly IntSave _count = new(countKey);

    public BigInteger GetAvg() => _count.Value == 0 ? 0 : _sum.Value / _count.Value;

    public void Add(BigInteger price)
    {
        _sum.Value += price;
        _count.Value++;
    }

    public void ResetSavingData()
    {
        _sum.ResetSavingData();
        _count.ResetSavingData();
    }
}
