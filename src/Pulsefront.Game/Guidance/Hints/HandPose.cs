namespace Pulsefront.Game.Guidance.Hints;

/// <summary>
/// One way for the screen hand to point at a control: from which spot of its rectangle, with which clip, and where the glove
/// then lies around that spot, in screen pixels.
/// </summary>
/// <param name="Spot">Where on the target's rectangle the hand's node stands, from its bottom left (0, 0) to its top right (1, 1).</param>
/// <param name="Nudge">Added to the spot, in screen pixels, so that a fingertip held away from the node touches the edge.</param>
public sealed record HandPose(Vector2 Spot, Vector2 Nudge, string Clip, Rect Glove)
{
    /// <summary>Whether it serves only where the hand reaches down from above, as at a control's top at the screen's foot.</summary>
    public bool OnlyReachingDown { get; init; }

    /// <summary>Whether its spot is taken on the target's own words rather than on its whole rectangle.</summary>
    public bool AtTheWords { get; init; }
}
