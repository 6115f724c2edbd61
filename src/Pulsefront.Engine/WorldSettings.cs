using Serilog;

namespace Pulsefront.Engine;

/// <summary>All that a world takes from outside. The same settings and input give the same game.</summary>
public sealed record WorldSettings
{
    /// <summary>Builds each scene, by name, under the root it is given.</summary>
    public IReadOnlyDictionary<string, Action<Node>> Scenes { get; init; } = new Dictionary<string, Action<Node>>();

    public KeyValueStore Store { get; init; } = new(new MemoryBackend());
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public IPlatform Platform { get; init; } = new HeadlessPlatform();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;
    public int Seed { get; init; }

    /// <summary>What unlocks the developer's tools; without one, nothing does. Never log it.</summary>
    public string? DeveloperCode { get; init; }
}
