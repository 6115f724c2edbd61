using System.Globalization;
using System.Text.Json;

namespace Pulsefront.Game.Services.Configuration;

/// <summary>
/// Reads a JSON value as the type of the setting that it overrides, and says why it refuses one. A number is taken by its value,
/// whatever its spelling, and compared with the range in the setting's own type.
/// </summary>
public static class SettingValue
{
    /// <summary>The value as the type of <paramref name="current"/>, or why it is refused; null for a setting that is no figure.</summary>
    public static (object? Value, string? Refusal)? Read(object? current, JsonElement json, WithinAttribute? range, string key)
    {
        var raw = json.GetRawText();
        return (current, json.ValueKind) switch
        {
            (bool, JsonValueKind.True or JsonValueKind.False) => (json.GetBoolean(), null),
            (bool, _) => (null, Refusal(key, raw, "is neither true nor false")),
            (int or float, JsonValueKind.String) when IsSpecial(json.GetString()) => (null, Refusal(key, raw, "is no finite number")),
            (int or float, not JsonValueKind.Number) => (null, Refusal(key, raw, "is no number")),
            (int, _) => Whole(json, range ?? new WithinAttribute(int.MinValue, int.MaxValue), key, raw),
            (float, _) => Real(json, range ?? new WithinAttribute(float.MinValue, float.MaxValue), key, raw),
            _ => null,
        };
    }

    private static (object?, string?) Whole(JsonElement json, WithinAttribute range, string key, string raw)
    {
        // A double holds every whole number of 32 bits exactly, and a number written as 6e4 too.
        if (!json.TryGetDouble(out var number) || !double.IsFinite(number))
        {
            return (null, range.Refusal(key, raw));
        }
        if (number != Math.Floor(number))
        {
            return (null, Refusal(key, raw, "is no whole number"));
        }
        var bounds = (Math.Max(range.Min, int.MinValue), Math.Min(range.Max, int.MaxValue));
        return number >= bounds.Item1 && number <= bounds.Item2 ? ((int)number, null) : (null, range.Refusal(key, raw));
    }

    private static (object?, string?) Real(JsonElement json, WithinAttribute range, string key, string raw)
    {
        // Compared as floats: 0.01 widened from a float is a little less than the double 0.01 of its own bound.
        var isNumber = json.TryGetDouble(out var number) && double.IsFinite(number) && Math.Abs(number) <= float.MaxValue;
        var value = (float)number;
        return isNumber && value >= (float)range.Min && value <= (float)range.Max ? (value, null) : (null, range.Refusal(key, raw));
    }

    private static bool IsSpecial(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !double.IsFinite(number);

    private static string Refusal(string key, string raw, string fault) => $"\"{key}\" = {raw} {fault}, and is not taken.";
}
