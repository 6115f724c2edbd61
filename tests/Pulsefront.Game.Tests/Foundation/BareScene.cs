using Microsoft.Extensions.Time.Testing;

namespace Pulsefront.Game.Tests.Foundation;

/// <summary>A world with one small scene, which can be reloaded, or killed and started again on the same save.</summary>
internal sealed class BareScene
{
    private const string Name = "Bare";
    private const float FrameSeconds = 0.01f;

    private readonly MemoryBackend _save = new();
    private readonly Action<Node> _build;

    public BareScene(Action<Node>? build = null)
    {
        _build = build ?? (_ => { });
        KillAndRestart();
    }

    public World World { get; private set; } = null!;
    public FakeTimeProvider WallClock { get; } = new();
    public KeyValueStore Store => World.Store;

    /// <summary>Where faults go; unless a test expects some, they fail it.</summary>
    public Action<Exception> OnFault { get; set; } = fault => throw new InvalidOperationException("The world faulted.", fault);

    public T Find<T>() where T : class => World.Scenes.Find<T>()!;

    public void Run(float seconds = FrameSeconds)
    {
        for (var i = 0; i < MathF.Round(seconds / FrameSeconds); i++)
        {
            World.RunFrame(FrameSeconds);
        }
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
        var scenes = new Dictionary<string, Action<Node>> { [Name] = _build };
        World = new World(new WorldSettings { Scenes = scenes, Store = new KeyValueStore(_save), WallClock = WallClock });
        World.Faulted += fault => OnFault(fault);
        Reload();
    }
}
