using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Testing;

/// <summary>The moves of the level mode, each made with the pointer.</summary>
public static class LevelPlay
{
    private const float LandingSeconds = 0.4f;

    extension(TestGame game)
    {
        public IReadOnlyList<InventorySlot> Slots => game.Find<Inventory>().InventorySlots;

        /// <summary>The running level's lab points.</summary>
        public int LevelMoney
        {
            get => game.Find<LabPointsController>().MoneyCount;
            set => game.Find<LabPointsController>().SetMoneyCount(value, 0);
        }

        public TestGame StartLevel()
        {
            game.FollowClickTutorials();
            game.LaunchLevel();
            game.Run(LandingSeconds);
            return game;
        }

        public BuyVirusButton BuyButton(ParticleType kind) => game.Find<BuyVirusButton>(button => button.Kind == kind);

        public DragableVirus BuyParticle(ParticleType kind = ParticleType.Virus)
        {
            var slot = game.Slots.First(slot => slot.IsAvailable);
            game.Click(game.BuyButton(kind).Button);
            return slot.CurrentContaining ?? throw new GameFailure($"No {kind} was sold.");
        }

        public Vector2 ScreenPointOf(DragableVirus particle) => (particle.Slot?.Node ?? particle.Node).ScreenPosition;

        /// <summary>The screen point of a place on the map.</summary>
        public Vector2 ScreenPointOf(Vector2 mapPoint) => game.Find<Camera>().WorldToScreen(mapPoint.OnMap());

        /// <summary>Drags it to a screen point, and waits until it has landed.</summary>
        public DragableVirus DropAt(DragableVirus particle, Vector2 screenPoint)
        {
            game.Drag(game.ScreenPointOf(particle), screenPoint);
            game.Run(LandingSeconds);
            return particle;
        }

        public DragableVirus DropOn(DragableVirus particle, DragableVirus other) =>
            game.DropAt(particle, game.ScreenPointOf(other));

        /// <summary>Drags it to where it will paint the most.</summary>
        public DragableVirus DropOnLand(DragableVirus particle) =>
            game.DropAt(particle, game.ScreenPointOf(new LandSurvey(game.Region).BestSpotFor(particle)));

        public void AnswerOffer(ScreenRV offer, bool accept)
        {
            game.Click(offer.Node.Find(accept ? "Accept" : "Decline")!);
            game.SeeAdvertOut();
            game.RunUntil(() => !offer.IsActive);
        }

        /// <summary>Waits for the end screen, takes its reward and waits until the home screen has settled.</summary>
        public void CollectReward()
        {
            game.WaitFor<EndLevelScreen>();
            game.Run(0.5f);
            game.TakeReward();
            game.Run(1);
        }

        /// <summary>Clicks whatever a click tutorial asks for, until it asks no more.</summary>
        public void FollowClickTutorials(float dawdle = 0.3f)
        {
            var narrator = game.Find<NarratorController>();
            for (var clicks = 0; BaseButtonOld.ActiveTutorialButton is not null; clicks++)
            {
                if (clicks > 20)
                {
                    throw new GameFailure($"The tutorial is stuck at {BaseButtonOld.ActiveTutorialButton}.");
                }
                game.Run(dawdle);
                game.Click(
                    narrator.DefaultScreen.IsShown ? narrator.ClickToHideButton : BaseButtonOld.ActiveTutorialButton.Button);
                game.SeeAdvertOut();
            }
        }
    }
}
