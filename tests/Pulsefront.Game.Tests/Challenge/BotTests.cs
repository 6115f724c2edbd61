/*
 * Checks the duel bot's timing, the choice of action in AutoPlayer and the dealing of rival names.
 * Duel tests count the bot's lines through BotLines while game time runs, whereas the AutoPlayer
 * test builds a bare scene and feeds it Chore objects that only count their runs.
 */
using Pulsefront.Content.Guidance.Leaderboard;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class BotTests
{
    [Fact]
    public void NothingMovesBeforeTheTap()
    {
        using var game = TestGame.AtDuelIntro();
        Assert.Contains(game.Find<BattleDescriptionScreen>().EnemyNameText.Text, Rivals.Names.Names);
        game.Run(20);

        Assert.All(game.DuelDots, dot => Assert.True(dot.PowerPointsCount == dot.PointsCountOnStart && !dot.HaveConnections));
    }

    [Fact]
    public void LeftAloneTheBotDrawsALineEveryThreeToSixSeconds()
    {
        using var game = TestGame.InDuel(level: 7);
        for (var lines = 1; lines <= 4; lines++)
        {
            // The clock is read afresh for each line, so every gap is measured from the previous
            // line, with 0.05 seconds of slack around 3 to 6.
            var start = game.World.Clock.Elapsed;
            game.RunUntil(() => BotLines(game) == lines);
            Assert.InRange(game.World.Clock.Elapsed - start, 2.95, 6.05);
        }
    }

    [Fact]
    public void TheBotAnswersEachLineOnceHoweverOftenItWasStarted()
    {
        using var game = TestGame.InDuel(level: 7);
        // The bot already works once a duel has begun, so this is a second start, which must not
        // double its answers.
        game.Find<ChallengeBotPlayer>().StartWork();
        var home = game.DuelDots.OfTeam(ChallengeTeamName.player).Single();
        game.DrawLine(home, home.DotsCanDirectlyConnectTo[0]);
        game.DrawLine(home, home.DotsCanDirectlyConnectTo[1]);
        game.Run(0.6f);
        // Nothing comes within 0.6 seconds; two seconds later there are two lines, one for each
        // that the player drew.
        Assert.Equal(0, BotLines(game));

        game.Run(2);
        Assert.Equal(2, BotLines(game));
    }

    [Fact]
    public void TheMostUrgentReadyActionRunsAndTheTutorialRespectsThePlayersPause()
    {
        // The lowest number goes first: 0 is not ready, so the first of the two ready chores with
        // priority 1 gets all 50 runs and its equal gets none.
        Chore[] chores = [new(2, true), new(0, false), new(1, true), new(1, true)];
        using var game = TestGame.WithScene(scene => scene.Add(new AutoPlayer { AvaibleActions = chores }));
        IInteractible player = game.Find<AutoPlayer>();
        player.AllowAction(TutorialActionType.any);
        game.Run(1);
        Assert.Equal([0, 0, 50, 0], chores.Select(chore => chore.Runs));

        // A pause by the player outlasts the tutorial's disallow and allow, so the count stays at
        // 50.
        game.Find<AutoPlayer>().StopWork(pausedByPlayer: true);
        player.DisallowAction();
        player.AllowAction(TutorialActionType.any);
        game.Run(1);
        Assert.Equal(50, chores[2].Runs);
    }

    [Fact]
    public void RivalsNamesRepeatOnlyWhenAllAreDealt()
    {
        using var game = TestGame.WithScene(_ => { });
        var count = Rivals.Names.Names.Count;
        // Five more than exist: the first full round holds no repeats, and the five after it are
        // again distinct among themselves.
        var dealt = Rivals.Names.GetNames(count + 5);

        Assert.True(count >= 49);
        Assert.Equal((count, 5), (dealt[..count].Distinct().Count(), dealt[count..].Distinct().Count()));
    }

    private static int BotLines(TestGame game) =>
        game.DuelDots.OfTeam(ChallengeTeamName.bot).Sum(dot => dot.CurrentConnections.Count);

    private sealed class Chore(int priority, bool isReady) : AutoAction
    {
        public int Runs { get; private set; }
        public override int ActionPriority => priority;
        public override bool IsReadyForAction => isReady;

        public override void DoAction() => Runs++;

        public override void Init()
        {
        }
    }
}
