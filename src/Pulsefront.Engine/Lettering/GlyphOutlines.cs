/*
 * Turns letters into advances and fillable paths from font bytes held in memory. The constructor
 * indexes the tables by tag, then reads the few header values that later lookups lean on; after
 * that the fields are only read. AdvanceOf and PathOf both start by mapping the letter to a glyph
 * number, where 0 stands for a letter the font lacks. PathOf then descends through composite
 * glyphs to simple ones, whose contours become lines and quadratic curves. Positions passed
 * between the methods count bytes from the start of the file, except those from GlyphStart, which
 * count from the glyf table.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>
/// The advances and outlines of a TrueType font file's letters, read straight from its tables. Making a typeface of the
/// drawing library would first have it scan every font of the system, which costs a start-up tenths of a second.
/// </summary>
public sealed class GlyphOutlines
{
    private readonly byte[] _file;
    private readonly Dictionary<string, int> _tables = [];
    private readonly float _unitsPerEm;
    private readonly bool _hasLongOffsets;
    private readonly int _advanceCount;
    /// <summary>
    /// Counted from the start of the file; _mapsAllPlanes tells which of two layouts GlyphOf must
    /// read there.
    /// </summary>
    private readonly int _characterMap;
    private readonly bool _mapsAllPlanes;

    public GlyphOutlines(byte[] file)
    {
        _file = file;
        for (var i = 0; i < U16(4); i++)
        {
            // Records of 16 bytes follow a 12-byte header, with the tag first and the offset 8
            // bytes in: record 2 starts at 44 and its offset lies at 52.
            var record = 12 + 16 * i;
            _tables[Encoding.ASCII.GetString(file, record, 4)] = (int)U32(record + 8);
        }
        // Table needs the index filled above. A missing head, hhea or cmap throws here, a missing
        // hmtx, loca or glyf only once a letter is asked for.
        _unitsPerEm = U16(Table("head") + 18);
        _hasLongOffsets = I16(Table("head") + 50) != 0;
        _advanceCount = U16(Table("hhea") + 34);
        (_characterMap, _mapsAllPlanes) = ChooseCharacterMap();
    }

    /// <summary>In shares of the text size.</summary>
    public float AdvanceOf(Rune letter)
    {
        // Glyphs past the last full record share its advance: with 3 records, glyph 10 reads
        // record 2.
        var glyph = Math.Min(GlyphOf(letter), _advanceCount - 1);
        return U16(Table("hmtx") + 4 * glyph) / _unitsPerEm;
    }

    /// <summary>At a text size of <paramref name="size"/>, from the pen on the baseline, with y down.</summary>
    public SKPath PathOf(Rune letter, float size)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.Winding };
        var scale = size / _unitsPerEm;
        // Font units have y up, hence the negative scale: at 1000 units per em and size 100, (500,
        // 700) lands at (50, -70).
        AddGlyph(builder, GlyphOf(letter), new Matrix3x2(scale, 0, 0, -scale, 0, 0), depth: 0);
        return builder.Detach();
    }

    private int GlyphOf(Rune letter)
    {
        var code = letter.Value;
        var map = _characterMap;
        if (_mapsAllPlanes)
        {
            for (var (group, end) = (map + 16, map + 16 + 12 * (int)U32(map + 12)); group < end; group += 12)
            {
                if (code >= U32(group) && code <= U32(group + 4))
                {
                    // Glyphs run in step with codes: in a group from 65 to 90 that starts at glyph
                    // 36, code 67 gives 38.
                    return (int)(U32(group + 8) + (code - U32(group)));
                }
            }
            return 0;
        }
        var segments = U16(map + 6) / 2;
        for (var i = 0; i < segments && code <= 0xFFFF; i++)
        {
            // Ends, starts, deltas and range offsets are parallel arrays, with two spare bytes
            // after the ends. Ends ascend, so the first one not below the code settles the search.
            var (end, start) = (U16(map + 14 + 2 * i), U16(map + 16 + 2 * segments + 2 * i));
            if (code > end)
            {
                continue;
            }
            if (code < start)
            {
                return 0;
            }
            var delta = U16(map + 16 + 4 * segments + 2 * i);
            var rangeAt = map + 16 + 6 * segments + 2 * i;
            if (U16(rangeAt) == 0)
            {
                // The sum wraps at 16 bits, which lets an unsigned delta count down: 65 + 65500
                // gives 29.
                return (code + delta) & 0xFFFF;
            }
            // A range offset counts from its own position, not from the start of the map.
            var glyph = U16(rangeAt + U16(rangeAt) + 2 * (code - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    // A map of all of Unicode where there is one, else one of its first plane.
    private (int Map, bool IsFull) ChooseCharacterMap()
    {
        var cmap = Table("cmap");
        var (basic, full) = (-1, -1);
        for (var i = 0; i < U16(cmap + 2); i++)
        {
            var record = cmap + 4 + 8 * i;
            var (platform, encoding, map) = (U16(record), U16(record + 2), cmap + (int)U32(record + 4));
            var isUnicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            // Only formats 12 and 4 are taken, the two that GlyphOf can read.
            if (isUnicode && U16(map) == 12)
            {
                full = map;
            }
            else if (isUnicode && U16(map) == 4)
            {
                basic = map;
            }
        }
        return full >= 0 ? (full, true)
            : basic >= 0 ? (basic, false)
            : throw new InvalidDataException("The font has no Unicode character map.");
    }

    private void AddGlyph(SKPathBuilder builder, int glyph, in Matrix3x2 transform, int depth)
    {
        var start = GlyphStart(glyph);
        // Equal neighbouring offsets mean a glyph without an outline, such as a space. The depth
        // limit ends composites that contain themselves.
        if (start == GlyphStart(glyph + 1) || depth > 8)
        {
            return;
        }
        var at = Table("glyf") + start;
        var contours = I16(at);
        if (contours >= 0)
        {
            AddSimple(builder, at, contours, transform);
            return;
        }
        // Flag 0x20 announces another component; starting with it set lets the first one be read.
        for (var (flags, part) = (0x20, at + 10); (flags & 0x20) != 0;)
        {
            flags = U16(part);
            var component = U16(part + 2);
            part += 4;
            var areWords = (flags & 0x1) != 0;
            var (dx, dy) = areWords ? (I16(part), I16(part + 2)) : ((sbyte)_file[part], (sbyte)_file[part + 1]);
            part += areWords ? 4 : 2;
            // Components placed by matching points are rare, and left where they stand.
            if ((flags & 0x2) == 0)
            {
                (dx, dy) = (0, 0);
            }
            var (a, b, c, d) = (1f, 0f, 0f, 1f);
            if ((flags & 0x8) != 0)
            {
                a = d = F2Dot14(part);
                part += 2;
            }
            else if ((flags & 0x40) != 0)
            {
                (a, d) = (F2Dot14(part), F2Dot14(part + 2));
                part += 4;
            }
            else if ((flags & 0x80) != 0)
            {
                (a, b, c, d) = (F2Dot14(part), F2Dot14(part + 2), F2Dot14(part + 4), F2Dot14(part + 6));
                part += 8;
            }
            // The component's own matrix applies first, then its parent's, so its offset is in the
            // parent's units.
            AddGlyph(builder, component, new Matrix3x2(a, b, c, d, dx, dy) * transform, depth + 1);
        }
    }

    private void AddSimple(SKPathBuilder builder, int at, int contours, in Matrix3x2 transform)
    {
        var ends = at + 10;
        var count = contours == 0 ? 0 : U16(ends + 2 * (contours - 1)) + 1;
        var flags = new byte[count];
        var points = new Vector2[count];
        // Skips the hinting instructions and the word that holds their length.
        var read = ends + 2 * contours + 2 + U16(ends + 2 * contours);
        for (var i = 0; i < count;)
        {
            var flag = _file[read++];
            // The count is of extra copies: a 3 here stores the flag four times.
            var repeats = (flag & 0x8) != 0 ? _file[read++] : 0;
            for (var r = 0; r <= repeats && i < count; r++)
            {
                flags[i++] = flag;
            }
        }
        // All x values precede all y values, so the second pass must go on where the first stopped
        // reading.
        foreach (var (isShort, isSame, axis) in new[] { (0x2, 0x10, 0), (0x4, 0x20, 1) })
        {
            var value = 0;
            for (var i = 0; i < count; i++)
            {
                if ((flags[i] & isShort) != 0)
                {
                    // For a one-byte step the second flag is the sign; for a two-byte one it means
                    // no step and no bytes. Steps add up to positions.
                    value += (flags[i] & isSame) != 0 ? _file[read] : -_file[read];
                    read++;
                }
                else if ((flags[i] & isSame) == 0)
                {
                    value += I16(read);
                    read += 2;
                }
                points[i] = axis == 0 ? points[i] with { X = value } : points[i] with { Y = value };
            }
        }
        for (var (contour, first) = (0, 0); contour < contours; contour++)
        {
            var last = U16(ends + 2 * contour);
            AddContour(builder, points.AsSpan(first, last - first + 1), flags.AsSpan(first, last - first + 1), transform);
            first = last + 1;
        }
    }

    // Between two points off the curve lies an implied one on it.
    private static void AddContour(SKPathBuilder builder, Span<Vector2> points, Span<byte> flags, in Matrix3x2 transform)
    {
        if (points.IsEmpty)
        {
            return;
        }
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector2.Transform(points[i], transform);
        }
        var (isFirstOn, isLastOn) = ((flags[0] & 0x1) != 0, (flags[^1] & 0x1) != 0);
        // With both ends off the curve, the start is the point implied between them.
        var start = isFirstOn ? points[0] : isLastOn ? points[^1] : (points[0] + points[^1]) / 2;
        builder.MoveTo(start.X, start.Y);
        Vector2? control = null;
        // One step past the end returns to the start, using up a control point still pending. Four
        // off-curve corners (0,0), (2,0), (2,2), (0,2) start at (0,1) and give four curves.
        for (var i = isFirstOn ? 1 : 0; i <= points.Length; i++)
        {
            var (point, isOn) = i == points.Length ? (start, true) : (points[i], (flags[i] & 0x1) != 0);
            // This point already served as the start, and the closing step draws to it.
            if (i == points.Length - 1 && !isFirstOn && isOn)
            {
                continue;
            }
            if (isOn && control is { } c)
            {
                builder.QuadTo(c.X, c.Y, point.X, point.Y);
                control = null;
            }
            else if (isOn)
            {
                builder.LineTo(point.X, point.Y);
            }
            else if (control is { } before)
            {
                var middle = (before + point) / 2;
                builder.QuadTo(before.X, before.Y, middle.X, middle.Y);
                control = point;
            }
            else
            {
                control = point;
            }
        }
        builder.Close();
    }

    /// <summary>
    /// Short entries hold half the offset: 150 means byte 300.
    /// </summary>
    private int GlyphStart(int glyph) =>
        _hasLongOffsets ? (int)U32(Table("loca") + 4 * glyph) : 2 * U16(Table("loca") + 2 * glyph);

    private int Table(string tag) =>
        _tables.TryGetValue(tag, out var offset) ? offset : throw new InvalidDataException($"The font has no {tag} table.");

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_file.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_file.AsSpan(at));

    private float F2Dot14(int at) => I16(at) / 16384f;
}
