using System.Text.Json.Nodes;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Tests.Services.Analytics;

/// <summary>Reads an analytics file back.</summary>
internal static class WrittenEvents
{
    /// <summary>Each event as "name key=value …" with sorted keys; of the publisher's, only the numbered ones.</summary>
    public static string[] Events(this TestGame game, EventFile file) =>
    [
        .. from line in (game.World.Files.ReadText(file.Path) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let written = JsonNode.Parse(line)!
           let parameters =
               from parameter in written["parameters"]!.AsObject()
               where file != AnalyticsManager.File || parameter.Key.StartsWith("generic_", StringComparison.Ordinal)
               select $"{parameter.Key.Replace("generic_", "")}={parameter.Value}"
           select $"{written["event"]} {string.Join(' ', parameters.Order(StringComparer.Ordinal))}".Trim(),
    ];
}
