using Pulsefront.Game.Foundation.Ranges;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>The ranges from which each coin of a gold tip draws its jump on the map and its flight over the screen.</summary>
public sealed record GoldTipsFlight
{
    public required Interval JumpDelay { get; init; }
    public required Interval JumpDuration { get; init; }
    public required Interval JumpPower { get; init; }
    public required Interval Radius { get; init; }
    public required Interval FlyDelay { get; init; }
    public required Interval FlyDuration { get; init; }
    public required Interval EndPositionRadius { get; init; }
    public required Interval EndScale { get; init; }
}
