using System.Globalization;

namespace Pulsefront.Game.Foundation.Saving;

/// <summary>The one text form of every saved date, the same under any regional setting. No date is the empty text.</summary>
public static class SavedDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime? date) => date?.ToString(Form, CultureInfo.InvariantCulture) ?? "";

    /// <summary>An unreadable date is logged and counts as none.</summary>
    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }
        Log.Warning($"The saved date \"{text}\" is unreadable and counts as none.");
        return null;
    }
}
