using System.Globalization;

namespace Pulsefront.Game.Items.Model;

/// <summary>One entry of the saved inventory, such as 3_2_4_1_0. Each entry of that text ends in ";".</summary>
public readonly record struct SavedItem(int ID, int Tier, int Level, bool IsEquiped, bool IsNew)
{
    /// <summary>A bad entry is logged and skipped.</summary>
    public static List<SavedItem> ParseAll(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Parse).OfType<SavedItem>()];

    public override string ToString() => $"{ID}_{Tier}_{Level}_{(IsEquiped ? 1 : 0)}_{(IsNew ? 1 : 0)}";

    private static SavedItem? Parse(string entry)
    {
        var parts = entry.Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 4)
        {
            Log.Error("Loaded item parameters strings array is null or length smaller than 4");
            return null;
        }

        // Older saves have no fifth part, the new flag.
        var numbers = new int[5];
        for (var i = 0; i < Math.Min(parts.Length, numbers.Length); i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
            {
                Log.Error($"The saved item \"{entry}\" is malformed.");
                return null;
            }
        }
        return new SavedItem(numbers[0], numbers[1], numbers[2], numbers[3] == 1, numbers[4] == 1);
    }
}
