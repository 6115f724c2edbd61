/*
 * Plays short scenes on a started level and checks how infection areas meet one another, safe
 * zones and the bonus area. Each test builds its own game, drops particles at screen points, lets
 * game time run until an area reaches its limit, and then reads the areas, the painted blots or
 * the zone flags.
 */
namespace Pulsefront.Game.Tests.LevelMode.Areas;

public sealed class AreaTests
{
    private const int FirstBonusLevel = 1;
    private const int FirstZoneLevel = 2;

    [Fact]
    public void ADropInsideAnAreaStartsAtItsEdgeAndALargerAreaSwallowsAStillOne()
    {
        using var game = TestGame.AfterLevels(0).StartLevel();
        var virus = game.DropOnLand(game.BuyParticle());
        game.RunUntil(() => virus.ReachedMaxRadius, within: 20);
        var first = virus.Infection.Area!;

        // The virus is dropped again 30 pixels from its own spot, still inside the area it has
        // finished, which stays behind as "first". The new area starts with the gap left to the
        // old edge: the old radius less the distance between the centres.
        game.DropAt(virus, game.ScreenPointOf(virus) + new Vector2(30, 0));
        Assert.Equal(first.WorldRadius - first.DistanceTo(virus.Node), virus.Infection.Area!.WorldRadius, 2);

        // Merging raises the limit of the virus, so its area can grow over the old one, which no
        // longer grows.
        game.DropOn(game.BuyParticle(), virus);
        game.RunUntil(() => first.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADropOnASafeZoneLandsAtItsRimAndSabotagesItOrGrowsAWeakerAreaInside(bool canSabotage)
    {
        using var game = TestGame.AfterLevels(FirstZoneLevel).StartLevel();
        var zone = game.Surface.SafeZones[0];
        var virus = game.BuyParticle();
        // Set by hand, so that the outcome depends on the case and not on what the purchase dealt.
        virus.CanSabotage = canSabotage;

        game.DropAt(virus, zone.Node.ScreenPosition + new Vector2(0, 20));
        game.RunUntil(() => virus.ReachedMaxRadius, within: 20);

        // Only X and Z are compared, because height plays no part in where on the rim the particle
        // lands.
        Assert.Contains(zone.PositionsAroundSafeZone, point => Vector2.Distance(point.XZ(), virus.Node.Position.XZ()) < 0.01f);
        // A saboteur captures the zone and spends its ability; any other particle only makes the
        // zone show its video button.
        Assert.Equal((canSabotage, !canSabotage, false), (zone.IsCaptured, zone.IsActiveRvButton, virus.CanSabotage));
        var stats = virus.CurrentParticleStats;
        Assert.Equal(
            canSabotage ? [] : [stats.Radius * stats.QuarantineResistance],
            virus.Infection.SafeZoneAreas.Select(area => area.MaxRadius));
    }

    [Fact]
    public void TheBonusAreaPaintsOnlyForAWatchedVideo()
    {
        using var game = TestGame.AfterLevels(FirstBonusLevel, dna: 10).StartLevel();
        var bonus = game.Surface.CurrentRVArea!;
        game.Click(bonus.Look.RvButton);
        game.ClickCaption("Skip");
        // Time passes after the skipped video so that paint arriving late would also be noticed.
        game.Run(2);
        Assert.Equal(0, game.Region.InfectedAreaPercent);

        game.Click(bonus.Look.RvButton);
        game.SeeAdvertOut();
        game.Run(1);

        Assert.True(game.Region.IsActivateRvArea);
        Assert.Equal(bonus.MaxRadius * bonus.Scale, Assert.Single(game.Surface.PaintableObj.Texture.Blots).Radius, 3);
        Assert.False(bonus.Look.RvButton.Node.IsActive);
    }

    [Fact]
    public void AnUnpaidBonusAreaGoesAwayUnderThePlayersOwnPaint()
    {
        using var game = TestGame.AfterLevels(FirstBonusLevel, dna: 10).StartLevel();
        var bonus = game.Surface.CurrentRVArea!;
        var (large, twin) = (game.BuyParticle(), game.BuyParticle());
        // The merge comes before the drop, as the larger limit helps the paint cover the bonus
        // area from 20 pixels away.
        game.DropOn(twin, large);

        game.DropAt(large, bonus.Node.ScreenPosition + new Vector2(20, 0));

        game.RunUntil(() => game.Surface.RVAreaIsDestroyed, within: 20);
    }
}
