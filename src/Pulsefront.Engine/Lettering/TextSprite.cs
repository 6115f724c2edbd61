using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>A laid-out text as a picture. Equal texts are equal sprites, so labels share their pixels.</summary>
internal sealed record TextSprite(TextSprite.Source Text, Color Fill, float AlignX, int Visible, TextLayout Layout) : Sprite
{
    /// <summary>Puts the middle of a capital letter in the middle of its line.</summary>
    private const float Baseline = 0.88f;

    public override float Bleed => Layout.FontSize * (Text.Style.Outline.Width + 0.16f);

    public bool Equals(TextSprite? other) =>
        ReferenceEquals(this, other)
        || (other is not null && (Text, Fill, AlignX, Visible) == (other.Text, other.Fill, other.AlignX, other.Visible));

    public override int GetHashCode() => HashCode.Combine(Text, Fill, Visible);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(Layout.FontSize / Font.Em);
        using var paint = new SKPaint { IsAntialias = true };
        if (Text.Style.Outline is { Width: > 0 } outline)
        {
            PaintLines(canvas, paint, outline);
        }
        PaintLines(canvas, paint, null);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, (Color Color, float Width)? outline)
    {
        for (var row = 0; row < Layout.Lines.Count; row++)
        {
            var (start, end, width) = Layout.Lines[row];
            var pen = new Vector2((Layout.Widest - width) * AlignX, row * TextLayout.LineHeight + Baseline) * Font.Em;
            for (var i = start; i < Math.Min(end, Visible); i++)
            {
                var glyph = Layout.Glyphs[i];
                if (glyph.Sprite is null && glyph.Advance > 0)
                {
                    paint.Color = (outline?.Color ?? glyph.Color ?? Fill).ToSkia();
                    canvas.Save();
                    canvas.Translate(pen.X, pen.Y);
                    var font = Text.Style.Font;
                    canvas.DrawPath(outline is { Width: var thickness } ? font.OutlinedPathOf(glyph.Letter, thickness) : font.PathOf(glyph.Letter), paint);
                    canvas.Restore();
                }
                else if (glyph.Sprite is not null && outline is null)
                {
                    PaintInline(canvas, glyph.Sprite, pen);
                }
                pen.X += glyph.Advance * Font.Em;
            }
        }
    }

    private static void PaintInline(SKCanvas canvas, Sprite sprite, Vector2 pen)
    {
        var side = Markup.SpriteAdvance * Font.Em;
        var frame = sprite.FitInto(Rect.Around(pen + new Vector2(side / 2, -0.36f * Font.Em), new Vector2(side)));
        canvas.Save();
        canvas.Translate(frame.Min.X, frame.Min.Y);
        sprite.Paint(canvas, frame.Size);
        canvas.Restore();
    }

    /// <summary>All that decides a layout.</summary>
    public readonly record struct Source(string Text, TextStyle Style, Vector2 Box, bool Wraps, bool ReadsTags);
}
