namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>
/// Money that is promised but not yet in the balance. It is paid exactly once: by <see cref="Pay"/>, else at quit or before the
/// scene is left, else (after a kill) at the next start. See <see cref="PlayersMoney.Promise"/>.
/// </summary>
public sealed class PendingReward
{
    private readonly PendingRewards _ledger;
    private readonly Action<BigInteger> _credit;

    internal PendingReward(PendingRewards ledger, CurrencyType currency, BigInteger amount, Action<BigInteger> credit) =>
        (_ledger, Currency, Amount, _credit) = (ledger, currency, amount, credit);

    public CurrencyType Currency { get; }
    public BigInteger Amount { get; }

    /// <summary>Does nothing when it is already paid, or when there is nothing to pay.</summary>
    public void Pay()
    {
        if (_ledger.Strike(this))
        {
            _credit(Amount);
        }
    }
}
