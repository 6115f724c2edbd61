namespace Pulsefront.Testing.Campaigns;

/// <summary>How one state of a campaign went, from the infection of the one before it to its own.</summary>
/// <param name="LongestWait">The longest time with nothing to buy.</param>
public sealed record StateFigures(string Name, TimeSpan Duration, TimeSpan LongestWait)
{
    /// <summary>The place in the chain of the task that was open at the end.</summary>
    public required int Task { get; init; }

    public required double GoldPerSecond { get; init; }

    /// <summary>The gold that the doctor offers.</summary>
    public required double Doctor { get; init; }

    /// <summary>The gold in a tip.</summary>
    public required double Tip { get; init; }
}
