/*
 * Checks that an Interval keeps its ends within its limits and that a random value can reach the
 * upper end.
 */
using Pulsefront.Game.Foundation.Ranges;

namespace Pulsefront.Game.Tests.Foundation.Ranges;

public sealed class IntervalTests
{
    [Fact]
    public void LimitsKeepTheDefaultEndsAndHoldEveryLaterOne()
    {
        var interval = new Interval(0, 10, canChangeLimit: false);
        // The ends start at 0.25 and 0.75, not at the limits; later assignments are held, so 20
        // becomes 10 and -1 becomes 0.
        Assert.Equal((0.25f, 0.75f, false), (interval.MinValue, interval.MaxValue, interval.CanChangeLimit));

        interval.MaxValue = 20;
        interval.MinValue = -1;
        Assert.Equal((0f, 10f), (interval.MinValue, interval.MaxValue));
        Assert.Equal((60f, 76f), (Interval.Between(60, 76).MinValue, Interval.Between(60, 76).MaxValue));
    }

    [Fact]
    public void ARandomValueCanBeTheMaximum()
    {
        // The first draw of this seed is the highest that there is.
        using var world = new World(new WorldSettings { Seed = 161_931_545 });

        // RandomValue draws from the seeded World, which has to be created first.
        Assert.Equal(0.75f, Interval.Between(0.25f, 0.75f).RandomValue);
    }
}
