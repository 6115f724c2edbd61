using System.Diagnostics;
using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Tiling;

/// <summary>
/// Fills the window from tiles. At rest they have the window's own scale and are copied pixel for pixel. While the zoom moves,
/// tiles of fixed steps are stretched. New tiles are baked off the frame; meanwhile a tile's own stale look or another
/// step's stands in. Each frame plans its copies first, so that it can tell where they differ from the last frame's.
/// </summary>
internal sealed class TileView(TileCache cache, TileBaker baker, Func<TileKey, Painter, SKPicture> record)
{
    private const int StepsPerDoubling = 2;
    private const int SpareTiles = 24;
    private const float Lookahead = 200;
    // Recording a tile's picture can take a millisecond; the baking is off the frame.
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(1);

    // While the zoom moves, most tiles ordered are passed before they are shown, so they get less of a frame.
    private static readonly TimeSpan MovingBudget = TimeSpan.FromMilliseconds(0.25);
    private static readonly int[] StandInSteps = [0, 1, -1, 2, -2, -3];

    // The overview's longer side, in pixels: coarse, and a handful of tiles.
    private const float OverviewPixels = 512;

    // The overview stands in where the view is many times finer, mostly 4 to 16 times. Lines and shadows as wide as at its
    // own scale would then cover small areas whole, so it draws them as at a scale this many times finer.
    private const float OverviewStretch = 8;

    private float? _lastScale;
    private float _restingScale;
    private TimeSpan _spent;
    private TimeSpan _budget;
    private TimeSpan _lastRecording;
    private List<Copy> _copies = [];
    private List<Copy> _lastCopies = [];

    /// <summary>Whether the last frame's tiles were all at the view's own scale and up to date.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Where the items lie. Coarse tiles of all of it are kept, to stand in wherever nothing else can.</summary>
    public Rect? Overview { get; set; }

    private float OverviewScale => Overview is { } area ? OverviewPixels / MathF.Max(area.Width, area.Height) : 0;

    /// <summary>How much of their widths the lines and shadows in a tile keep.</summary>
    public float LineScaleOf(TileKey key) => key.Scale == OverviewScale ? 1 / OverviewStretch : 1;

    /// <summary>Chooses this frame's tiles and marks where they differ from the last frame's.</summary>
    public void Plan(Painter painter, Rect view, in Matrix3x2 mapToWindow, DamageAreas damage)
    {
        (_copies, _lastCopies) = (_lastCopies, _copies);
        _copies.Clear();
        _spent = TimeSpan.Zero;
        baker.Collect(cache);
        var scale = mapToWindow.M11;
        var isResting = painter.IsFinal || scale == (_lastScale ?? scale);
        var step = (int)MathF.Round(MathF.Log2(scale) * StepsPerDoubling);
        (_lastScale, _restingScale) = (scale, isResting ? scale : _restingScale);
        _budget = isResting ? Budget : MovingBudget;

        var wanted = new TileRange(view, isResting ? scale : ScaleOf(step));
        IsSettled = isResting;
        for (var i = 0; i < wanted.Count; i++)
        {
            var key = wanted[i];
            var area = key.Area.Intersect(view);
            if (!painter.IsFinal && !cache.Has(key))
            {
                Order(key, painter);
                IsSettled = false;
            }
            if (painter.IsFinal || cache.HasAny(key))
            {
                PlanCopies(painter, area, key.Scale, mapToWindow);
                continue;
            }

            // Beyond the overview, a moving zoom makes do with a coarse tile, which will serve its neighbours too.
            var isInOverview = Overview is { } overview && overview.Intersect(area) == area && OverviewScale < scale;
            var shown = StandIn(area, step)
                ?? (isInOverview ? OverviewScale : isResting ? scale : ScaleOf(step - StepsPerDoubling));
            PlanCopies(painter, area, shown, mapToWindow);
        }
        var around = new TileRange(view.Grown(Lookahead / scale), scale);
        if (isResting && _spent == TimeSpan.Zero)
        {
            PrepareOne(painter, around);
        }
        // The planned tiles were used last, so they are the last to make way; room for all of them keeps them for the draw.
        cache.Trim(Math.Max(Math.Max(around.Count, wanted.Count), _copies.Count) + SpareTiles, OverviewScale);
        MarkChanges(damage);
    }

