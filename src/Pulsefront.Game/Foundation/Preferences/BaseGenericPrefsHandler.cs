/*
 * Keeps one store key's value in memory, so reading Value never touches the store. The constructor
 * loads it and the setter saves real changes, through GetValue and SetValue, which a subclass may
 * override to store another form.
 */
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>A typed preference: read when it is built, written when it changes.</summary>
public abstract class BaseGenericPrefsHandler<T> : BasePrefsHandler
{
    private T _lastValue;

    protected BaseGenericPrefsHandler(string keyName, T defaultValue) : base(keyName, CodeOf(defaultValue))
    {
        // A null string default also ends here, since null matches no type pattern in CodeOf.
        if (TypeCode == TypeCode.NotRegister)
        {
            throw new NotSupportedException($"{typeof(T).FullName} is a wrong type for the key-value store.");
        }
        DefaultValue = defaultValue;
        IsFirstInit = !Store.HasKey(keyName);
        // GetValue falls back on DefaultValue, so that must be set first.
        _lastValue = GetValue();
    }

    /// <summary>Whether the key was missing when the handler was built.</summary>
    public bool IsFirstInit { get; }

    public T Value
    {
        get => _lastValue;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(value, _lastValue))
            {
                _lastValue = value;
                Save();
            }
        }
    }

    protected T DefaultValue { get; }

    /// <summary>
    /// Goes through the setter, so a value that differs from the cached one is also written back.
    /// </summary>
    public override void Reload() => Value = GetValue();

    public override void Save() => SetValue(_lastValue);

    protected virtual T GetValue() => Store.Get(KeyName, DefaultValue);

    protected virtual void SetValue(T newValue) => Store.Set(KeyName, newValue);

    private static TypeCode CodeOf(T value) => value switch
    {
        int or bool => TypeCode.Int,
        float => TypeCode.Float,
        string => TypeCode.String,
        _ => TypeCode.NotRegister,
    };
}
