namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Which parts of a window must be drawn again: the areas that changed, widened to whole pixels, given back as a few
/// rectangles by joining those that lie close together or overlap.
/// </summary>
internal sealed class DamageAreas
{
    // Each rectangle draws every graphic that reaches into it once more; two are drawn as one where that draws at most
    // this many pixels more than the two apart.
    private const float MostWaste = 2048;

    private readonly List<Rect> _areas = [];
    private int _width;
    private int _height;

    /// <summary>How many areas within the window have been marked since the last reset.</summary>
    public int Marked => _areas.Count;

    /// <summary>How many areas have been added, marking anything or not, since they were made.</summary>
    public long Additions { get; private set; }

    public void Reset(int width, int height)
    {
        (_width, _height) = (width, height);
        _areas.Clear();
    }

    /// <summary>Marks every pixel that the area touches.</summary>
    public void Add(Rect area)
    {
        Additions++;
        if (!(area.Max.X > 0 && area.Max.Y > 0 && area.Min.X < _width && area.Min.Y < _height))
        {
            return;
        }
        _areas.Add(new Rect(
            new(MathF.Floor(MathF.Max(0, area.Min.X)), MathF.Floor(MathF.Max(0, area.Min.Y))),
            new(MathF.Ceiling(MathF.Min(_width, area.Max.X)), MathF.Ceiling(MathF.Min(_height, area.Max.Y)))));
    }

    /// <summary>
    /// Rectangles in window pixels that together cover every marked pixel, and a few that are not marked; or none, and
    /// false, where they would cover more than this share of the window, which is then better drawn whole.
    /// </summary>
    public bool TryCollectRects(List<Rect> rects, float mostShare)
    {
        rects.Clear();
        var most = mostShare * _width * _height;
        // A new area often lies over an old one, as a graphic's new place over its old, and sparks over each other; past
        // four times the share, as in a pan, the joins are not worth finding.
        var sum = 0f;
        foreach (var area in _areas)
        {
            sum += Area(area);
        }
        if (sum > 4 * most)
        {
            return false;
        }
        Join(rects, _areas);
        sum = 0;
        foreach (var rect in rects)
        {
            sum += Area(rect);
        }
        if (sum > most)
        {
            rects.Clear();
            return false;
        }
        return true;
    }

    // Puts each area in with the rectangle that it wastes least joined to, as long as that is at most MostWaste, and what
    // that makes in again, as it may now join a third. Those that overlap waste less than nothing, as apart they would draw
    // their overlap twice; any still overlapping in the end are right, only dearer. Weighing each area against the few
    // rectangles made so far, not every pair of areas against each other, costs little with the hundreds a frame may mark.
    private static void Join(List<Rect> rects, List<Rect> areas)
    {
        foreach (var area in areas)
        {
            var rect = area;
            while (true)
            {
                var (best, least) = (-1, MostWaste);
                for (var k = 0; k < rects.Count; k++)
                {
                    var waste = Area(rects[k].Union(rect)) - Area(rects[k]) - Area(rect);
                    (best, least) = waste <= least ? (k, waste) : (best, least);
                }
                if (best < 0)
                {
                    rects.Add(rect);
                    break;
                }
                rect = rect.Union(rects[best]);
                (rects[best], rects[^1]) = (rects[^1], rects[best]);
                rects.RemoveAt(rects.Count - 1);
            }
        }
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
