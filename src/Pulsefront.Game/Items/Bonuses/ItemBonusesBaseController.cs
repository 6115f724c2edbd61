using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Items.Bonuses;

/// <summary>
/// Sums the values of the equipped items, one sum for each kind. Nothing is saved: equipping rebuilds it at every start.
/// </summary>
/// <typeparam name="T">The concrete registry.</typeparam>
/// <typeparam name="U">The family of things whose values it sums.</typeparam>
public abstract class ItemBonusesBaseController<T, U> : Component where T : ItemBonusesBaseController<T, U> where U : class
{
    private readonly Dictionary<Type, float> _bonusesValues = [];

    public event Action? OnChange;

    public static T Instance => Singleton<T>.Instance;

    /// <summary>What a kind reads as while nothing of it is equipped.</summary>
    public abstract float DefaultValue { get; }

    public float GetBonusValue<X>() where X : U => _bonusesValues.GetValueOrDefault(typeof(X), DefaultValue);

    public void AddBonusValue(U bonus, float value)
    {
        var kind = bonus.GetType();
        _bonusesValues[kind] = _bonusesValues.GetValueOrDefault(kind) + value;
        OnChange?.Invoke();
    }

    public void RemoveBonusValue(U bonus, float value)
    {
        var kind = bonus.GetType();
        if (!_bonusesValues.Remove(kind, out var sum))
        {
            Log.Error("Попытка удаления значения бонуса, которого не было установлено!");
            return;
        }

        if (!(sum - value).IsEqZero())
        {
            _bonusesValues[kind] = sum - value;
        }

        OnChange?.Invoke();
    }

    protected override void Created()
    {
        if (!Singleton<T>.TryClaim((T)this))
        {
            Node.Destroy();
        }
    }

    protected override void Destroyed() => OnChange = null;
}
