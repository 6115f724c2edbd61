using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Shows the paint of a texture on its node as part of the still map. Fresh paint is drawn over the tiles in every frame,
/// and goes into them once it has dried.
/// </summary>
public sealed class TilePaint : TileItem
{
    // Longer than the rest between two pulses, so that a growing circle does not redraw its tiles at each of them.
    private const float DryingSeconds = 3;

    private double? _paintedAt;

    public required PaintableTexture Texture { get; init; }
    public required PaintStyle Style { get; init; }

    /// <summary>The lines that fresh paint must not hide; they are drawn again on top of it.</summary>
    public IReadOnlyList<TileShape> Borders { get; init; } = [];

    internal bool IsFresh => _paintedAt is not null;

    private protected override Shape Outline => Texture.Shape;

    protected override void Attached() => Texture.Changed += Repaint;

    /// <summary>Lets paint that has lain long enough into the tiles.</summary>
    internal void Dry()
    {
        if (World.Clock.Elapsed - _paintedAt > DryingSeconds)
        {
            // It is drawn over the tiles no more, so they must hold it at once.
            _paintedAt = null;
            Layer.Invalidate(Area, isUrgent: true);
        }
    }

    // This and the drawing of fresh paint are inlined into the layer's frame code, compiled long before the first fresh
    // paint comes, on an unlock.
    /// <summary>Where its paint may show in the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Rect WindowArea(in Matrix3x2 mapToWindow) => Texture.PaintedBounds.Transformed(Node.Plane * mapToWindow).Grown(1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void DrawFresh(Painter painter, in Matrix3x2 mapToWindow)
    {
        var saved = painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        painter.Canvas.ClipRect(WindowArea(mapToWindow).ToSkia());
        DrawWith(painter, mapToWindow);
        for (var i = 0; i < Borders.Count; i++)
        {
            if (Borders[i].IsRunning)
            {
                Borders[i].DrawWith(painter, mapToWindow);
            }
        }
        painter.Canvas.RestoreToCount(saved);
    }

    private protected override void Draw(Painter painter, float lineScale) => Style.Draw(painter, Texture);

    // New paint hides the old that the tiles may hold; only a wipe cannot, so that counts as dry at once.
    private void Repaint() => _paintedAt = Texture.IsBlank ? double.MinValue : World.Clock.Elapsed;
}
