/*
 * Turns a label's text into the glyphs that TextLayout breaks into lines and TextSprite paints.
 * Read walks the text from the front: a tag it knows is taken whole and adds a glyph or changes
 * the colour stack, while anything else adds one letter. The stack lives for one call, so a colour
 * left open runs to the end of its text.
 */
using System.Text;

namespace Pulsefront.Engine.Lettering;

/// <summary>A letter or an inline picture, with the colour that a tag gave it.</summary>
internal readonly record struct Glyph(Rune Letter, Sprite? Sprite, Color? Color, float Advance)
{
    public bool IsBreak => Letter.Value == '\n';
    public bool IsBlank => Letter.Value == ' ';
}

/// <summary>Reads the tags color, br and sprite. Anything else, and any broken tag, shows as it was written.</summary>
public static class Markup
{
    internal const float SpriteAdvance = 1.15f;

    /// <summary>Makes a typed name safe to put into a text.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>", StringComparison.Ordinal);

    public static string Coloured(string text, Color color) => $"<color={color}>{text}</color>";

    internal static List<Glyph> Read(string text, Font font, bool readsTags)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colors = new Stack<Color>();
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // A failed tag gives up only its '<', and reading goes on right behind it: in "<b<br>"
            // the tag "b<br" is unknown, so '<' and 'b' show and the br still breaks the line.
            if (readsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var letter, out var length);
            Add(letter);
            rest = rest[length..];
        }
        return glyphs;

        void Add(Rune letter)
        {
            // Control letters take no width, so a break cannot push its own line over the limit.
            var advance = Rune.IsControl(letter) ? 0 : font.AdvanceOf(letter);
            glyphs.Add(new Glyph(letter, null, colors.Count > 0 ? colors.Peek() : null, advance));
        }

        bool TryColor(ReadOnlySpan<char> value, out Color color) =>
            Color.TryParse(value, out color) || font.Colors.TryGetValue(value.ToString(), out color);

        bool TryTag(ReadOnlySpan<char> tag)
        {
            if (tag is "br" or "lt")
            {
                Add(new Rune(tag is "br" ? '\n' : '<'));
            }
            else if (tag is "/color")
            {
                // With no colour open this does nothing, and the tag still does not show.
                colors.TryPop(out _);
            }
            else if (tag.StartsWith("color=") && TryColor(tag["color=".Length..].Trim('"'), out var color))
            {
                colors.Push(color);
            }
            else if (tag.StartsWith("sprite name=")
                && font.Sprites.TryGetValue(tag["sprite name=".Length..].Trim('"').ToString(), out var sprite))
            {
                // The default letter is neither blank nor break, so a line cannot wrap at a
                // picture.
                glyphs.Add(new Glyph(default, sprite, null, SpriteAdvance));
            }
            else
            {
                return false;
            }
            return true;
        }
    }
}
