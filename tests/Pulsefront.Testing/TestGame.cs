using System.Runtime.CompilerServices;
using Pulsefront.Content;
using Pulsefront.Content.Theme;
using Serilog;

namespace Pulsefront.Testing;

/// <summary>
/// The real game without a window, on a hand-turned clock. Any fault in it is thrown at the end of its frame. See
/// <see cref="Hands"/> for playing it and <see cref="Eyes"/> for reading it.
/// </summary>
public sealed class TestGame : IDisposable
{
    private const string OwnScene = "test";

    private readonly List<Exception> _faults = [];

    private TestGame(TestSetup setup)
    {
        Setup = setup;
        if (setup.Saved is { } lay)
        {
            var store = new KeyValueStore(setup.Backend);
            lay(store);
            store.EndFrame();
        }
        Launch();
    }

    public event Action? FrameEnded;

    public TestSetup Setup { get; }
    public World World { get; private set; } = null!;
    public KeyValueStore Store => World.Store;
    public HeadlessPlatform Platform { get; } = new();
    public LogRecorder Log { get; } = new();

    /// <summary>Lengthen it to play long stretches faster.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The length of all frames so far, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Boots and runs the first frame of the first scene.</summary>
    public static TestGame Start(TestSetup? setup = null) => StartAtLoadingScreen(setup).FinishBooting();

    public static TestGame WithScene(Action<Node> build) => Start(new TestSetup { Scene = build });

    public static TestGame StartAtLoadingScreen(TestSetup? setup = null) => new(setup ?? new TestSetup());

    public void Frame()
    {
        SecondsPlayed += FrameSeconds;
        Setup.WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        World.RunFrame(FrameSeconds);
        FrameEnded?.Invoke();
        ThrowFaults();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
        {
            Frame();
        }
    }

    public void RunUntil(Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited >= within)
            {
                throw new GameFailure($"Waited {within} s in vain for {what}.");
            }
            Frame();
        }
    }

    /// <summary>Leaves for another window and comes back.</summary>
    public void SwitchWindows(float seconds = 0.1f)
    {
        World.SetFocus(false);
        Run(seconds);
        World.SetFocus(true);
        Frame();
    }

    public void QuitAndRestart(TimeSpan away = default)
    {
        World.Quit();
        ThrowFaults();
        KillAndRestart(away);
    }

    /// <summary>Starts again on what the last whole frame saved; no hook gets a say.</summary>
    public void KillAndRestart(TimeSpan away = default)
    {
        World.Dispose();
        Setup.WallClock.Advance(away);
        Launch();
        FinishBooting();
    }

    public byte[] Screenshot(int width = 540)
    {
        using var renderer = new Renderer { Background = Palette.Night };
        var png = renderer.ToPng(World, width);
        ThrowFaults();
        return png;
    }

    public void Dispose() => World.Dispose();

    private void Launch()
    {
        var settings = new WorldSettings
        {
            Store = new KeyValueStore(Setup.Backend),
            Files = Setup.Files,
            WallClock = Setup.WallClock,
            Platform = Platform,
            Seed = Setup.Seed,
            DeveloperCode = Setup.DeveloperCode,
            Logger = new LoggerConfiguration().MinimumLevel.Is(Setup.LeastLogged).WriteTo.Sink(Log).CreateLogger(),
        };
        World = Setup.Scene is { } scene
            ? GameSetup.Start(settings with { Scenes = new Dictionary<string, Action<Node>> { [OwnScene] = scene } }, OwnScene)
            : GameSetup.Start(settings, Setup.Mode);
        World.Faulted += _faults.Add;
        Frame();
    }

    private TestGame FinishBooting()
    {
        RunUntil(() => World.Scenes.Active.Name != GameSetup.BootSceneName);
        if (!Setup.HasInterruptions)
        {
            this.SwitchOffInterruptions();
        }
        Frame();
        return this;
    }

    private void ThrowFaults()
    {
        if (_faults is [var first, ..])
        {
            _faults.Clear();
            throw new GameFailure($"The game faulted: {first.Message}", first);
        }
    }
}
