using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>One cell of a state, with its dot.</summary>
/// <param name="Number">Its place in map order over the whole country.</param>
/// <param name="Radius">How far the infection must reach from the dot to fill the part.</param>
/// <param name="Links">The numbers of the parts whose dots this one can connect to; always mutual.</param>
public sealed record PartMap(int Number, Vector2 Dot, float Radius, ImmutableArray<int> Links, Shape Outline);
