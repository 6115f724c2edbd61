using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>A laid-out text as a picture. Equal texts are equal sprites, so labels share their pixels.</summary>
internal sealed record TextSprite(TextSprite.Source Text, Color Fill, float AlignX, int Visible, TextLayout Layout) : Sprite
{
    /// <summary>Puts the middle of a capital letter in the middle of its line.</summary>
    private const float Baseline = 0.88f;

    private Rect? _ink;

    public override float Bleed => Layout.FontSize * (Text.Style.Outline.Width + 0.16f);

    /// <summary>What its letters and pictures cover: a line's height leaves room above and below them.</summary>
    public override Rect? Ink => _ink ??= FindInk();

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

    private void PaintLines(SKCanvas canvas, SKPaint paint, (Color Color, float Width)? outline) => Walk((glyph, pen) =>
    {
        if (glyph.Sprite is null && glyph.Advance > 0)
        {
            paint.Color = (outline?.Color ?? glyph.Color ?? Fill).ToSkia();
            canvas.Save();
            canvas.Translate(pen.X, pen.Y);
            canvas.DrawPath(PathOf(glyph, outline?.Width), paint);
            canvas.Restore();
        }
        else if (glyph.Sprite is not null && outline is null)
        {
            var frame = InlineFrame(glyph.Sprite, pen);
            canvas.Save();
            canvas.Translate(frame.Min.X, frame.Min.Y);
            glyph.Sprite.Paint(canvas, frame.Size);
            canvas.Restore();
        }
    });

    private Rect FindInk()
    {
        var ink = (Rect?)null;
        var outline = Text.Style.Outline is { Width: > 0 } style ? style.Width : (float?)null;
        Walk((glyph, pen) =>
        {
            var covered = glyph.Sprite is { } sprite ? InlineFrame(sprite, pen).Grown(sprite.Bleed)
                : glyph.Advance > 0 && PathOf(glyph, outline).TightBounds is { IsEmpty: false } path
                    ? new Rect(new Vector2(path.Left, path.Top) + pen, new Vector2(path.Right, path.Bottom) + pen)
                    : (Rect?)null;
            ink = covered is { } area ? ink?.Union(area) ?? area : ink;
        });
        // In shares of the laid-out size, whose units are the font's size.
        var scale = new Vector2(Layout.FontSize / Font.Em) / Layout.Size;
        return ink is { } found && Layout.Size is { X: > 0, Y: > 0 } ? new Rect(found.Min * scale, found.Max * scale) : default;
    }

    // Each letter and picture that shows, with its pen on the baseline, at the font's own size.
    private void Walk(Action<Glyph, Vector2> visit)
    {
        for (var row = 0; row < Layout.Lines.Count; row++)
        {
            var (start, end, width) = Layout.Lines[row];
            var pen = new Vector2((Layout.Widest - width) * AlignX, row * TextLayout.LineHeight + Baseline) * Font.Em;
            for (var i = start; i < Math.Min(end, Visible); i++)
            {
                visit(Layout.Glyphs[i], pen);
                pen.X += Layout.Glyphs[i].Advance * Font.Em;
            }
        }
    }

    private SKPath PathOf(Glyph glyph, float? outline) =>
        outline is { } thickness ? Text.Style.Font.OutlinedPathOf(glyph.Letter, thickness) : Text.Style.Font.PathOf(glyph.Letter);

    private static Rect InlineFrame(Sprite sprite, Vector2 pen)
    {
        var side = Markup.SpriteAdvance * Font.Em;
        return sprite.FitInto(Rect.Around(pen + new Vector2(side / 2, -0.36f * Font.Em), new Vector2(side)));
    }

    /// <summary>All that decides a layout.</summary>
    public readonly record struct Source(string Text, TextStyle Style, Vector2 Box, bool Wraps, bool ReadsTags);
}
