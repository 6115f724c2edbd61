/*
 * Checks two calculations without starting a game: the price of a particle after purchases, and
 * the strokes that fill a safe zone's figure.
 */
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.SafeZones;

namespace Pulsefront.Game.Tests.LevelMode;

public sealed class LevelFormulaTests
{
    /// <summary>
    /// Both cases count two purchases; a period of 0 must still give a price.
    /// </summary>
    [Theory]
    [InlineData(4, 54)]
    [InlineData(0, 34)]
    public void AParticlesPriceGrowsWithTheLevelAndEachPurchase(int period, int price)
    {
        var instruction = new ParticlePriceInstruction(9, PlayTuning.Prices with { IncreaseXAdditionPeriod = period });
        instruction.IncreasePrice();
        instruction.IncreasePrice();

        Assert.Equal(price, instruction.GetPrice());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFiguresStrokesLieInsideItWhicheverWayItRuns(bool isReversed)
    {
        // A right-angled triangle whose long side lies on x + y = 4.1. The limit of 4.11 below
        // leaves room for rounding.
        Vector2[] corners = [new(-0.2f, -0.2f), new(4.3f, -0.2f), new(-0.2f, 4.3f)];
        // Reversing the corners turns the direction of the outline, which must not change what
        // counts as inside.
        var figure = new SafeZoneFigure(isReversed ? [.. corners.Reverse()] : corners);

        Assert.Equal(10, figure.Strokes(1).Count(stroke => stroke.X + stroke.Y < 4));
        Assert.DoesNotContain(figure.Strokes(1), stroke => stroke.X + stroke.Y > 4.11f);
        Assert.Empty(figure.Strokes(0));
    }
}
