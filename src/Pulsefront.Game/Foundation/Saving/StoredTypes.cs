/*
 * Routes a generic read or write to the store's typed call, chosen by the runtime type of the
 * value passed in.
 */
namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Picks the store's operation for an integer, a float or a text.</summary>
internal static class StoredTypes
{
    private const string WrongType = "Неверно указан тип сохранения!";

    /// <summary>
    /// A null fallback matches no arm and throws, even when T is string.
    /// </summary>
    public static T Get<T>(this KeyValueStore store, string key, T fallback) => fallback switch
    {
        int number => (T)(object)store.GetInt(key, number),
        float number => (T)(object)store.GetFloat(key, number),
        string text => (T)(object)store.GetString(key, text),
        _ => throw new NotSupportedException(WrongType),
    };

    public static void Set<T>(this KeyValueStore store, string key, T value)
    {
        switch (value)
        {
            case int number: store.SetInt(key, number); break;
            case float number: store.SetFloat(key, number); break;
            // Null carries no type to match, so it goes to SetString whatever T is.
            case string or null: store.SetString(key, value as string); break;
            default: throw new NotSupportedException(WrongType);
        }
    }
}
