namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The pieces of a part's look. Its nodes start inactive.</summary>
/// <param name="Paint">Shows the part's texture while it is enabled.</param>
/// <param name="Filled">The part wholly infected.</param>
public sealed record PartLook(
    PaintableModel Model, TilePaint Paint, Node RegionMask, Node Filled, Node InfectedOutline, Node OpenOutline);
