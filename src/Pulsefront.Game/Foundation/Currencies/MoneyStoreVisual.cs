namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>A store's counter. However many changes a frame brings, its text is worked out once.</summary>
public sealed class MoneyStoreVisual
{
    private CounterRoll? _roll;
    private double _rollingSince;

    public required CurrencyTextMeshModule CounterText { get; init; }
    public float AddingAnimDuration { get; init; } = 1;
    public bool UpdateInstantly { get; init; }

    /// <summary>Rolls from the amount before the change, not from the number on screen.</summary>
    public void UpdateMoneyCount(BigInteger prevMoneyCount, BigInteger currentMoneyCount, bool convertToShortNumber)
    {
        if (UpdateInstantly || AddingAnimDuration < Time.FixedStep)
        {
            SetText(currentMoneyCount, convertToShortNumber);
            return;
        }
        _roll = new CounterRoll(prevMoneyCount, currentMoneyCount, AddingAnimDuration);
        _rollingSince = Time.Elapsed;
    }

    public void SetText(BigInteger value, bool convertToShortNumber)
    {
        _roll = null;
        CounterText.SetValue(value, convertToShortNumber);
    }

    internal void Advance(bool convertToShortNumber)
    {
        if (_roll is { } roll)
        {
            var shown = roll.At(Time.Elapsed - _rollingSince);
            CounterText.SetValue(shown, convertToShortNumber);
            _roll = shown == roll.To ? null : roll;
        }
    }
}
