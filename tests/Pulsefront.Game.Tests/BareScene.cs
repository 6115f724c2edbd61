/*
 * Wraps a headless world for tests that need a scene but none of the game's services. The save
 * backend, the platform, the wall clock and the list of played sounds belong to this object and
 * outlive each World, so a test can restart and still see what was saved, heard or rumbled before.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pulsefront.Game.Tests;

/// <summary>A world with a small scene and no services, which can be reloaded, or killed and started on the same save.</summary>
internal sealed class BareScene
{
    private const string Name = "Bare";
    private const float FrameSeconds = 0.01f;

    private readonly MemoryBackend _save = new();
    private readonly HeadlessPlatform _platform = new();
    private readonly Dictionary<string, Action<Node>> _scenes;

    public BareScene(Action<Node>? build = null, params (string Name, Action<Node> Build)[] others)
    {
        _scenes = others.ToDictionary();
        // Set after the others, so the bare scene wins should one of them bear the same name.
        _scenes[Name] = build ?? (_ => { });
        KillAndRestart();
    }

    public World World { get; private set; } = null!;
    public FakeTimeProvider WallClock { get; } = new();
    public KeyValueStore Store => World.Store;
    public Node Node => World.Scenes.Active;

    public List<AudioVoice> Played { get; } = [];
    public string Heard => string.Join(' ', Played.Select(voice => voice.Clip.Name));
    public int Rumbles => _platform.Rumbles;

    /// <summary>Where faults go; unless a test expects some, they fail it.</summary>
    public Action<Exception> OnFault { get; set; } = fault => throw new InvalidOperationException("The world faulted.", fault);

    public static AudioClip SilentClip(string name) => new(name, 1, _ => { });

    public T Find<T>() where T : class => World.Scenes.Find<T>()!;

    public void Run(float seconds = FrameSeconds)
    {
        // Rounding keeps a float quotient just below a whole number from losing a frame: 0.05
        // gives five frames. Anything under half a frame runs none.
        for (var i = 0; i < MathF.Round(seconds / FrameSeconds); i++)
        {
            World.RunFrame(FrameSeconds);
        }
    }

    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Run(0.05f);
    }

    public void Reload()
    {
        World.Scenes.Load(Name);
        Run();
    }

    public void SwitchWindowsAndBack()
    {
        World.SetFocus(false);
        World.SetFocus(true);
    }

    /// <summary>Only what whole frames have handed to the save is kept.</summary>
    public void KillAndRestart()
    {
        // The old world gets no quit or focus call; only the backend carries its data over.
        World = new World(new WorldSettings
        {
            Scenes = _scenes,
            Store = new KeyValueStore(_save),
            WallClock = WallClock,
            Platform = _platform,
        });
        // OnFault is looked up at each fault, so a handler set after construction still takes
        // effect.
        World.Faulted += fault => OnFault(fault);
        World.Audio.Played += Played.Add;
        Reload();
    }
}
