using System.Diagnostics;
using Pulsefront.Engine.Blitting;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Fills the window from tiles. At rest they have the window's own scale and are copied pixel for pixel. While the zoom moves,
/// tiles of fixed steps are stretched, and any that this frame has no time to make are stood in for by their own stale look
/// or by another step's.
/// </summary>
internal sealed class TileView(TileCache cache, Func<TileKey, Painter, Bitmap> render)
{
    private const int StepsPerDoubling = 2;
    private const int SpareTiles = 24;
    private const float Lookahead = 200;
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(2);
    private static readonly int[] StandInSteps = [0, 1, -1, 2, -2, -3];

    // The overview's longer side, in pixels: coarse, and a handful of tiles.
    private const float OverviewPixels = 512;

    private float? _lastScale;
    private float _restingScale;
    private TimeSpan _spent;

    /// <summary>Where the items lie. Coarse tiles of all of it are kept, to stand in wherever nothing else can.</summary>
    public Rect? Overview { get; set; }

    private float OverviewScale => Overview is { } area ? OverviewPixels / MathF.Max(area.Width, area.Height) : 0;

    public void Draw(Painter painter, Rect view, in Matrix3x2 mapToWindow)
    {
        _spent = TimeSpan.Zero;
        var scale = mapToWindow.M11;
        var isResting = painter.IsFinal || scale == (_lastScale ?? scale);
        var step = (int)MathF.Round(MathF.Log2(scale) * StepsPerDoubling);
        (_lastScale, _restingScale) = (scale, isResting ? scale : _restingScale);

        var wanted = new TileRange(view, isResting ? scale : ScaleOf(step));
        for (var i = 0; i < wanted.Count; i++)
        {
            var key = wanted[i];
            var area = key.Area.Intersect(view);
            var isAffordable = cache.Has(key) || painter.IsFinal || _spent < Budget;
            if (isAffordable || cache.HasAny(key))
            {
                Copy(painter, area, key.Scale, mapToWindow, isAffordable);
                continue;
            }

            // Beyond the overview, a moving zoom makes do with a coarse tile, which will serve its neighbours too.
            var isInOverview = Overview is { } overview && overview.Intersect(area) == area && OverviewScale < scale;
            var shown = StandIn(area, step)
                ?? (isInOverview ? OverviewScale : isResting ? scale : ScaleOf(step - StepsPerDoubling));
            Copy(painter, area, shown, mapToWindow, mayRemake: false);
        }
        var around = new TileRange(view.Grown(Lookahead / scale), scale);
        if (isResting && _spent == TimeSpan.Zero)
        {
            PrepareOne(painter, around);
        }
        cache.Trim(Math.Max(around.Count, wanted.Count) + SpareTiles, OverviewScale);
    }

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    // An idle frame makes one tile just out of view, so that a pan never meets a whole column of missing ones, or else
    // one of the overview.
    private void PrepareOne(Painter painter, TileRange around)
    {
        for (var i = 0; i < around.Count; i++)
        {
            if (!cache.HasAny(around[i]) && TryMake(around[i], painter))
            {
                return;
            }
        }
        // Finer than the view, it would cost more than it saves.
        var overview = Overview is { } area && OverviewScale < _restingScale ? new TileRange(area, OverviewScale) : default;
        for (var i = 0; i < overview.Count; i++)
        {
            if (TryMake(overview[i], painter))
            {
                return;
            }
        }
    }

    /// <summary>Makes the tile if it is missing, or, where it may be remade, stale.</summary>
    private bool TryMake(TileKey key, Painter painter, bool mayRemake = true)
    {
        var isMissing = mayRemake ? !cache.Has(key) : !cache.HasAny(key);
        if (isMissing)
        {
            var started = Stopwatch.GetTimestamp();
            cache.Add(key, render(key, painter));
            _spent += Stopwatch.GetElapsedTime(started);
        }
        return isMissing;
    }

    private float? StandIn(Rect area, int step)
    {
        foreach (var offset in StandInSteps)
        {
            if (cache.HasAll(new TileRange(area, ScaleOf(step + offset))))
            {
                return ScaleOf(step + offset);
            }
        }
        return cache.HasAll(new TileRange(area, _restingScale)) ? _restingScale : null;
    }

    private void Copy(Painter painter, Rect area, float scale, in Matrix3x2 mapToWindow, bool mayRemake)
    {
        var (canvas, tiles, stretch) = (painter.Canvas, new TileRange(area, scale), mapToWindow.M11 / scale);
        var saved = canvas.Save();
        canvas.ClipRect(area.Transformed(mapToWindow).ToSkia());
        for (var i = 0; i < tiles.Count; i++)
        {
            var key = tiles[i];
            TryMake(key, painter, mayRemake);
            var corner = mapToWindow.Translation + new Vector2(key.Column, key.Row) * (TileKey.Side * stretch);
            painter.DrawBitmap(cache.Use(key), Matrix3x2.CreateScale(stretch) with { Translation = corner }, Color.White);
        }
        canvas.RestoreToCount(saved);
    }
}
