namespace Pulsefront.Engine.Scenes;

/// <summary>
/// The count of a tree's gatherings for drawing. A change made between two of them is stamped with the count of the next,
/// so that stamps of older changes need never be wiped.
/// </summary>
internal sealed class DrawGenerations
{
    public int Now;
}
