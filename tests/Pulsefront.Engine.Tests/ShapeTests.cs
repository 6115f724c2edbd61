/*
 * Checks distance and containment on a square with a hole, whose sides count as edges too: the
 * middle (2, 2) is outside and 1 away, and (7, 8) lies 3 and 4 off the corner (4, 4), so 5.
 */
namespace Pulsefront.Engine.Tests;

public sealed class ShapeTests
{
    // A square of side 4 with a square hole of side 2 in its middle.
    private static readonly Shape Frame = new([
        [new(0, 0), new(4, 0), new(4, 4), new(0, 4)],
        [new(1, 1), new(3, 1), new(3, 3), new(1, 3)],
    ]);

    [Theory]
    [InlineData(0.5f, 2, 0.5f, true)]
    [InlineData(0.25f, 0.5f, 0.25f, true)]
    [InlineData(2, 2, 1, false)]
    [InlineData(6, 2, 2, false)]
    [InlineData(7, 8, 5, false)]
    public void APointIsAsFarFromTheEdgeAsFromItsNearestSideOfAnyRing(float x, float y, float distance, bool isInside)
    {
        Assert.Equal(distance, Frame.DistanceToEdge(new(x, y)), 5);
        Assert.Equal(isInside, Frame.Contains(new(x, y)));
    }
}
