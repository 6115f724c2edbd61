/*
 * Paints the shade of the focus mask with a rounded hole around Window, then a rim along the
 * hole's edge. Look hashes the position, size and colour that Draw depends on, so a change in one
 * of them shows as a new look.
 */
using SkiaSharp;

namespace Pulsefront.Content.Guidance;

/// <summary>Dims its node's rectangle, but for a rounded window with a bright rim.</summary>
internal sealed class Spotlight : Graphic
{
    private const float Padding = 20;
    private const float RimWidth = 8;

    /// <summary>A child of this node.</summary>
    public required Node Window { get; init; }

    protected override int? Look => HashCode.Combine(Window.LocalPosition, Window.Size, Color);

    protected override void Draw(Painter painter)
    {
        var shortSide = MathF.Min(Window.Size.X, Window.Size.Y);
        // The margin never exceeds the window's shorter side, so the hole shrinks away with the
        // window: one of 200 by 100 grows by 20, one of 300 by 10 by only 10, and an empty one not
        // at all.
        var hole = Rect.Around(Window.LocalPosition.XY(), Window.Size).Grown(MathF.Min(Padding, shortSide));
        using var outline = new SKRoundRect(SKRect.Create(hole.Min.X, hole.Min.Y, hole.Width, hole.Height), Spacing.WindowCorner);
        var canvas = painter.Canvas;

        painter.UseNodeSpace();
        canvas.Save();
        canvas.ClipRoundRect(outline, SKClipOperation.Difference);
        canvas.DrawPaint(painter.Fill(Color));
        // Lifts the clip before the rim is drawn. The stroke is centred on the outline, so the
        // clip would cut off its inner half, 4 of 8.
        canvas.Restore();
        if (shortSide > 0)
        {
            canvas.DrawRoundRect(outline, painter.Stroke(Palette.Gold.Light, RimWidth));
        }
    }
}
