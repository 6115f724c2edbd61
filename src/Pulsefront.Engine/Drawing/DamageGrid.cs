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
    /// Rectangles in window pixels that together cover every marked cell, none overlapping another; joined, also a few
    /// cells that are not marked, in fewer rectangles.
    /// </summary>
    public void CollectRects(List<Rect> rects, bool isJoined = true)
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
        if (isJoined)
        {
            Join(rects);
        }
    }

    // Joins the pair that wastes least, as long as one wastes little and their union meets no third.
    private static void Join(List<Rect> rects)
    {
        while (true)
        {
            var (best, bestWaste) = ((-1, -1), MostWaste);
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var union = rects[i].Union(rects[j]);
                    var waste = Area(union) - Area(rects[i]) - Area(rects[j]);
                    if (waste <= bestWaste && !MeetsOther(rects, union, i, j))
                    {
                        (best, bestWaste) = ((i, j), waste);
                    }
                }
            }
            if (best.Item1 < 0)
            {
                return;
            }
            rects[best.Item1] = rects[best.Item1].Union(rects[best.Item2]);
            rects.RemoveAt(best.Item2);
        }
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
