namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The pieces of a state's look.</summary>
/// <param name="Locked">Greys it, and shows a padlock at its label point with its name beneath. Starts active.</param>
/// <param name="AbleToUnlock">Lights it up. Starts inactive.</param>
public sealed record StateLook(TileShape Ground, TileShape Border, Node Locked, Node AbleToUnlock);
