/*
 * Checks the shared helper methods for geometry, text, rounding, shuffling and switching nodes on
 * and off. The tests pass in values and compare the results; only the shuffle and the activator
 * create a BareScene first.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Maths;

namespace Pulsefront.Game.Tests.Foundation;

public sealed class ExtansionsTests
{
    /// <summary>
    /// The array ends holds four points as x, y pairs, two for each segment. A shared end counts as
    /// a crossing, but overlapping, nearly parallel and zero-length segments give none: the nearly
    /// parallel pair would meet at (5, 0) and is still refused.
    /// </summary>
    [Theory]
    [InlineData("diagonals", new[] { 0f, 0, 1, 1, 0, 1, 1, 0 }, new[] { 0.5f, 0.5f })]
    [InlineData("upright", new[] { 2f, -1, 2, 1, 0, 0, 4, 1 }, new[] { 2f, 0.5f })]
    [InlineData("level", new[] { 0f, 0.1f, 3, 0.1f, 0.7f, -0.9f, 1.3f, 1.1f }, new[] { 1f, 0.1f })]
    [InlineData("touching", new[] { 0f, 0, 1, 0, 1, 0, 1, 5 }, new[] { 1f, 0 })]
    [InlineData("falling short", new[] { 0f, 0, 1, 0, 2, -1, 2, 1 }, null)]
    [InlineData("on one line", new[] { 0f, 0, 2, 2, 1, 1, 3, 3 }, null)]
    [InlineData("nearly parallel", new[] { 0f, 0, 10, 0, 0, -0.1f, 10, 0.1f }, null)]
    [InlineData("a point", new[] { 1f, 0, 1, 0, 0, 0, 2, 0 }, null)]
    public void SegmentsCrossAtAnySlope(string name, float[] ends, float[]? crossing)
    {
        Vector2 End(int index) => new(ends.AsSpan(index * 2));

        var crosses = Extansions.IsLinesIntersecting(new(End(0), End(1)), new(End(2), End(3)), out var point, 1);

        Assert.True(crosses == crossing is not null, name);
        Assert.True(crossing is null || Vector2.Distance(new Vector2(crossing), point) < 1e-5f, name);
    }

    [Fact]
    public void AVectorSurvivesItsText()
    {
        // Each component is exact in two decimals, so the text loses nothing and equality can
        // hold.
        var vector = new Vector3(1.5f, -2, 0.25f);

        Assert.Equal("1.50,-2.00,0.25", vector.VectorToString());
        Assert.Equal(vector, vector.VectorToString().ParseStringVector());
        Assert.Throws<FormatException>(() => "1,2".ParseStringVector());
    }

    /// <summary>
    /// In the second case min is above max: 1.5 is both below 2 and above 1, and becomes 2, so the
    /// lower bound is decided first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, -1, 0.5f }, new[] { 0f, 0, 0 }, new[] { 1f, 1, 1 }, new[] { 1f, 0, 0.5f })]
    [InlineData(new[] { 3f, 1.5f, 0 }, new[] { 2f, 2, 2 }, new[] { 1f, 1, 1 }, new[] { 1f, 2, 2 })]
    public void AVectorIsClampedComponentByComponent(float[] vector, float[] min, float[] max, float[] clamped) =>
        Assert.Equal(new Vector3(clamped), new Vector3(vector).ClampVector(new Vector3(min), new Vector3(max)));

    [Fact]
    public void NumbersAreWrittenAndCut()
    {
        // 25 hours read as 01:00, since hh leaves out whole days.
        Assert.Equal("01:00", (25 * 3_600_000).ToTimeFormat(@"hh\:mm"));
        Assert.Equal("007", Extansions.ToString(7, 3));
        Assert.Equal("1 234 567 ", Extansions.ToFormatString(1234567));
        // Keeps the digits of a one-decimal short name: 12345 is cut to 12300 as in 12.3k, and
        // 1234567 to 1200000 as in 1.2M.
        Assert.Equal([1000, 12300, 1200000], new[] { 1000, 12345, 1234567 }.Select(Extansions.CorrectRound));
        Assert.Equal("12.3", Extansions.Division(12399, 3));
        Assert.Equal("{mm}", Extansions.FindPattern("{h}:{mm}", 'm'));
    }

    [Fact]
    public void MixShufflesACopy()
    {
        _ = new BareScene();
        int[] source = [.. Enumerable.Range(0, 20)];

        var mixed = source.Mix();

        Assert.NotEqual(source, mixed);
        // The source is still in ascending order only if Mix left it alone, so this also proves
        // the copy.
        Assert.Equal(source, mixed.Order());
    }

    [Fact]
    public void AnActivatorSwitchesBothListsAndSkipsWhatIsMissing()
    {
        var root = new BareScene().Node;
        var (shown, hidden) = (root.Child().Inactive(), root.Child());

        // The nulls come first, so the nodes are reached only if a null is skipped and does not
        // end the loop.
        new ObjectsActivator { NecessaryObjects = [null, shown], UnnecessaryObjects = [null, hidden] }.SetActive(true);

        Assert.Equal((true, false), (shown.IsActive, hidden.IsActive));
    }
}
