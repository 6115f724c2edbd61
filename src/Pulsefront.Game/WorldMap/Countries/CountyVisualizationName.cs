namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>Which piece of the country's picture shows a county.</summary>
public enum CountyVisualizationName
{
    west,
    southwest,
    southeast,
    midwest,
    northeast,
}
