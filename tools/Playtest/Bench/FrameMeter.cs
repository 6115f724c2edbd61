using Pulsefront.Content.Theme;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>Times each frame that a script plays, with or without drawing it into a window's worth of pixels.</summary>
internal sealed class FrameMeter(TestGame game) : IDisposable
{
    private static readonly Viewport Viewport = Viewport.OfWidth(540);

    // The desktop host keeps this bound in its memory upkeep, which this tool does not reference.
    private const long YoungBytes = 1 << 20;

    // The window's pixels last from frame to frame, as the software window's do.
    private readonly Renderer _renderer = new() { Background = Palette.Night, IsIncremental = true };

    private long _allocatedAtCollection;
    private int _collections;

    public SKSurface Window { get; } = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));

    /// <summary>The median time to copy a window's picture pixel for pixel: the cheapest frame there can be.</summary>
    public static double Floor()
    {
        using var window = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        window.Canvas.Clear(Palette.Night.ToSkia());
        using var picture = window.Snapshot();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var timings = new Timings();
        timings.AddRange(Enumerable.Range(0, 600).Select(_ =>
            ThreadClock.Time(() => window.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy))));
        return timings.Median;
    }

    public Laps Drawn(Action script) => Measure(script, () => _renderer.Draw(game.World, Window.Canvas, Viewport));

    public Timings Undrawn(Action script) => Measure(script, null).Frames;

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }

    private Laps Measure(Action script, Action? draw)
    {
        var (laps, start) = (new Laps(new Timings(), new Timings()), ThreadClock.Now);
        game.FrameEnded += Lap;
        script();
        game.FrameEnded -= Lap;
        return laps;

        // A lap runs from the end of the last one, so it holds all that the script did on the way to the frame.
        void Lap()
        {
            laps.Updates.Add(ThreadClock.Now - start);
            draw?.Invoke();
            laps.Frames.Add(ThreadClock.Now - start);
            CollectAsTheGameDoes();
            start = ThreadClock.Now;
        }
    }

    // The desktop loop collects the young generation after a frame is shown, in the wait for the next, once a megabyte has been
    // allocated; the runtime would otherwise let it grow to tens of megabytes and collect it in the middle of a frame.
    private void CollectAsTheGameDoes()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collections)
        {
            (_allocatedAtCollection, _collections) = (allocated, GC.CollectionCount(0));
        }
        if (allocated - _allocatedAtCollection >= YoungBytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (_allocatedAtCollection, _collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }
    }
}
