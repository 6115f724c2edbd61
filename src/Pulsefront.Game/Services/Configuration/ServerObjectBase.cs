using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Pulsefront.Game.Services.Configuration;

/// <summary>A record of a settings document: it names its JSON keys once per type, and is filled from them.</summary>
public abstract class ServerObjectBase
{
    private readonly Dictionary<string, Mapping> _mappings;

    protected ServerObjectBase()
    {
        var schemas = World.Current.Shared<Dictionary<Type, Dictionary<string, Mapping>>>();
        var isNew = schemas.TryAdd(GetType(), []);
        _mappings = schemas[GetType()];
        if (isNew)
        {
            AddMappings();
        }
    }

    /// <summary>Takes the given values and keeps the rest. An unusable key is rejected by its path.</summary>
    public void ParseResponePartial(JsonElement values, Action<string> reject) => Fill(values, "", reject);

    /// <summary>Unless a record says otherwise, each of its properties is filled from the key of the same name.</summary>
    protected virtual void AddMappings()
    {
        foreach (var property in GetType().GetProperties())
        {
            _mappings.Add(property.Name, new Mapping(property, IsUploadable: false));
        }
    }

    protected void AddMapping<T>(string serverKey, Expression<Func<T>> selector, bool uploadable = false) =>
        _mappings.Add(serverKey, new Mapping((PropertyInfo)((MemberExpression)selector.Body).Member, uploadable));

    private void Fill(JsonElement values, string path, Action<string> reject)
    {
        foreach (var entry in values.EnumerateObject())
        {
            var property = _mappings.GetValueOrDefault(entry.Name)?.Property;
            var current = property?.GetValue(this);
            if (current is ServerObjectBase record && entry.Value.ValueKind == JsonValueKind.Object)
            {
                record.Fill(entry.Value, $"{path}{entry.Name}.", reject);
            }
            else if (ReadLike(current, entry.Value) is { } value)
            {
                property!.SetValue(this, value);
            }
            else
            {
                reject(path + entry.Name);
            }
        }
    }

    private static object? ReadLike(object? current, JsonElement json) => (current, json.ValueKind) switch
    {
        (bool, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
        (int, JsonValueKind.Number) when json.TryGetInt32(out var whole) => whole,
        (float, JsonValueKind.Number) when json.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };

    /// <summary>The property behind a JSON key.</summary>
    private sealed record Mapping(PropertyInfo Property, bool IsUploadable);
}
