/*
 * Checks that the duel levels are laid out soundly and are fairly hard. Layout is tested at the
 * intro, before anything moves; difficulty is tested by letting whole duels run, either with an
 * idle player or with a Duelist that pauses to think between moves. Theories take their rows from
 * DuelLevels.All, so a level added there is covered without a change here.
 */
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Screens;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class LevelTests
{
    /// <summary>
    /// Long frames keep whole duels cheap to simulate, as fewer of them fill the same game time.
    /// </summary>
    private const float HurriedFrame = 0.1f;
    private const float NewcomerSeconds = 8;

    public static TheoryData<int> Levels => [.. DuelLevels.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryDotCanBeReachedBothWaysAndNoLineGrazesAThirdDot(int level)
    {
        using var game = TestGame.AtDuelIntro(level);
        var dots = game.DuelDots;
        List<ChallengeConnectionDot> reached = [dots[0]];
        // A breadth-first walk over a list that grows as it is read, hence the index: a foreach
        // would throw once the list changed.
        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            foreach (var to in from.DotsCanDirectlyConnectTo)
            {
                Assert.True(to.IsCanDirectlyConnectTo(from));
                // Samples 21 points along the way, 0.05 of it apart and both ends included, on the
                // ground plane.
                var way = Enumerable.Range(0, 21)
                    .Select(step => Vector3.Lerp(from.Node.Position, to.Node.Position, step / 20f).XZ());
                Assert.DoesNotContain(dots.Except([from, to]), third => way.Any(third.SelfCollider!.Covers));
            }

            // Dropping dots already reached makes the walk end and keeps the final count free of
            // duplicates.
            reached.AddRange([.. from.DotsCanDirectlyConnectTo.Except(reached)]);
        }

        Assert.Equal(dots.Count, reached.Count);
        // Single throws on none or several, so each territory has to contain its own dot and no
        // other.
        Assert.All(dots, dot => Assert.Equal(dot, dots.Single(other => TerritoryOf(dot).Contains(other.Node.Position.XZ()))));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void DoingNothingLosesAndIsNeverOfferedTheSpeedButton(int level)
    {
        using var game = TestGame.InDuel(level);
        var speedButton = game.Find<ChallengeSpeedController>().ButtonVisual;
        var loss = game.Find<PlayerChallengeController>().FailScreen;
        game.FrameSeconds = HurriedFrame;
        // Stops at whichever comes first, so a speed button that shows up before the defeat fails
        // the test.
        game.RunUntil(() => loss.IsShown || speedButton.IsActive, within: 240);

        Assert.True(loss.IsShown);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASensiblePlayerWins(int level)
    {
        using var game = TestGame.InDuel(level);
        game.FrameSeconds = HurriedFrame;

        // The first level must also forgive someone who is still finding the controls.
        Assert.True(new Duelist(game) { ThinkingSeconds = level == 0 ? NewcomerSeconds : 1.5f }.Play());
        game.RunUntil(() => game.Find<ChallengeWinScreen>().IsShown, within: 2);
    }

    [Fact]
    public void NoFrontStandsForEverForOneLineTakesADotThatFiresBackAndIsFedTwice()
    {
        using var level = new FirstLevel();
        var (game, centre) = (level.Game, level.Centre);
        game.FrameSeconds = HurriedFrame;
        level.Capture(level.Bot, centre);
        // Capture removes its line afterwards, so left is free to connect back to the centre,
        // which then has two feeders and fires at home.
        level.Capture(centre, level.Left);
        level.Left.TryConnectTo(centre);
        level.Bot.TryConnectTo(centre);
        centre.TryConnectTo(level.Home);
        game.DrawLine(level.Home, centre);

        game.RunUntil(() => centre.DotTeam == ChallengeTeamName.player, within: 120);
    }

    [Fact]
    public void TheLastLevelPunishesThePaceThatWinsTheFirst()
    {
        // One seed of the ten is enough. Play's result is ignored; what counts is that the player
        // owns no dot after at most 20 seconds.
        Assert.Contains(Enumerable.Range(1, 10), seed =>
        {
            using var game = TestGame.InDuel(DuelLevels.All[^1].Number, new TestSetup { Seed = seed });
            game.FrameSeconds = HurriedFrame;
            new Duelist(game) { ThinkingSeconds = NewcomerSeconds }.Play(seconds: 20);
            return !game.DuelDots.OfTeam(ChallengeTeamName.player).Any();
        });
    }

    private static Shape TerritoryOf(ChallengeConnectionDot dot) =>
        dot.TerritoryVisuals.Settings[0].Visuals[0]!.Find<Polygon>()!.Shape;
}
