using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Pulsefront.Content.Theme;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>Measures the late game at rest: 47 states infected, every particle pulsing, one state in view.</summary>
internal static class BenchCommand
{
    private const int Frames = 600;

    public static Command Create()
    {
        var command = new Command("bench", "Prints one \"name value\" line for each figure. Run it in the Release configuration.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var game = TestGame.WithStatesInfected(47);
        game.Run(60);
        Print("update_ms", MedianMilliseconds(game.Frame));

        var viewport = Viewport.OfWidth(540);
        using var renderer = new Renderer { Background = Palette.Night };
        using var window = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Print("frame_ms", MedianMilliseconds(WholeFrame));
        Print("alloc_bytes", MeanBytes(WholeFrame));

        using var picture = window.Snapshot();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        Print("floor_ms", MedianMilliseconds(() => window.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy)));

        void WholeFrame()
        {
            game.Frame();
            renderer.Draw(game.World, window.Canvas, viewport);
        }
    }

    /// <summary>Of the second half of the frames; the first warms the caches and the compiler.</summary>
    private static double MedianMilliseconds(Action frame)
    {
        var times = new double[2 * Frames];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times[Frames..].Order().ElementAt(Frames / 2);
    }

    private static double MeanBytes(Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            frame();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