    /// <summary>Copies the planned tiles, within the canvas's clip.</summary>
    public void Draw(Painter painter)
    {
        foreach (var copy in _copies)
        {
            if (copy.Clip.Overlaps(painter.Area))
            {
                painter.DrawBitmap(copy.Bitmap!, copy.Placement, Color.White, within: copy.Clip);
            }
        }
    }

    private static float ScaleOf(int step) => MathF.Pow(2, (float)step / StepsPerDoubling);

    // An idle frame orders one tile just out of view, so that a pan never meets a whole column of missing ones, or else
    // one of the overview.
    private void PrepareOne(Painter painter, TileRange around)
    {
        for (var i = 0; i < around.Count; i++)
        {
            if (!cache.HasAny(around[i]) && Order(around[i], painter))
            {
                return;
            }
        }
        // Finer than the view, it would cost more than it saves.
        var overview = Overview is { } area && OverviewScale < _restingScale ? new TileRange(area, OverviewScale) : default;
        for (var i = 0; i < overview.Count; i++)
        {
            if (!cache.Has(overview[i]) && Order(overview[i], painter))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Has the tile baked off the frame, unless that is under way or this frame's budget is spent. Neighbouring tiles cost
    /// alike to record, so one that the last recording says would overrun the budget waits for the next frame.
    /// </summary>
    private bool Order(TileKey key, Painter painter)
    {
        if (baker.IsBaking(key) || _spent >= _budget || (_spent > TimeSpan.Zero && _spent + _lastRecording > _budget))
        {
            return false;
        }
        var started = Stopwatch.GetTimestamp();
        baker.Start(key, record(key, painter));
        _lastRecording = Stopwatch.GetElapsedTime(started);
        _spent += _lastRecording;
        return true;
    }

    // Only where nothing else can show, or for a still.
    private void MakeNow(TileKey key, Painter painter)
    {
        var started = Stopwatch.GetTimestamp();
        using var picture = record(key, painter);
        baker.Forget(key);
        cache.Add(key, TileBaker.Bake(picture));
        _spent += Stopwatch.GetElapsedTime(started);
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

    private void PlanCopies(Painter painter, Rect area, float scale, in Matrix3x2 mapToWindow)
    {
        var (tiles, stretch, clip) = (new TileRange(area, scale), mapToWindow.M11 / scale, area.Transformed(mapToWindow));
        for (var i = 0; i < tiles.Count; i++)
        {
            var key = tiles[i];
            if (painter.IsFinal ? !cache.Has(key) : !cache.HasAny(key))
            {
                MakeNow(key, painter);
            }
            var corner = mapToWindow.Translation + new Vector2(key.Column, key.Row) * (TileKey.Side * stretch);
            _copies.Add(new Copy(clip, cache.Use(key), Matrix3x2.CreateScale(stretch) with { Translation = corner }));
        }
    }

    // Copies are planned in the same order from frame to frame, so while the view holds they pair up one for one.
    private void MarkChanges(DamageAreas damage)
    {
        for (var i = 0; i < Math.Max(_copies.Count, _lastCopies.Count); i++)
        {
            var (now, last) = (i < _copies.Count ? _copies[i] : default, i < _lastCopies.Count ? _lastCopies[i] : default);
            if (now != last)
            {
                damage.Add(now.Clip);
                damage.Add(last.Clip);
            }
        }
    }

    /// <summary>A tile's picture, where it goes in the window and the part of the window that it may cover.</summary>
    private readonly record struct Copy(Rect Clip, Bitmap? Bitmap, Matrix3x2 Placement);
}
