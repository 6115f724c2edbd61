namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The pieces of a county's look.</summary>
/// <param name="Ground">Hides its states under the county's colour until it is given <see cref="Material.None"/>.</param>
/// <param name="Selection">Its name and its states' faint borders, for the first choice. Starts active.</param>
/// <param name="Locked">Greys it. Starts inactive.</param>
public sealed record CountyLook(TileShape Ground, TileShape Outline, Node Selection, Node Locked);
