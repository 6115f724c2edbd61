namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Which parts of a window must be drawn again, in cells of a few pixels, given back as a few rectangles: rows of marked
/// cells, joined with the rows below them that are marked alike, and then with neighbours a few cells away.
/// </summary>
internal sealed class DamageGrid
{
    private const int Cell = 16;

    // Each rectangle draws every graphic that reaches into it once more; two are drawn as one where that draws at most
    // this many pixels that nothing marked.
    private const float MostWaste = 8 * Cell * Cell;

    private List<(int Left, int Right, int Top)> _open = [];
    private List<(int Left, int Right, int Top)> _next = [];
    private readonly List<(int First, int Second, float Waste)> _pairs = [];
    private bool[] _marked = [];
    private int _columns;
    private int _rows;
    private int _width;
    private int _height;

    public int MarkedCells { get; private set; }

    /// <summary>How many areas have been added, marking anything or not, since the grid was made.</summary>
    public long Additions { get; private set; }

    public int Cells => _columns * _rows;

    public void Reset(int width, int height)
    {
        (_width, _height, _columns, _rows) = (width, height, (width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (_marked.Length < Cells)
        {
            _marked = new bool[Cells];
        }
        Array.Clear(_marked, 0, Cells);
        MarkedCells = 0;
    }

    /// <summary>Marks every cell that the area touches.</summary>
    public void Add(Rect area)
    {
        Additions++;
        if (!(area.Max.X > 0 && area.Max.Y > 0 && area.Min.X < _width && area.Min.Y < _height))
        {
            return;
        }
        var (left, top) = ((int)MathF.Max(0, area.Min.X) / Cell, (int)MathF.Max(0, area.Min.Y) / Cell);
        var (right, bottom) = (Math.Min(_columns, (int)MathF.Ceiling(area.Max.X / Cell)), Math.Min(_rows, (int)MathF.Ceiling(area.Max.Y / Cell)));
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                ref var cell = ref _marked[row * _columns + column];
                MarkedCells += cell ? 0 : 1;
                cell = true;
            }
        }
    }

    /// <summary>
    /// Rectangles in window pixels that together cover every marked cell, and a few cells that are not marked, none
    /// overlapping another.
    /// </summary>
    public void CollectRects(List<Rect> rects)
    {
        rects.Clear();
        var (open, next) = (_open, _next);
        open.Clear();
        for (var row = 0; row <= _rows; row++)
        {
            next.Clear();
            var column = 0;
            while (row < _rows && column < _columns)
            {
                if (!_marked[row * _columns + column])
                {
                    column++;
                    continue;
                }
                var left = column;
                while (column < _columns && _marked[row * _columns + column])
                {
                    column++;
                }
                // A run like one above carries that one's rectangle down; any other starts its own.
                var above = IndexOf(open, left, column);
                next.Add(above >= 0 ? open[above] : (left, column, row));
                if (above >= 0)
                {
                    open.RemoveAt(above);
                }
            }
            foreach (var (left, right, top) in open)
            {
                rects.Add(new Rect(new(left * Cell, top * Cell), new(Math.Min(_width, right * Cell), Math.Min(_height, row * Cell))));
            }
            (open, next) = (next, open);
        }
        (_open, _next) = (open, next);
        Join(rects, MostWaste);
    }

    // Joins the pair that wastes least, again and again, as long as one wastes at most this many pixels and their union
    // meets no third.
    private void Join(List<Rect> rects, float mostWaste)
    {
        // Only pairs close enough to be joined are weighed again, those of a joined rectangle alone after each join: with
        // dozens of rectangles, weighing every pair for each join took a tenth of a frame's drawing.
        _pairs.Clear();
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                Weigh(rects, i, j, mostWaste);
            }
        }
        while (_pairs.Count > 0)
        {
            var best = 0;
            for (var p = 1; p < _pairs.Count; p++)
            {
                best = _pairs[p].Waste < _pairs[best].Waste ? p : best;
            }
            var (first, second, _) = _pairs[best];
            var union = rects[first].Union(rects[second]);
            if (MeetsOther(rects, union, first, second))
            {
                // A third only grows, so this pair stays apart unless one of the two is joined to something else.
                _pairs[best] = _pairs[^1];
                _pairs.RemoveAt(_pairs.Count - 1);
                continue;
            }
            (rects[first], rects[second]) = (union, Gone);
            ForgetPairsOf(first, second);
            for (var k = 0; k < rects.Count; k++)
            {
                if (k != first)
                {
                    Weigh(rects, Math.Min(first, k), Math.Max(first, k), mostWaste);
                }
            }
        }
        rects.RemoveAll(rect => float.IsNaN(rect.Min.X));
    }

    // A joined rectangle's place, which meets nothing and is joined to nothing.
    private static readonly Rect Gone = new(new(float.NaN), new(float.NaN));

    private void Weigh(List<Rect> rects, int first, int second, float mostWaste)
    {
        var waste = Area(rects[first].Union(rects[second])) - Area(rects[first]) - Area(rects[second]);
        if (waste <= mostWaste)
        {
            _pairs.Add((first, second, waste));
        }
    }

    private void ForgetPairsOf(int first, int second)
    {
        var kept = 0;
        for (var p = 0; p < _pairs.Count; p++)
        {
            var pair = _pairs[p];
            if (pair.First != first && pair.Second != first && pair.First != second && pair.Second != second)
            {
                _pairs[kept++] = pair;
            }
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private static bool MeetsOther(List<Rect> rects, Rect union, int i, int j)
    {
        for (var k = 0; k < rects.Count; k++)
        {
            if (k != i && k != j && rects[k].Overlaps(union))
            {
                return true;
            }
        }
        return false;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static int IndexOf(List<(int Left, int Right, int Top)> runs, int left, int right)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].Left == left && runs[i].Right == right)
            {
                return i;
            }
        }
        return -1;
    }
}
