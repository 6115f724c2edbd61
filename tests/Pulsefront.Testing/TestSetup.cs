using Microsoft.Extensions.Time.Testing;
using Pulsefront.Content;
using Serilog.Events;

namespace Pulsefront.Testing;

/// <summary>The machine that a test game runs on. Its save, files and clock outlive a restart.</summary>
public sealed record TestSetup
{
    public GameMode Mode { get; init; }
    public int Seed { get; init; } = 1;
    public string? DeveloperCode { get; init; }

    /// <summary>Boots into this scene instead of the mode's, with all services running.</summary>
    public Action<Node>? Scene { get; init; }

    /// <summary>Runs on the store before the first start, to lay a save.</summary>
    public Action<KeyValueStore>? Saved { get; init; }

    /// <summary>Whether the map shows its interstitials and its offline window, as it does to a player.</summary>
    public bool HasInterruptions { get; init; }

    /// <summary>The least that the log keeps: debug lines under test, and what a player's log keeps for a measure.</summary>
    public LogEventLevel LeastLogged { get; init; } = LogEventLevel.Debug;

    public ISaveBackend Backend { get; init; } = new MemoryBackend();
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public FakeTimeProvider WallClock { get; init; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
}
