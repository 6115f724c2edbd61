namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>A level region's weather.</summary>
public enum Climate
{
    Cold,
    Warm,
    Hot,
}
