/*
 * Gives engine tests a world in which time passes only through Frames. Note and the probes from
 * NewProbe append lines to Script, and Expect compares it in full, order included, and then
 * empties it. Tests may add scenes after construction, because the world was handed this same
 * dictionary. Exceptions the world reports gather in Faults, which has to be empty when the test
 * is disposed.
 */
namespace Pulsefront.Engine.Tests;

/// <summary>A bare world with a hand-turned clock, and a script that records what happened in it.</summary>
public abstract class Stage : IDisposable
{
    protected Stage()
    {
        World = new World(new WorldSettings { Scenes = Scenes });
        World.Faulted += Faults.Add;
    }

    protected Dictionary<string, Action<Node>> Scenes { get; } = new() { ["empty"] = _ => { } };
    protected World World { get; }
    protected Node Scene => World.Scenes.Active;
    protected List<string> Script { get; } = [];
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        // Comes first, so that faults raised while the world is torn down count too. A test that
        // provokes faults has to clear the list itself.
        World.Dispose();
        Assert.Empty(Faults);
    }

    protected void Frames(int count = 1, float seconds = 0.02f)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(seconds);
        }
    }

    protected Action Note(string line) => () => Script.Add(line);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Expect(params string[] lines)
    {
        Assert.Equal(lines, Script);
        Script.Clear();
    }

    protected Probe NewProbe(string name) => new(name, Script);

    /// <summary>Writes each of its hooks into the script.</summary>
    protected sealed class Probe(string name, List<string> script) : Component
    {
        public Action? WhenTicked { get; init; }

        public void Hear() => script.Add($"{name}.Heard");

        protected override void Created() => script.Add($"{name}.Created");

        protected override void Enabled() => script.Add($"{name}.Enabled");

        protected override void Started() => script.Add($"{name}.Started");

        protected override void Tick() => WhenTicked?.Invoke();

        protected override void Disabled() => script.Add($"{name}.Disabled");

        protected override void Destroyed() => script.Add($"{name}.Destroyed");
    }
}
