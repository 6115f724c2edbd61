namespace Pulsefront.Game.Services;

/// <summary>A search that bears a missing list.</summary>
public static class ListExtensions
{
    public static bool Contains(IEnumerable<string?>? list, string? text) => list is not null && Enumerable.Contains(list, text);
}
