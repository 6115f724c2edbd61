using Pulsefront.Content.Challenge;
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;

namespace Pulsefront.Testing;

/// <summary>Starts a duel and makes its moves with the real pointer. See <see cref="Duelist"/> for playing one out.</summary>
public static class DuelPlay
{
    /// <summary>Half a swipe's length in pixels: enough to cross one line and no other.</summary>
    private const float SwipeReach = 45;

    extension(TestGame)
    {
        /// <summary>Boots straight into a level's intro, without the map.</summary>
        public static TestGame AtDuelIntro(int level = 0, TestSetup? setup = null)
        {
            setup ??= new TestSetup();
            return TestGame.Start(setup with { Scene = BattleScene.Build, Saved = ChooseLevel + setup.Saved });

            void ChooseLevel(KeyValueStore store) =>
                store.SetString(ChallengeLevelLoader.CURRENT_LEVEL_PREFS_NAME, DuelLevels.All[level].SceneName);
        }

        public static TestGame InDuel(int level = 0, TestSetup? setup = null) => TestGame.AtDuelIntro(level, setup).TapToPlay();
    }

    extension(TestGame game)
    {
        public IReadOnlyList<ChallengeConnectionDot> DuelDots => game.Find<ChallengeLevel>().AllDots;

        public bool IsDuelOver => game.Find<ChallengeSpeedController>().IsCompletedGame;

        /// <summary>Waits out the intro first.</summary>
        public TestGame TapToPlay()
        {
            game.Click(game.Find<ChallengeTapToPlayScreen>().StartGameButton);
            return game;
        }

        public void DrawLine(ChallengeConnectionDot from, ChallengeConnectionDot to) =>
            game.Drag(from.Node.ScreenPosition, to.Node.ScreenPosition);

        /// <summary>Swipes squarely across the middle between two dots.</summary>
        public void SwipeBetween(ChallengeConnectionDot first, ChallengeConnectionDot second)
        {
            var (from, to) = (first.Node.ScreenPosition, second.Node.ScreenPosition);
            var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * SwipeReach;
            game.Drag((from + to) / 2 - across, (from + to) / 2 + across, seconds: 0.2f);
        }
    }
}
