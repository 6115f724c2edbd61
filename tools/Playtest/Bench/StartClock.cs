/*
 * Times the built game from the launch of its process to its first picture. StartToPicture finds
 * the program, makes a temporary data folder and, where DISPLAY is unset or empty, a virtual
 * display, then calls TimeStart again and again. TimeStart launches the process and polls ShownAt,
 * which looks for the time in the log. The starts share one folder, so each must end before the
 * next begins.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Playtest.Bench;

/// <summary>
/// Starts the real game a few times, in a window of its own, and reads from its log when the first picture was shown.
/// Without a display it brings up a virtual one.
/// </summary>
internal static partial class StartClock
{
    private const int Starts = 5;
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of several starts, after one that lets the runtime note what it compiles.</summary>
    public static double StartToPicture()
    {
        var game = GameProgram();
        var folder = Directory.CreateTempSubdirectory("pulsefront-bench-");
        using var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? null : VirtualDisplay.Start();
        try
        {
            var timings = new Timings();
            // Runs from 0 to Starts inclusive: six launches, of which number 0 is dropped and 1 to
            // 5 are kept.
            for (var start = 0; start <= Starts; start++)
            {
                var time = TimeStart(game, folder.FullName, display?.Name);
                if (start > 0)
                {
                    timings.Add(time);
                }
            }
            return timings.Median;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string GameProgram()
    {
        // The last part of the base directory names the configuration: run from Playtest/release
        // on linux-x64, this looks in Pulsefront.Desktop/release_linux-x64 beside Playtest.
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Pulsefront.Desktop",
            $"{configuration}_{RuntimeInformation.RuntimeIdentifier}", OperatingSystem.IsWindows() ? "Pulsefront.exe" : "Pulsefront"));
        return File.Exists(path) ? path : throw new GameFailure($"The game is not built: {path} is missing.");
    }

    private static TimeSpan TimeStart(string game, string folder, string? display)
    {
        var log = new FileInfo(Path.Combine(folder, "logs", "pulsefront.log"));
        log.Refresh();
        // What the log holds by now comes from earlier starts; ShownAt skips that many bytes, or
        // it would find an old line.
        var seen = log.Exists ? log.Length : 0;
        var info = new ProcessStartInfo(game, ["--data-dir", folder, "--renderer", "software"])
        {
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            info.Environment["DISPLAY"] = display;
        }
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        // In UTC, because ShownAt turns the logged time into UTC before the two are subtracted.
        var launched = DateTime.UtcNow;
        using var process = Process.Start(info) ?? throw new GameFailure("The game did not start.");
        try
        {
            // The figure comes from the logged time, so the 20 ms between two looks add nothing to
            // it.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !process.HasExited; Thread.Sleep(20))
            {
                if (ShownAt(log, seen) is { } shown)
                {
                    return shown - launched;
                }
            }
            throw new GameFailure($"The game showed no picture: {process.StandardError.ReadToEnd().Trim()}");
        }
        finally
        {
            if (!process.HasExited)
            {
                _ = Kill(process.Id, Terminate);
            }
            process.WaitForExit();
        }
    }

    private static DateTime? ShownAt(FileInfo log, long skip)
    {
        // FileInfo keeps the length it has read, so without this the loop would not see the log
        // grow.
        log.Refresh();
        if (!log.Exists || log.Length <= skip)
        {
            return null;
        }
        // The game may still be writing the log, so the reader has to allow other handles to write
        // and delete.
        using var stream = new FileStream(log.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Seek(skip, SeekOrigin.Begin);
        var match = FirstPicture().Match(new StreamReader(stream).ReadToEnd());
        return match.Success
            ? DateTime.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal)
            : null;
    }

    [GeneratedRegex(@"The first picture was shown at (\S+),")]
    private static partial Regex FirstPicture();

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
