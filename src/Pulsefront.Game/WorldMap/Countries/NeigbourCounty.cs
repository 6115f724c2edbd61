namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A neighbouring county and the arrow on the border with it.</summary>
public readonly record struct NeigbourCounty(County NeighbourCounty, Node? AssociatedSelectVisual);
