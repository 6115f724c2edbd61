using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>What a region is called and what its weather is.</summary>
/// <param name="RegionName">Unique, and the prefix of its saved keys.</param>
public readonly record struct CountryRegionInformation(
    string RegionName, LocalisedString Title, Sprite? RegionIcon, CountryRegionInformation.ClimatType RegionClimat)
{
    public enum ClimatType
    {
        Cold,
        Warm,
        Hot,
    }

    public enum SizeType
    {
        Small,
        Medium,
        Big,
    }

    public SizeType RegionSize { get; init; }
    public float ResearchSpeed { get; init; }
}
