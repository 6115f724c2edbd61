using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Testing;

/// <summary>Moves a map game on by its real rules, but without the pointer, and with the gold for each purchase given.</summary>
public static class MapPlay
{
    /// <summary>Longer than the lock at the start of a scene, and than any flight of the camera.</summary>
    private const float SettlingSeconds = 1.25f;

    private const float HurriedFrame = 0.5f;

    extension(TestGame game)
    {
        public LevelControllerV2 Level => game.Current(() => LevelControllerV2.Instance);
        public PlayersMoney Money => game.Current(() => PlayersMoney.Instance);
        public CountryV2 Country => game.Level.Countries[0];
        public State NewestState => game.Level.GetLastUnlockedState() ?? throw new GameFailure("No state is unlocked.");
        public VirusDot StartParticle =>
            game.Country.Viruses.First(dot => dot.UnlockOnStart && dot.ParentState.UnlockStateNumber == 0);

        /// <summary>No window, advert or tutorial stage is in the way, and the map answers the pointer.</summary>
        public bool IsMapFree => !game.World.IsHalted && !game.Tutorial.IsCurrentStageLockingActions
            && CanvasController.Instance.IsMapBlockingScreensDisabled && CameraController.Instance.Interaction.CanAct;

        public BigInteger Gold
        {
            get => game.Money.GoldenCoinsCount;
            set => Change(game.Money.GoldenCoinsStore, value);
        }

        public BigInteger LabPoints
        {
            get => game.Money.LabPointsCount;
            set => Change(game.Money.LabPointStore, value);
        }

        /// <summary>By its save name, such as "NewMexico".</summary>
        public State State(string name) => game.Country.States.First(state => state.StateID == name);

        public County County(string name) => game.Country.Counties.First(county => county.AnalyticsID == name);

        /// <summary>Waits until the map answers the pointer and the camera rests, as after a start or a focus.</summary>
        public TestGame Settle()
        {
            game.Run(SettlingSeconds);
            return game;
        }

        public TestGame LookAt(State state)
        {
            state.FocusState();
            return game.Settle();
        }

        public TestGame LookAtCountry()
        {
            // As the game's own buttons do: a search of the whole scene would cost the late game's frame milliseconds.
            game.Current(() => CameraController.Instance).FocusOn(game.Country.FocusPos);
            return game.Settle();
        }

        /// <summary>With a real click, so the county must be in view.</summary>
        public void ChooseCounty(string name) => game.Click(game.County(name).Visual.UnlockButton);

        /// <summary>Infects and unlocks until that many states are unlocked, always taking the first state on offer.</summary>
        public void SpreadTo(int unlockedStates)
        {
            while (game.Country.GetUnlockedStatesCount() < unlockedStates)
            {
                game.Infect(game.NewestState);
                game.Unlock(game.Country.States.FirstOrDefault(state => state.IsAbleToUnlock)
                    ?? throw new GameFailure("No state is on offer."));
            }
        }

        /// <summary>Infects every state, and buys the levels that planes have added.</summary>
        public void FinishCountry()
        {
            game.SpreadTo(game.Country.States.Count);
            game.Infect(game.NewestState);
            game.TakeCountyReward();
            foreach (var dot in game.Country.Viruses)
            {
                game.Upgrade(dot);
            }
        }

        public void Unlock(State state)
        {
            if (!state.IsAbleToUnlock)
            {
                throw new GameFailure($"{state.StateID} is not on offer.");
            }

            game.TakeCountyReward();
            state.SetUnlocked(isLoadingSaving: false);
            game.Frame();
        }

        /// <summary>Buys all of the state's particles and all their levels, and waits for it to fill.</summary>
        public void Infect(State state)
        {
            game.BuyAll(state);
            game.Hurry(() =>
            {
                foreach (var dot in state.Viruses)
                {
                    game.Upgrade(dot);
                }

                return state.WasFullyInfected;
            });
        }

        /// <summary>The state's first unbought dot that one link can reach.</summary>
        public VirusDot? NextToBuy(State state) =>
            state.Viruses.FirstOrDefault(dot => !dot.IsActive && dot.DotsCanConnectTo.Any(other => other.IsActive));

        public void BuyAll(State state)
        {
            while (game.NextToBuy(state) is { } next)
            {
                game.Buy(next);
            }
        }

        /// <summary>Links the dot to its first bought neighbour.</summary>
        public void Buy(VirusDot dot)
        {
            var path = new DotsPath(dot.DotsCanConnectTo.First(other => other.IsActive), [dot], 0);
            game.Gold += path.CalculateCost();
            game.Find<DotsConnector>().ConnectPathDots(path);
            if (!dot.IsActive)
            {
                throw new GameFailure($"{dot} could not be bought.");
            }
        }

        /// <summary>Buys that many levels, or all that are left.</summary>
        public void Upgrade(VirusDot dot, int levels = int.MaxValue)
        {
            for (; levels > 0 && !dot.IsMaxUpgradeLevel; levels--)
            {
                game.Gold += dot.Price;
                dot.TryUpgrade(hold: true);
            }

            dot.TrySaveUpgrade();
        }

        /// <summary>Waits in long frames, for up to ten minutes of game time.</summary>
        public void Hurry(Func<bool> until)
        {
            var usual = game.FrameSeconds;
            game.FrameSeconds = HurriedFrame;
            game.RunUntil(until, within: 600, "the infection to spread");
            game.FrameSeconds = usual;
        }

        internal T Current<T>(Func<T> read)
        {
            game.World.MakeCurrent();
            return read();
        }
    }

    /// <summary>A gain, or a spending of the difference: a store takes nothing below zero.</summary>
    private static void Change(MoneyStoreBase store, BigInteger value)
    {
        if (value >= store.CurrentMoneyCount)
        {
            store.AddMoney(value - store.CurrentMoneyCount);
        }
        else
        {
            store.SpendMoney(store.CurrentMoneyCount - value);
        }
    }
}
