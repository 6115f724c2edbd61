namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>What covers a state's ground.</summary>
public enum Terrain
{
    Grass,
    DarkGrass,
    Sand,
}
