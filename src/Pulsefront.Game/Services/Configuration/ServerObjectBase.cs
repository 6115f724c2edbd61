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

    /// <summary>Takes the given values and keeps the rest. An unusable key or value is rejected, with its path.</summary>
    public void ParseResponePartial(JsonElement values, Action<string> reject) => Fill(values, "", reject);

    /// <summary>Unless a record says otherwise, each of its properties is filled from the key of the same name.</summary>
    protected virtual void AddMappings()
    {
        foreach (var property in GetType().GetProperties())
        {
            _mappings.Add(property.Name, new Mapping(property, IsUploadable: false, property.GetCustomAttribute<WithinAttribute>()));
        }
    }

    protected void AddMapping<T>(string serverKey, Expression<Func<T>> selector, bool uploadable = false)
    {
        var property = (PropertyInfo)((MemberExpression)selector.Body).Member;
        _mappings.Add(serverKey, new Mapping(property, uploadable, property.GetCustomAttribute<WithinAttribute>()));
    }

    private void Fill(JsonElement values, string path, Action<string> reject)
    {
        foreach (var entry in values.EnumerateObject())
        {
            var mapping = _mappings.GetValueOrDefault(entry.Name);
            var current = mapping?.Property.GetValue(this);
            if (current is ServerObjectBase record && entry.Value.ValueKind == JsonValueKind.Object)
            {
                record.Fill(entry.Value, $"{path}{entry.Name}.", reject);
            }
            else if (mapping is null || SettingValue.Read(current, entry.Value, mapping.Range, path + entry.Name) is not var (value, refusal))
            {
                reject(SettingsFile.Unknown(path + entry.Name));
            }
            else if (refusal is not null)
            {
                reject(refusal);
            }
            else
            {
                mapping.Property.SetValue(this, value);
            }
        }
    }

    /// <summary>The property behind a JSON key, and the values that it may take.</summary>
    private sealed record Mapping(PropertyInfo Property, bool IsUploadable, WithinAttribute? Range);
}
