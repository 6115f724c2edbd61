using System.Globalization;

namespace Pulsefront.Game.LevelMode.Particles.Records;

/// <summary>How the saved lists of an interrupted level write their entries and numbers.</summary>
internal static class RecordText
{
    public static string[] Entries(string list, char separator = ';') =>
        list.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string Of(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
