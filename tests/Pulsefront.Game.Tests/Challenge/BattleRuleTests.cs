/*
 * Plays duels on the first level to pin down how dots fire, grow, block and change hands. xUnit
 * creates the class anew for each test, so each one gets a fresh FirstLevel, whose bot is stopped,
 * and Dispose ends its game. Tests draw lines with the pointer or call TryConnectTo for dots the
 * player doesn't own, let game time pass, then read the dots.
 */
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class BattleRuleTests : IDisposable
{
    private readonly FirstLevel _level = new();

    private TestGame Game => _level.Game;

    [Fact]
    public void ADragConnectsAndItsShotsFlipTheDotAndItsLandForFree()
    {
        var (home, left) = (_level.Home, _level.Left);
        Game.DrawLine(home, left);
        // Read once the line stands, so equality at the moment of capture shows that the shots
        // cost the firing dot nothing.
        var power = home.PowerPointsCount;
        Game.RunUntil(() => left.DotTeam == ChallengeTeamName.player);

        Assert.Equal((power, 1, "1"), (home.PowerPointsCount, left.PowerPointsCount, left.CurrentVisual!.PowerText.Text));
        Assert.Equal(ChallengeTeamName.player, left.TerritoryVisuals.Settings.Single(look => look.Visuals[0]!.IsActive).Team);

        Game.Run(30);
        Assert.Equal((left.MaxPowerPointsCount, "MAX"), (left.PowerPointsCount, left.CurrentVisual.PowerText.Text));
        Assert.InRange(home.CurrentConnections.Single().ShotsSpawner.ShotsPool.Count, 2, 4);
    }

    [Fact]
    public void OnlyAFightingDotWithoutLinesGrowsByItself()
    {
        var (home, centre) = (_level.Home, _level.Centre);
        // Three and a half delays hold three whole gains, with half a delay to spare on either
        // side.
        Game.Run(home.PassivePowerGainDelay * 3.5f);
        Assert.Equal((home.PointsCountOnStart + 3, centre.PointsCountOnStart), (home.PowerPointsCount, centre.PowerPointsCount));

        Game.DrawLine(home, centre);
        Game.Run(10);
        Game.SwipeBetween(home, centre);
        // The ten seconds with a line must add nothing; after the cut, one and a half delays add
        // one gain, which makes 3 + 1 = 4.
        Game.Run(home.PassivePowerGainDelay * 1.5f);
        Assert.Equal(home.PointsCountOnStart + 4, home.PowerPointsCount);
    }

    [Fact]
    public void OpposingLinesMeetHalfwayAndTheirShotsCancel()
    {
        var (bot, centre) = (_level.Bot, _level.Centre);
        _level.Capture(_level.Home, centre);
        bot.TryConnectTo(centre);
        Game.DrawLine(centre, bot);
        // Taken after the capture, so an unchanged value six seconds later means that no shot got
        // through to the centre.
        var (line, power) = (bot.CurrentConnections.Single().Line, centre.PowerPointsCount);
        var distance = Vector3.Distance(bot.Node.Position, centre.Node.Position);
        Game.Run(6);

        Assert.Equal((ChallengeTeamName.player, power), (centre.DotTeam, centre.PowerPointsCount));
        Assert.Equal(distance / 2, Vector2.Distance(line.Points[0], line.Points[1]), 0.01f);

        Game.SwipeBetween(centre, bot);
        Assert.Empty(centre.CurrentConnections);
        Assert.Equal(distance, Vector2.Distance(line.Points[0], line.Points[1]), 0.01f);
    }

    [Fact]
    public void ACapturedDotLosesItsLinesWithTheirShotsButNotTheLinesIntoIt()
    {
        var (bot, centre, left) = (_level.Bot, _level.Centre, _level.Left);
        _level.Capture(bot, centre);
        centre.TryConnectTo(_level.Right);
        Game.DrawLine(_level.Home, centre);
        Game.RunUntil(() => centre.DotTeam == ChallengeTeamName.player);
        // Sampled as the centre falls; shots still in flight would land during the next three
        // seconds if they outlived their line.
        var spared = _level.Right.PowerPointsCount;
        Game.Run(3);

        Assert.Empty(centre.CurrentConnections);
        Assert.Equal((spared, left.PointsCountOnStart), (_level.Right.PowerPointsCount, left.PowerPointsCount));
        Assert.True(centre.PowerPointsCount > 4, "The line that took the dot now feeds it.");
    }

    [Fact]
    public void AShotHitsEveryDotOnItsWayEvenInLongFrames()
    {
        _level.Home.DotsCanDirectlyConnectTo.Add(_level.Bot);
        Game.DrawLine(_level.Home, _level.Bot);
        // Starts at 1 because the handlers are attached after the line is drawn, which allows for
        // a shot already fired by then.
        var (shots, hits) = (1, 0);
        _level.Home.OnPulse += () => shots++;
        _level.Centre.OnTakeDamage += () => hits++;
        var botHits = 0;
        _level.Bot.OnTakeDamage += () => botHits++;
        Game.FrameSeconds = 0.3f;
        Game.RunUntil(() => botHits == 3);

        // Three hits on the bot need at least three on the centre in between, and more hits than
        // shots would mean one shot counted twice.
        Assert.InRange(hits, 3, shots);
    }

    [Fact]
    public void ADotThatStartsFullSaysSo()
    {
        var full = DuelLevels.All.First(level => level.Dots.Any(dot => dot.Power == _level.Home.MaxPowerPointsCount));
        using var game = TestGame.AtDuelIntro(full.Number);

        Assert.Equal("MAX", game.DuelDots.First(dot => dot.IsMaxPointsCount).CurrentVisual!.PowerText.Text);
    }

    public void Dispose() => _level.Dispose();
}
