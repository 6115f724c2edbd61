namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The coats of the still map, from the bottom up.</summary>
internal enum MapOrder
{
    Scenery,
    Ground,
    Veil,
    Infection,
    PartBorder,
    StateBorder,
    CountyGround,
    CountyDetail,
    CountyOutline,
    Invitation,
}
