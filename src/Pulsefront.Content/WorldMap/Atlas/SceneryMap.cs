using System.Collections.Immutable;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The playable land as one area, the lands around it less their lakes, and the shallow water.</summary>
/// <param name="Shallows">Widest first; each includes the land it surrounds.</param>
public sealed record SceneryMap(Shape Land, Shape Backdrop, ImmutableArray<Shape> Shallows);
