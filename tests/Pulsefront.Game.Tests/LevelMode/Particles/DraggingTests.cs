/*
 * Drags particles between the bar and the land and checks where each one ends up. Particles are
 * bought into the first free slot, then dropped on land, on a twin, on an unequal one or off the
 * map; a drop that cannot be accepted sends the particle back to its slot or area. Other tests
 * break a drag off halfway, through a lost window, an offer or the end of the level. Each case
 * gets its own started game with 500 lab points.
 */
using Pulsefront.Content.LevelMode.Play;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.LevelMode.Particles;

public sealed class DraggingTests : IDisposable
{
    /// <summary>
    /// A screen point near the left edge with no land beneath it.
    /// </summary>
    private static readonly Vector2 Beyond = new(20, Screen.Height - 520);

    private readonly TestGame _game = TestGame.AfterLevels(0).StartLevel();

    public DraggingTests() => _game.LevelMoney = 500;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoughtParticleLeavesItsSlotGrowsToItsLimitAndPaysForEachStep()
    {
        var virus = _game.BuyParticle();
        // The first virus costs 10 of the 500 points and raises the price to 13.
        Assert.Equal((490, 13), (_game.LevelMoney, _game.BuyButton(ParticleType.Virus).Price));

        _game.DropOnLand(virus);
        Assert.True(_game.Slots[0].IsFree);
        _game.RunUntil(() => virus.ReachedMaxRadius, within: 20);

        var stats = virus.CurrentParticleStats;
        // A last, partial step counts as a whole one, hence the ceiling: a gap of 1.0 with steps
        // of 0.3 would make four. The income is rounded per step, before it is multiplied.
        var steps = (int)MathF.Ceiling((stats.Radius - PlayTuning.FirstRadius) / PlayTuning.ExpandStep);
        // The last step stops exactly at the limit, even when a full step would pass it.
        Assert.Equal(stats.Radius, virus.CurrentVirusAreaRadius);
        Assert.Equal(490 + steps * (int)MathF.Round(stats.Income), _game.LevelMoney);
        Assert.Equal(stats.Radius * virus.Scale, Assert.Single(_game.Surface.PaintableObj.Texture.Blots).Radius, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TwinsMergeOnTheRegionAndInTheBar(bool isMovedPlaced, bool isTargetPlaced)
    {
        var (moved, target) = (Particle(isMovedPlaced), Particle(isTargetPlaced));
        // Read before the merge, which changes the target's own stats.
        var radius = target.CurrentParticleStats.Radius;
        (moved.CanSabotage, target.CanSabotage) = (false, true);

        _game.DropOn(moved, target);

        Assert.True(moved.IsDestroyed);
        // The target survives with one level more and stays where it was, in the bar or on land.
        // Its ability to sabotage is lost, because only one of the two had it.
        Assert.Equal((1, false, !isTargetPlaced), (target.CurrentLevel, target.CanSabotage, target.InSlot));
        Assert.Equal(radius * PlayTuning.MergeMultipliers.Radius, target.CurrentParticleStats.Radius, 3);
        Assert.Contains(_game.Events(AnalyticsManager.File), line => line.StartsWith("new_merge") && line.Contains("Virus_1"));
    }

    [Fact]
    public void AMergeMakesAnAreaGrowAgainThatHadFinishedAfterAPause()
    {
        var target = Particle(isPlaced: true);
        _game.RunUntil(() => target.ReachedMaxRadius, within: 20);
        // Pausing and resuming after growth has ended must not leave the area unable to start
        // again.
        _game.Levels.PauseGame(true, hideTimer: false);
        _game.Levels.PauseGame(false, hideTimer: false);
        _game.Run(2);
        // Taken after the 2 seconds, so that any growth seen later comes from the merge.
        var radius = target.CurrentVirusAreaRadius;

        _game.DropOn(Particle(isPlaced: false), target);

        _game.RunUntil(() => target.CurrentVirusAreaRadius > radius);
    }

    [Theory]
    [InlineData(ParticleType.Virus, "MERGE DIFFERENT LEVELS")]
    [InlineData(ParticleType.Parasite, "MERGE DIFFERENT TYPES")]
    public void AnUnequalParticleIsToldSoAndPutDownBeside(ParticleType kind, string toast)
    {
        var target = Particle(isPlaced: true);
        // Lifts the target to level 1. A new virus then differs in level only, while a parasite
        // differs in both, and the message must name the type.
        _game.DropOn(Particle(isPlaced: false), target);

        var other = _game.DropOn(_game.BuyParticle(kind), target);

        Assert.True(_game.Shows(toast));
        Assert.Contains(other, _game.Region.InfectingParticles);
        // The refused particle is set down at the rim of the target's collider, so the two do not
        // lie on top of each other.
        Assert.Equal(target.ColliderRadius, other.Infection.Area!.DistanceTo(target.Node), 0.001f);
    }

    [Fact]
    public void ADropOffTheLandGoesBackToTheSlotOrToTheArea()
    {
        // Bought left to right into slots 0, 1 and 2; the unnamed one only keeps slot 1 filled.
        var (placed, _, waiting) = (Particle(isPlaced: false), Particle(isPlaced: false), Particle(isPlaced: false));
        var home = _game.DropOnLand(placed).Node.Position;

        _game.DropAt(waiting, Beyond);
        _game.DropAt(placed, Beyond);

        // Slot 0 is free by now, so returning to slot 2 shows that the particle goes to its own
        // slot and not to the first free one.
        Assert.Same(_game.Slots[2], waiting.Slot);
        Assert.Equal(home, placed.Node.Position);
        Assert.True(placed.Infection.Area!.IsExpand);
    }

    [Fact]
    public void AFullBarSendsAParticleBackToItsAreaAndAFreeSlotTakesIt()
    {
        var placed = Particle(isPlaced: true);
        // ToList makes the four purchases happen here, which fills the bar before the drag.
        var others = Enumerable.Range(0, 4).Select(_ => _game.BuyParticle(ParticleType.Parasite)).ToList();

        _game.DropOn(placed, others[1]);
        Assert.True(_game.Shows("NO PLACE IN INVENTORY"));
        Assert.True(placed is { IsInInventory: false, Infection.Area.IsExpand: true });

        // Merging the second parasite into the first empties slot 1, so the same virus can now be
        // taken in.
        _game.DropOn(others[1], others[0]);
        _game.DropAt(placed, _game.Slots[1].Node.ScreenPosition);
        Assert.Same(placed, _game.Slots[1].CurrentContaining);
        Assert.True(_game.DropOnLand(placed).Infection.Area!.IsExpand);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchingWindowsInMidDragPutsItBackWhereItCameFrom(bool isPlaced)
    {
        var (virus, twin) = (Particle(isPlaced), Particle(isPlaced: true));
        var from = _game.ScreenPointOf(virus);
        _game.PressAt(from);
        // Held over a twin, so a release that still counted would merge the two; the twin's level
        // of 0 below rules that out.
        _game.MoveTo(_game.ScreenPointOf(twin));

        _game.SwitchWindows(0.5f);
        _game.Release();
        _game.Run(0.5f);

        Assert.Equal((0, !isPlaced, false), (twin.CurrentLevel, virus.InSlot, virus.Drag));
        Assert.Equal(0, Vector2.Distance(from, _game.ScreenPointOf(virus)), 1f);
    }

    [Fact]
    public void AnOfferEndsTheDragAndALaterReleaseDropsNothing()
    {
        var held = Particle(isPlaced: false);
        _game.PressAt(_game.ScreenPointOf(held));
        _game.MoveTo(Screen.Centre);

        // The offer comes a tick after the time runs out, hence the 2 seconds on top of what is
        // left.
        _game.WaitFor<ExtraTimerScreen>(within: _game.Region.TimeLeft + 2);
        _game.Release();
        _game.Run(0.5f);

        Assert.Same(_game.Slots[0], held.Slot);
        Assert.Empty(_game.Region.InfectingParticles);
    }

    [Fact]
    public void TheLevelsEndEndsTheDragAndLeavesNoParticleBehind()
    {
        Particle(isPlaced: true);
        var held = Particle(isPlaced: false);
        _game.PressAt(_game.ScreenPointOf(held));
        _game.MoveTo(Screen.Centre);

        _game.Region.LevelFail();
        _game.Frame();
        Assert.False(held.Drag);
        // The bar is emptied while the pointer is still down, so the release that follows finds no
        // particle to drop.
        _game.Find<Inventory>().ResetInventory();
        _game.Release();
        _game.CollectReward();

        Assert.Empty(_game.FindAll<DragableVirus>());
        Assert.Empty(_game.FindAll<VirusIcon>());
        Assert.All(_game.Slots, slot => Assert.True(slot.IsFree));
    }

    [Fact]
    public void WhenOneOfAHintedPairVanishesTheHintMovesOn()
    {
        var (first, second, third) = (Particle(isPlaced: false), Particle(isPlaced: false), Particle(isPlaced: false));
        _game.RunUntil(() => first.IsPlayNeedMergeAnimation, within: 21);
        Assert.Equal((true, false), (second.IsPlayNeedMergeAnimation, third.IsPlayNeedMergeAnimation));

        // The merged third is now a level above the second, so no equal pair is left and the hint
        // must stay away until a fourth is bought.
        _game.DropOn(first, third);
        _game.Run(6);
        Assert.False(second.IsPlayNeedMergeAnimation);

        var fourth = Particle(isPlaced: false);
        _game.RunUntil(() => second.IsPlayNeedMergeAnimation && fourth.IsPlayNeedMergeAnimation, within: 15);
    }

    /// <summary>
    /// A placed particle is bought first too, so it needs a free slot for a moment and gives it
    /// back on landing.
    /// </summary>
    private DragableVirus Particle(bool isPlaced) => isPlaced ? _game.DropOnLand(_game.BuyParticle()) : _game.BuyParticle();
}
