/*
 * Plays the lab's upgrade trees and the goals through the game's own screens, then checks DNA,
 * stats, saved state and pictures. Each test starts its own TestGame with a number of finished
 * levels, and sometimes seeds the store first to begin further on. Purchases go through Entry,
 * which finds a card by its tree index, and Buy, which clicks it and waits for any advert to end.
 * Where a result must outlast the session, the test kills and restarts the game before it reads
 * the values.
 */
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.LevelMode;

public sealed class UpgradeTreeTests
{
    [Fact]
    public void EntriesAndSpecialsAreSoldOnceChangePlayAndSurviveAKill()
    {
        using var game = TestGame.AfterLevels(3, dna: 25);
        // The radius is read before any purchase, because the check after the restart is relative
        // to it.
        var reach = game.Find<VirusParticleUpgrade>().GetCurrentParticleStats().Radius;
        game.Click<LabButton>();
        Buy(game, Entry(game, 0));
        // The special upgrade stays hidden until its own entry is bought, so the order of the
        // purchases below matters.
        Assert.False(Entry(game, 1).SpecialUpgradeButton!.Node.IsActive);
        Buy(game, Entry(game, 1));
        Buy(game, Entry(game, 1).SpecialUpgradeButton!);
        Buy(game, Entry(game, 2));
        Assert.True(game.Shows("NOT ENOUGH DNA"));
        Assert.Contains(
            "upgrades int_0=1 int_1=5 string_0=level_3 string_1=radius string_2=virus", game.Events(AnalyticsManager.File));

        game.KillAndRestart();
        game.Click<LabButton>();

        // Three purchases take 19 of the 25 DNA and leave 6. The refused third entry therefore
        // took nothing.
        Assert.Equal(25 - 5 - 7 - 7, game.Dna);
        Assert.True(Entry(game, 1).SpecialUpgradeButton!.SubUpgradeIsBought);
        Assert.Equal(reach * 1.05f, game.Find<VirusParticleUpgrade>().GetCurrentParticleStats().Radius, 0.001f);
        game.Click<CloseUpgradeButton>();
        game.LaunchLevel();
        // The level starts with two units more than its full time, so an upgrade bought in the lab
        // also reaches the region's clock.
        Assert.Equal(game.Region.FullTime + 2, game.Region.TimeLeft);
    }

    [Fact]
    public void APageScrollsToItsNextEntryAndKeepsOnlyTheButtonsNearIt()
    {
        using var game = TestGame.AfterLevels(3, saved: store => store.SetInt("upgrade_virus_currentLevel", 20));
        game.Click<LabButton>();
        game.Run(1.5f);

        Assert.NotNull(game.PointOf(Entry(game, 20).Button.Node));
        // Cards are checked in pairs by the higher index of each. With entry 20 next, a pair more
        // than five entries away would mean that the page keeps buttons it should have let go.
        Assert.All(game.FindAll<UpgradeButtonOld>().Chunk(2), cards => Assert.InRange(cards.Max(card => card.TreeIndex), 15, 25));
    }

    [Fact]
    public void AGoalPaysOneStepForEachClickWhileItIsReached()
    {
        using var game = TestGame.AfterLevels(3);
        game.Click<GoalButton>();
        // One click more than there are finished levels: the fourth must leave both the DNA and
        // the goal's level at 3.
        for (var click = 0; click < 4; click++)
        {
            game.Click(game.Find<FinishLevelGoal>().Visual.Button);
        }
        game.KillAndRestart();

        Assert.Equal((3, 3), (game.Dna, game.Find<FinishLevelGoal>().CurrentLevel));
        Assert.False(game.Find<GoalsScreen>().AbleToBuyArrow.IsActive);
    }

    [Fact]
    public void EachUpgradeGoalShowsThePictureOfTheParticleThatThePlayerBuys()
    {
        using var game = TestGame.AfterLevels(3);
        game.Click<GoalButton>();
        // ToDictionary throws on a repeated key, so this also proves that no two goals show the
        // same particle type.
        var goals = game.FindAll<UnlockUpgradeGoal>()
            .ToDictionary(goal => goal.TargetUpgrade.ParticleType, goal => Picture(goal.Visual.Node, "Icon"));

        game.Close(game.Find<GoalsScreen>());
        game.LaunchLevel();
        var cards = game.FindAll<BuyVirusButton>().ToDictionary(card => card.Kind, card => Picture(card.Node, "Picture"));
        Assert.Equal(3, goals.Count);
        // Both sides are sorted by particle type, since goals and cards need not be found in the
        // same order. Each pair then compares the type and its sprite.
        Assert.Equal(cards.OrderBy(card => card.Key), goals.OrderBy(goal => goal.Key));

        static Sprite? Picture(Node node, string name) => node.FindAll<Image>().First(image => image.Node.Name == name).Sprite;
    }

