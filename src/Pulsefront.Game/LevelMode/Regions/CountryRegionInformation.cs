using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>What a region is called and what its weather is.</summary>
/// <param name="RegionName">Unique, and the prefix of its saved keys.</param>
public readonly record struct CountryRegionInformation(
    string RegionName, LocalisedString Title, Sprite? RegionIcon, CountryRegionInformation.ClimatType RegionClimat)
{
    /// <summary>The weather that particles must resist there.</summary>
    public enum ClimatType
    {
        Cold,
        Warm,
        Hot,
    }

    /// <summary>How large the region is.</summary>
    public enum SizeType
    {
        Small,
        Medium,
        Big,
    }

    public SizeType RegionSize { get; init; }
    public float ResearchSpeed { get; init; }
}
