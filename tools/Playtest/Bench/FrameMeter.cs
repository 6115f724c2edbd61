using Pulsefront.Content.Theme;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>Times each frame that a script plays, with or without drawing it into a window's worth of pixels.</summary>
internal sealed class FrameMeter(TestGame game) : IDisposable
{
    private static readonly Viewport Viewport = Viewport.OfWidth(540);

    private readonly Renderer _renderer = new() { Background = Palette.Night };

    public SKSurface Window { get; } = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));

    public Timings Drawn(Action script) => Measure(script, () => _renderer.Draw(game.World, Window.Canvas, Viewport));

    public Timings Undrawn(Action script) => Measure(script, null);

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }

    private Timings Measure(Action script, Action? draw)
    {
        var (timings, start) = (new Timings(), ThreadClock.Now);
        game.FrameEnded += Lap;
        script();
        game.FrameEnded -= Lap;
        return timings;

        void Lap()
        {
            draw?.Invoke();
            timings.Add(ThreadClock.Now - start);
            start = ThreadClock.Now;
        }
    }
}
