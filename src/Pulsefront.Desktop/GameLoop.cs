using System.Diagnostics;
using Pulsefront.Content.Theme;
using Pulsefront.Desktop.Launching;
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Turns the world in step with the window: a sleep, events, a frame, its picture.</summary>
internal sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    private readonly EventPump _events = new(window, world);
    private readonly FramePacer _pacer = new();
    private readonly MemoryUpkeep _memory = new();
    private readonly Renderer _renderer = new() { Background = Palette.Night, IsIncremental = window.KeepsPixels, SkipsUnchanged = true };
    private bool _hasChangedScene;
    private Action? _present;
    private bool _hasShownPicture;
    private bool _wasVisible;

    public void Run(QuitSignals signals, Handover? handover)
    {
        // Finding the sound device takes a while, which passes better behind a picture.
        PlayFrame(0);
        using var audio = new AudioDevice(world.Audio, world.Settings.Logger);

        // A scene that was left is tens of megabytes, which a game that allocates so little would keep for hours.
        world.Scenes.Loaded.Subscribe(_ => _hasChangedScene = true, world.Scenes.Root);

        while (!world.HasQuit)
        {
            var seconds = _pacer.WaitForNextFrame(world.Platform.TargetFrameRate, isInUse: world.HasFocus && window.IsVisible);
            _events.Pump();
            if (handover?.TakeRequest() == true)
            {
                world.Settings.Logger.Information("The game was started again, and its window brought forward");
                window.BringForward();
            }
            if (signals.IsRaised || _events.IsCloseRequested)
            {
                // Writing the store takes a while, in which a second start must wait to open the folder, not hand over.
                handover?.Dispose();
                world.Quit();
            }
            else
            {
                PlayFrame(seconds);
            }
        }
    }

    public void Dispose() => _renderer.Dispose();

    // How long a player waits for a sign of life; the bench reads this line.
    private void LogStartTime()
    {
        using var process = Process.GetCurrentProcess();
        var now = DateTime.UtcNow;
        world.Settings.Logger.Information(
            "The first picture was shown at {Time:O}, {Milliseconds:0} ms after the process started",
            now, (now - process.StartTime.ToUniversalTime()).TotalMilliseconds);
    }

    // A frame in which nothing changed shows nothing new, unless the window lost what it showed.
    private void Present()
    {
        if (_renderer.ChangedWhole || _events.IsExposed)
        {
            window.Present();
        }
        else if (_renderer.Changed.Count > 0)
        {
            window.Present(_renderer.Changed);
        }
        _events.IsExposed = false;
    }

    private void PlayFrame(float seconds)
    {
        world.IsShown = window.IsVisible;
        world.RunFrame(seconds);
        // A window that keeps no pixels may have lost its picture while it was hidden or covered.
        if (!window.KeepsPixels && (_events.IsExposed || !_wasVisible))
        {
            _renderer.Forget();
        }
        _wasVisible = window.IsVisible;
        if (_wasVisible && _pacer.IsPictureDue && window.BeginFrame() is { } canvas)
        {
            _renderer.Draw(world, canvas, window.Viewport);
            // The first picture, a sign of life, is shown at once. The software window's pictures are shown as the next frame
            // begins; the GPU's window does its drawing as it shows, and waits for the refresh where it can.
            if (_hasShownPicture && window.KeepsPixels)
            {
                _pacer.Hold(_present ??= Present);
            }
            else
            {
                Present();
            }
            if (!_hasShownPicture)
            {
                _hasShownPicture = true;
                LogStartTime();
            }
        }
        _memory.AfterFrame(_hasChangedScene, world.HasFocus, window.IsVisible);
        _hasChangedScene = false;
    }
}
