using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The baked maps, read on first use. Their points are world x and z.</summary>
public static class Maps
{
    private static readonly Lazy<CountryMap> UsaFile = new(() => Read("Maps/usa.json", MapJsonContext.Default.CountryMap));

    private static readonly Lazy<ImmutableArray<LevelCountryMap>> LevelsFile =
        new(() => Read("Maps/levels.json", MapJsonContext.Default.ImmutableArrayLevelCountryMap));

    public static CountryMap Usa => UsaFile.Value;

    /// <summary>The level mode's countries in play order.</summary>
    public static ImmutableArray<LevelCountryMap> LevelCountries => LevelsFile.Value;

    private static T Read<T>(string path, JsonTypeInfo<T> type)
    {
        using var file = AssetFiles.Open(path);
        return JsonSerializer.Deserialize(file, type)!;
    }
}
