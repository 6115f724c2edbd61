using System.Runtime;
using Pulsefront.Content;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Desktop.Video;
using Serilog;

namespace Pulsefront.Desktop.Launching;

/// <summary>One run of the game: takes the save and the display, plays until told to quit, and gives them back.</summary>
internal static class Launcher
{
    // How long a game that holds the folder may take to listen or to let go, before a second start says that it runs.
    private static readonly TimeSpan StartingGame = TimeSpan.FromSeconds(5);

    /// <summary>Returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        // A second start on the same folder brings the running game forward, as a desktop player expects, and ends.
        if (Handover.TryHandTo(options.DataFolder))
        {
            return 0;
        }
        NativeHeap.Limit();

        // The runtime notes what it had to compile, and on the next start has another core do that ahead of need.
        ProfileOptimization.SetProfileRoot(options.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        SystemFonts.Ignore();

        // Other cores load the drawing libraries, by painting the icon, and the map, while this one opens the save and window.
        var icon = Task.Run(WindowIcon.Paint);
        _ = Task.Run<object>(() => options.Mode == GameMode.Map ? Maps.Usa : Maps.LevelCountries);
        using var signals = new QuitSignals();
        var log = LogFile.Open(options.DataFolder);
        try
        {
            // The backend is closed rather than the store, so that a crash in mid-frame saves nothing of that frame.
            var save = Handover.OpenOrHandTo(options.DataFolder, () => new SqliteBackend(options.DataFolder, log), StartingGame);
            if (save is null)
            {
                return 0;
            }
            using (save)
            {
                using var handover = Handover.Listen(options.DataFolder, log);
                using var display = new Display(log);
                using var window = display.OpenWindow(options.Renderer, options.DataFolder);
                using var world = GameSetup.Start(Settings(options, save, window, log), options.Mode);
                using var loop = new GameLoop(window, world);
                window.SetIcon(icon.Result);
                loop.Run(signals, handover);

                // A game that closes hands over to no one, however it was told to quit.
                handover?.Dispose();
            }
            return save.IsFailing
                ? Complaint.OfFailure($"The latest progress could not be saved in {options.DataFolder}.", signals.IsRaised)
                : 0;
        }
        catch (Exception error) when (error is HostException or SaveFolderException)
        {
            return Complaint.OfFailure(error.Message, signals.IsRaised);
        }
        catch (Exception error)
        {
            log.Fatal(error, "The game stopped");
            return Complaint.OfFailure(
                $"{error.Message} The log is in {LogFile.FolderIn(options.DataFolder)}.", signals.IsRaised);
        }
        finally
        {
            log.CloseQuietly();
        }
    }

    private static WorldSettings Settings(LaunchOptions options, ISaveBackend save, GameWindow window, ILogger log) => new()
    {
        Store = new KeyValueStore(save),
        Files = new DiskFolder(options.DataFolder),
        Platform = new DesktopPlatform(window),
        Logger = log,
        Seed = Random.Shared.Next(),
        DeveloperCode = Environment.GetEnvironmentVariable("PULSEFRONT_DEV_CODE"),
    };
}
