/*
 * Offers named ways to damage one stored value, for a caller to pick from. Most come from Each,
 * which chooses a function by whether the value holds an int, a float or text, so the type
 * survives and only the content goes bad. The entry "another type" does the reverse: a number
 * becomes the text 7, and text becomes the int 7.
 */
using System.Text.RegularExpressions;

namespace Pulsefront.Testing.Monkeys;

/// <summary>The ways in which a saved value can be of the wrong type or form.</summary>
public static class SaveDamages
{
    public static IReadOnlyDictionary<string, Func<StoredValue, StoredValue>> All { get; } =
        new Dictionary<string, Func<StoredValue, StoredValue>>
        {
            ["another type"] = value => value.Text is null ? new("7") : new(7),
            ["nonsense"] = Each(_ => 4711, _ => float.NaN, _ => "<b>{0};_|,/ NaN"),
            ["blank"] = Each(_ => 0, _ => 0, _ => ""),
            ["negative"] = Each(_ => -3, _ => -3, text => Numbers(text, "-$0")),
            ["huge"] = Each(_ => int.MaxValue, _ => float.MaxValue, text => Numbers(text, "${0}999")),
            ["overflowing"] = Each(_ => int.MinValue, _ => float.PositiveInfinity, text => Numbers(text, "${0}99999999999")),
            ["cut short"] = Each(number => number / 2, _ => float.Epsilon, text => text[..(text.Length / 2)]),
            ["doubled"] = Each(number => number * 2 + 1, number => number * 2, text => text + text),
            ["null"] = Each(_ => 1, _ => 1, text => text.StartsWith('{') ? Regex.Replace(text, @"\[.*\]", "[null]") : "null"),
            ["the last date"] = Each(_ => 2, _ => 2, text => text.StartsWith('{') ? "{}" : "9999-12-31 23:59:59"),
            ["the first date"] = Each(_ => -1, _ => -1, text => text.StartsWith('{') ? "null" : "0001-01-01 00:00:00"),
        };

    /// <summary>
    /// Replaces each run of digits on its own: "-$0" turns "a1,20" into "a-1,-20". Digits that
    /// follow the match need the braced "${0}", or they would be read as part of the group's
    /// number.
    /// </summary>
    private static string Numbers(string text, string replacement) => Regex.Replace(text, @"\d+", replacement);

    /// <summary>
    /// Text is the fallback arm, so a value with neither int nor float must have text.
    /// </summary>
    private static Func<StoredValue, StoredValue> Each(
        Func<int, int> ofInt, Func<float, float> ofFloat, Func<string, string> ofText) =>
        value => value switch
        {
            { Int: { } number } => new(ofInt(number)),
            { Float: { } number } => new(ofFloat(number)),
            _ => new(ofText(value.Text!)),
        };
}