    [Fact]
    public void TheCountryGoalGoesOnCountingInTheNextCycle()
    {
        // The goal is seeded at level 1, past its first step, so the eight finished levels alone
        // must not satisfy it.
        using var game = TestGame.AfterLevels(8, saved: store => store.SetInt("CaptureCountryGoal_currentLevel", 1));
        var goal = game.Find<CaptureCountryGoal>();
        Assert.False(goal.GoalIsReached);

        game.LaunchLevel();
        game.WinLevel();
        game.CollectReward();
        game.Click<GoalButton>();
        game.Click(goal.Visual.Button);

        // Claiming moves the goal to level 2 and its progress starts again from zero, shown as
        // 0/1.
        Assert.Equal((2, "0/1"), (goal.CurrentLevel, goal.Visual.ProgressText.Text));
    }

    [Fact]
    public void EveryTreeCanBePlayedAndEveryEntryGivesSomething()
    {
        using var game = TestGame.AfterLevels(3);
        foreach (var tree in game.FindAll<ParticleUpgrade>())
        {
            var stats = tree.GetCurrentParticleStats();
            var entries = tree.SubUpgradesOrder;
            Assert.True(stats is { InfectionRate: > 0, Radius: > 0, Income: > 0 });
            Assert.True(stats is { QuarantineResistance: > 0, ColdResistance: > 0, HeatResistance: > 0 });
            // The first entry may cost no more than the starting reward for finishing a level, so
            // one finished level is enough to begin any tree.
            Assert.InRange(entries[0].Price, 1, game.Levels.FinishLevelStartReward);
            // Within a tree no upgrade type may be sold both as an ordinary and as a special
            // upgrade.
            Assert.Empty(entries.Select(entry => entry.UpgradeType).Intersect(entries.Select(entry => entry.SpecialUpgradeType)));
            Assert.All(entries, entry => Gives(entry.UpgradeType, entry.UpgradeLevelInTree));
            Assert.All(
                entries.Where(entry => entry.HasSpecialUpgrade),
                entry => Gives(entry.SpecialUpgradeType, entry.SpecialUpgradeLevelInTree));

            // The description must open with a plus and a digit from 1 to 9, so a step that reads
            // "+0" or "+0.5" fails, as does a negative one.
            void Gives(SubUpgradeType type, int level) =>
                Assert.Matches(@"^\+[1-9]", tree.GetSubUpgradeByType(type)!.DescribeStep(level));
        }
    }

    [Theory]
    [InlineData(5, 0, 1, 1)]
    [InlineData(5, 2, 1.2f, 1.3f)]
    [InlineData(5, 3, 1.4f, 1.5f)]
    [InlineData(1.25f, 3, 1.25f, 1.25f)]
    [InlineData(0.5f, 3, 1, 1)]
    public void CurvesClimbByGrowingStepsUpToTheirCap(float cap, int level, float withOffset, float without)
    {
        // From level 2 to level 3 both curves rise by 0.2, while with the offset the first two
        // levels add only 0.2 together. A cap of 1.25 cuts both 1.4 and 1.5 down to 1.25. A cap of
        // 0.5 lies below the start value, and the result stays at 1 instead of dropping to the
        // cap.
        var curve = new UpgradeSettings
        {
            StartValue = 1,
            UpgradeStatValueStep = 0.1f,
            IncreaseXAdditionPeriod = 3,
            MaxValue = cap,
        };

        Assert.Equal(withOffset, curve.GetValueAtLevelWithOffset(level), 0.0001f);
        Assert.Equal(without, curve.GetValueAtLevel(level), 0.0001f);
    }

    /// <summary>
    /// A special upgrade is an UpgradeButtonOld too, so the filter asks for the card that owns a
    /// special button and does not rely on the index alone.
    /// </summary>
    private static UpgradeButtonOld Entry(TestGame game, int index) =>
        game.Find<UpgradeButtonOld>(button => button.TreeIndex == index && button.SpecialUpgradeButton is not null);

    /// <summary>
    /// The purchase may be refused, as for the third entry above. Nothing is checked here, so
    /// callers must assert the outcome themselves.
    /// </summary>
    private static void Buy(TestGame game, UpgradeButtonOld entry)
    {
        game.Click(entry.Button);
        game.SeeAdvertOut();
    }
}
