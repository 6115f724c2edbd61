using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Services.Analytics;

/// <summary>The second analytics service: events with named parameters, and a few switches as remote configuration.</summary>
public sealed class AnalyticsSdk
{
    public const string EconomyOptionKey = "economyOption";
    public const string RvOptionKey = "rvOption";

    /// <summary>The choices of the switches that the game reads.</summary>
    private static readonly Dictionary<string, WithinAttribute> Choices = new()
    {
        [EconomyOptionKey] = new(0, 1),
        [RvOptionKey] = new(0, 2),
    };

    private readonly Dictionary<string, string> _remoteValues = [];
    private SettingsFile? _remoteConfig;

    public static AnalyticsSdk Instance => World.Current.Shared<AnalyticsSdk>();
    public static EventFile File { get; } = new("analytics/custom");

    public bool HasFinishedStartUp => _remoteConfig is not null;

    public void Start(SettingsFile remoteConfig) => _remoteConfig = remoteConfig;

    public void RequestRemoteConfig(Action onUpdated)
    {
        _remoteConfig?.ReadInto(TakeRemoteValues);
        onUpdated();
    }

    public string GetRemoteValue(string key, string fallback) => _remoteValues.GetValueOrDefault(key, fallback);

    /// <summary>A switch as a number: 0 when it is missing or no number.</summary>
    public int GetRemoteOption(string key, string fallback = "0") =>
        int.TryParse(GetRemoteValue(key, fallback), out var option) ? option : 0;

    /// <summary>Every value travels as text; a missing one stays missing.</summary>
    public void SendCustomEvent(string name, params (string Key, object? Value)[] parameters)
    {
        var texts = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            texts[key] = value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
        }
        File.Append(name, texts);
    }

    private void TakeRemoteValues(JsonElement values, Action<string> reject)
    {
        // The shipped file comes first and says which keys there are.
        var isShipped = _remoteValues.Count == 0;
        foreach (var entry in values.EnumerateObject())
        {
            var isKnown = isShipped || _remoteValues.ContainsKey(entry.Name);
            if (!isKnown || entry.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number))
            {
                reject(SettingsFile.Unknown(entry.Name));
            }
            else if (Choices.GetValueOrDefault(entry.Name) is { } choices && !IsChoice(entry.Value.ToString(), choices))
            {
                reject(choices.Refusal(entry.Name, entry.Value.GetRawText()));
            }
            else
            {
                _remoteValues[entry.Name] = entry.Value.ToString();
            }
        }
    }

    private static bool IsChoice(string text, WithinAttribute choices) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var option) && choices.Holds(option);
}
