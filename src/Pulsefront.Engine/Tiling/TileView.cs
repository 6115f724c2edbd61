using System.Diagnostics;
using Pulsefront.Engine.Blitting;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Fills the window from tiles. At rest they have the window's own scale and are copied pixel for pixel. While the zoom moves,
/// tiles of fixed steps are stretched, and any that this frame has no time to make are stood in for by another step's.
/// </summary>
internal sealed class TileView(TileCache cache, Func<TileKey, Painter, Bitmap> render)
{
    private const int StepsPerDoubling = 2;
    private const int SpareTiles = 24;
    private const float Lookahead = 200;
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(2);
    private static readonly int[] StandInSteps = [0, 1, -1, 2, -2, -3];

    private float? _lastScale;
    private float _restingScale;
    private TimeSpan _spent;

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

            // With nothing to stand in, a moving zoom makes do with a coarse tile, which will serve its neighbours too.
            var shown = isAffordable ? key.Scale : StandIn(area, step) ?? (isResting ? scale : ScaleOf(step - StepsPerDoubling));
            Copy(painter, area, shown, mapToWindow);
        }
        var around = new TileRange(view.Grown(Lookahead / scale), scale);
        if (isResting && _spent == TimeSpan.Zero)
        {
            PrepareOne(painter, around);
        }
        cache.Trim(Math.Max(around.Count, wanted.Count) + SpareTiles);
    }

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    // An idle frame makes one tile just out of view, so that a pan never meets a whole column of missing ones.
    private void PrepareOne(Painter painter, TileRange around)
    {
        for (var i = 0; i < around.Count; i++)
        {
            if (TryMake(around[i], painter))
            {
                return;
            }
        }
    }

    private bool TryMake(TileKey key, Painter painter)
    {
        var isMissing = !cache.Has(key);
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

    private void Copy(Painter painter, Rect area, float scale, in Matrix3x2 mapToWindow)
    {
        var (canvas, tiles, stretch) = (painter.Canvas, new TileRange(area, scale), mapToWindow.M11 / scale);
        var saved = canvas.Save();
        canvas.ClipRect(area.Transformed(mapToWindow).ToSkia());
        for (var i = 0; i < tiles.Count; i++)
        {
            var key = tiles[i];
            TryMake(key, painter);
            var corner = mapToWindow.Translation + new Vector2(key.Column, key.Row) * (TileKey.Side * stretch);
            painter.DrawBitmap(cache.Use(key), Matrix3x2.CreateScale(stretch) with { Translation = corner }, Color.White);
        }
        canvas.RestoreToCount(saved);
    }
}
