using Pulsefront.Content.Theme;
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Turns the world in step with the window: events, a frame, its picture, a sleep.</summary>
internal sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    private readonly EventPump _events = new(window, world);
    private readonly FramePacer _pacer = new();
    private readonly Renderer _renderer = new() { Background = Palette.Night };
    private readonly AudioDevice _audio = new(world.Audio, world.Settings.Logger);

    public void Run(QuitSignals signals)
    {
        for (var seconds = 0f; !signals.IsRaised && !world.HasQuit;)
        {
            world.RunFrame(seconds);
            Draw();
            seconds = _pacer.WaitForNextFrame(world.Platform.TargetFrameRate, isInUse: world.HasFocus && window.IsVisible);
            _events.Pump();
        }
        world.Quit();
    }

    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
    }

    private void Draw()
    {
        if (window.IsVisible && window.BeginFrame() is { } canvas)
        {
            _renderer.Draw(world, canvas, window.Viewport);
            window.Present();
        }
    }
}
