using System.Globalization;

namespace Pulsefront.Game.Items.Chests;

/// <summary>A bag as text: each entry's index in the list of available items, followed by ";".</summary>
internal static class ItemsOrder
{
    public static string Write<T>(IEnumerable<T> bag, IReadOnlyList<T> available) where T : class =>
        string.Concat(bag.Select(entry => $"{available.TakeWhile(other => other != entry).Count()};"));

    /// <summary>None when the text was written for a list of another length, or is malformed.</summary>
    public static List<T>? ParseItemsOrder<T>(string order, IReadOnlyList<T> available)
    {
        var pieces = order.Split(';', StringSplitOptions.RemoveEmptyEntries);
        List<T> bag = [];
        if (pieces.Length == 0 || pieces.Length != available.Count)
        {
            return null;
        }

        foreach (var piece in pieces)
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var index) || index >= available.Count)
            {
                Log.Error($"The saved bag \"{order}\" is malformed.");
                return null;
            }

            bag.Add(available[index]);
        }

        return bag;
    }
}
