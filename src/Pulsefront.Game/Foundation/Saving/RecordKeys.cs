using System.Reflection;

namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Moves a record between memory and the store, one key for each member.</summary>
internal sealed class RecordKeys<T>(KeyValueStore store, string prefix) where T : SavingData, new()
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly Member[] Members =
    [
        .. typeof(T).GetFields(Public).Select(field =>
            new Member(field.Name, Zero(field.FieldType), field.GetValue, field.SetValue)),
        .. typeof(T).GetProperties(Public).Select(property => new Member(
            property.Name, property.CanWrite ? Zero(property.PropertyType) : null, property.GetValue, property.SetValue)),
    ];

    private readonly string[] _keys = [.. Members.Select(member => $"{prefix}_{member.Name}")];

    public string Prefix => prefix;

    /// <summary>A missing key reads as zero or the empty text, whatever the record's own initialiser says.</summary>
    public T Read()
    {
        var record = new T();
        for (var i = 0; i < Members.Length; i++)
        {
            if (Members[i].Zero is { } zero)
            {
                Members[i].Set(record, store.Get(_keys[i], zero));
            }
        }
        return record;
    }

    public void Write(T record)
    {
        for (var i = 0; i < Members.Length; i++)
        {
            if (Members[i].Zero is not null)
            {
                store.Set(_keys[i], Members[i].Get(record));
            }
        }
    }

    public void Delete() => Array.ForEach(_keys, store.DeleteKey);

    private static object? Zero(Type type) =>
        type == typeof(int) ? 0 : type == typeof(float) ? 0f : type == typeof(string) ? "" : null;

    /// <summary>A member without a zero is not saved; its key is only deleted.</summary>
    private sealed record Member(string Name, object? Zero, Func<object, object?> Get, Action<object, object?> Set);
}
