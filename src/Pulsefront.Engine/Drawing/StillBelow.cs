using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>All that decides how a veil looks in a window; while it stays, the veil rests.</summary>
internal readonly record struct VeilLook(
    Graphic Graphic, int? Look, Matrix3x2 ToWindow, float Opacity, float Highlight, Rect Clip, Viewport Viewport);

/// <summary>
/// A veil over the whole picture, how long it has rested, and once it has, one picture of it and all below it. The window
/// shows that picture for as long as the veil rests, so that nothing below it is prepared, compared or drawn.
/// </summary>
internal sealed class StillBelow : IDisposable
{
    private VeilLook? _look;

    public int RestFrames { get; private set; }

    public SKImage? Picture { get; private set; }

    public bool IsShown => Picture is not null;

    /// <summary>Follows this frame's veil, or its going. Says whether the picture was let go, so the window must be drawn whole.</summary>
    public bool Follow(VeilLook? look)
    {
        if (look == _look)
        {
            RestFrames++;
            return false;
        }
        (_look, RestFrames) = (look, 0);
        var wasShown = IsShown;
        Dispose();
        return wasShown;
    }

    public void Keep(SKImage picture) => Picture = picture;

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
