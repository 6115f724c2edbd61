using System.Globalization;

namespace Pulsefront.Game.Foundation.Saving;

/// <summary>The one text form of every saved date: UTC, the same under any regional setting. No date is the empty text.</summary>
public static class SavedDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss'Z'";

    // Versions up to 1.0.0 wrote the local time without a zone.
    private const string LocalForm = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The date is taken as UTC, as every moment that the game holds is.</summary>
    public static string Format(DateTime? date) => date?.ToString(Form, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Gives UTC. The old local form is read in the player's zone; an unreadable date is logged, and is none.</summary>
    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        var (culture, asUtc) = (CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        if (DateTime.TryParseExact(text, Form, culture, asUtc, out var utc))
        {
            return utc;
        }
        if (DateTime.TryParseExact(text, LocalForm, culture, DateTimeStyles.None, out var local))
        {
            // The offset rather than a conversion, so that an hour skipped by summer time or the first or last day cannot throw.
            var ticks = local.Ticks - Time.LocalZone.GetUtcOffset(local).Ticks;
            return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        }
        Log.Warning($"The saved date \"{text}\" is unreadable and counts as none.");
        return null;
    }
}
