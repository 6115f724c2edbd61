namespace Pulsefront.Engine.Drawing;

/// <summary>
/// All that decides how a graphic was drawn, as far as the renderer can tell; with the one drawn before it, so that a
/// change of order shows.
/// </summary>
internal readonly record struct ItemLook(
    int? Graphic, Matrix3x2 ToWindow, Shade Shade, Rect Clip, DrawDepth Depth, Matrix3x2? Mask, Graphic? Below)
{
    /// <summary>Whether it is as it was drawn, but for a move that leaves those pixels where they were.</summary>
    public bool IsMovedWithin(in ItemLook drawn, Slack? slack) =>
        slack is { } room && room.Holds(ToWindow.Translation - drawn.ToWindow.Translation)
        && this with { ToWindow = ToWindow with { Translation = drawn.ToWindow.Translation } } == drawn;

    /// <summary>Whether it is as it was drawn, but for its place in the window.</summary>
    public bool IsLike(in ItemLook drawn) => this with { ToWindow = drawn.ToWindow } == drawn;
}

/// <summary>A graphic as the window last showed it.</summary>
internal sealed class Shown
{
    public required Graphic Graphic;
    public ItemLook Look;

    /// <summary>Whether its look was worked out in the last frame that showed it, with the graphic's count of changes then.</summary>
    public bool IsLookCurrent;
    public int LookChanges;

    public Rect Area;
    public long Frame;

    /// <summary>The frame since which it has marked nothing to be drawn again.</summary>
    public long Since;

    /// <summary>Whether this frame has drawn it yet.</summary>
    public bool IsDrawn;

    /// <summary>Whether something solid hides it whole in this frame.</summary>
    public bool IsHidden;

    /// <summary>Whether it moved in this frame, but not far enough to leave the pixels that it was drawn in.</summary>
    public bool IsKept;

    /// <summary>How far it may move from where it was drawn, and still show the same pixels.</summary>
    public Slack? Slack;

    /// <summary>The exact copy that was all it drew, which other places of its node may show alike.</summary>
    public ExactCopy? Copy;

    /// <summary>Whether it drew upright exact copies, which its scale's coming to rest replaces.</summary>
    public bool HasCopiedExact;

    /// <summary>Whether it was drawn in a makeshift way, so that the next frame must draw it again.</summary>
    public bool IsProvisional;

    public readonly List<Raster> Rasters = [];
}
