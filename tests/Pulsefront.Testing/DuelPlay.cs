using Pulsefront.Content;
using Pulsefront.Content.Challenge;
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Entry;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation.Panels;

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

        /// <summary>The map with just enough states and particles for the duel's button.</summary>
        public static TestGame WithDuelOffered(TestSetup? setup = null)
        {
            var game = TestGame.WithStatesUnlocked(3, setup: setup);
            game.BuyAll(game.NewestState);
            return game.Settle();
        }

        public static TestGame InDuel(int level = 0, TestSetup? setup = null) => TestGame.AtDuelIntro(level, setup).TapToPlay();
    }

    extension(TestGame game)
    {
        public IReadOnlyList<ChallengeConnectionDot> DuelDots => game.Find<ChallengeLevel>().AllDots;

        public bool IsDuelOver => game.Find<ChallengeSpeedController>().IsCompletedGame;

        public void OpenDuelStart() => game.Click(game.Find<ConquelButton>().ShowStartScreenButton);

        /// <summary>From the map's button to the intro.</summary>
        public TestGame EnterDuel()
        {
            game.OpenDuelStart();
            game.Click(game.Find<StartConquelScreen>().StartButton);
            game.RunUntil(() => game.FindAll<ChallengeLevel>().Count > 0);
            return game;
        }

        /// <summary>From the battle's end, by the result's button, to the map.</summary>
        public TestGame LeaveDuel()
        {
            game.RunUntil(() => game.FindAll<PanelBase>().Any(panel => panel.IsShown));
            game.Click(game.FindNode("Back"));
            game.RunUntil(() => game.World.Scenes.Active.Name == GameSetup.MapSceneName);
            return game;
        }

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
