namespace Pulsefront.Engine.Lettering;

/// <summary>A text broken into lines, at the largest size at which it fits its box. A side of 0 has no limit.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.28f;

    /// <summary>The last line needs no leading, so text may be nearly as tall as its box.</summary>
    private const float LastLineHeight = 1.05f;

    public TextLayout(List<Glyph> glyphs, float size, Vector2 box, bool wraps)
    {
        Glyphs = glyphs;
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        FontSize = size;
        Break(wraps ? room.X / size : float.MaxValue);
        while (wraps && Size.Y > room.Y && FontSize > size / 4)
        {
            FontSize *= 0.95f;
            Break(room.X / FontSize);
        }
        FontSize *= MathF.Min(1, MathF.Min(room.X / Size.X, room.Y / Size.Y));
    }

    public List<Glyph> Glyphs { get; }
    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float FontSize { get; }
    public Vector2 Size => new Vector2(Widest, (Lines.Count - 1) * LineHeight + LastLineHeight) * FontSize;

    /// <summary>In shares of the font size, as all line widths are.</summary>
    public float Widest { get; private set; }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
        }
        return width;
    }

    private void Break(float limit)
    {
        Lines.Clear();
        Widest = 0;
        var (start, lastBlank, width) = (0, -1, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            lastBlank = glyph.IsBlank ? i : lastBlank;
            width += glyph.Advance;
            if (glyph.IsBreak || (width > limit && lastBlank >= start))
            {
                var end = glyph.IsBreak ? i : lastBlank;
                AddLine(start, end);
                start = end + 1;
                width = WidthOf(start, i + 1);
            }
        }
        AddLine(start, Glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        Lines.Add((start, end, WidthOf(start, end)));
        Widest = MathF.Max(Widest, Lines[^1].Width);
    }
}
