using Pulsefront.Content;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Testing;

/// <summary>Gets a test game to a place in the level mode without playing up to it.</summary>
public static class LevelShortcuts
{
    extension(TestGame)
    {
        /// <summary>On the home screen after so many wins. From the third level on, no click tutorial is in the way.</summary>
        public static TestGame AfterLevels(int won, int dna = 0, Action<KeyValueStore>? saved = null) => TestGame.Start(new()
        {
            Mode = GameMode.Levels,
            Saved = store =>
            {
                store.SetInt("levelsController_currentLevel", won);
                store.SetInt("DNAPoints_pointsCount", dna);
                foreach (var region in Maps.LevelCountries.SelectMany(country => country.Regions).Take(won))
                {
                    store.SetInt($"{region.Name}_regionIsFinished", 1);
                }
                saved?.Invoke(store);
            },
        });
    }

    extension(TestGame game)
    {
        public LevelsController Levels => game.Find<LevelsController>();
        public CountryRegion Region => game.Levels.CurrentRegion!;
        public PaintableRegionVisual Surface => game.Region.Visual.PaintableVisual!;
        public int Dna => game.Find<DNAPointsController>().PointsCount;

        /// <summary>Starts the next level and waits until the camera has arrived and the controls answer.</summary>
        public void LaunchLevel()
        {
            game.Click(game.Find<CanvasControllerOld>().LounchAttackButton);
            game.Run(0.7f);
        }

        /// <summary>Paints the running level by magic and waits for its end screen.</summary>
        public void WinLevel()
        {
            game.Surface.FillRegion();
            game.Surface.CaptureAllSafeZones();
            game.WaitFor<EndLevelScreen>();
        }

        public T WaitFor<T>(float within = 10) where T : PanelBase
        {
            var panel = game.Find<T>();
            game.RunUntil(() => panel.IsShown, within, typeof(T).Name);
            return panel;
        }

        /// <summary>Sits through a video, or closes an interstitial, if one is showing.</summary>
        public void SeeAdvertOut()
        {
            game.Run(0.1f);
            game.FindAll<Overlay<bool>>().Find(overlay => overlay.IsOpen)?.Answer(true);
            game.RunUntil(() => !game.World.IsHalted);
            game.Run(0.4f);
        }

        /// <summary>Takes the free multiplier where there is one, and else the plain reward.</summary>
        public void TakeReward()
        {
            var plain = game.Find<WheelMultiplierChose>().DenyRewardButton!;
            game.Click(plain.IsActive ? plain : game.FindNode("Claim"));
            game.SeeAdvertOut();
        }
    }
}
