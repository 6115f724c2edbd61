/*
 * Checks how item bonuses and perks add up in their two registries, which a small scene creates
 * and the tests reach through the static Instance properties. xUnit builds a new object of this
 * class for each test case and disposes it afterwards, so every case begins with a fresh game.
 */
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Tests.Items.Bonuses;

public sealed class ItemBonusTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(scene =>
    {
        scene.Add(new ItemBonusesController());
        scene.Add(new ItemPerksController());
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BonusesOfOneKindAddUpAndLeaveNoResidue()
    {
        var hat = new ItemParticlePulseSpeedBonus { DesriptionKey = "", StartValue = 0.1f };
        var coat = new ItemParticlePulseSpeedBonus { DesriptionKey = "", StartValue = 0.07f };
        var registry = ItemBonusesController.Instance;

        // At level 2 the hat gives 0.1 * 3 = 0.3, shown as +30%; the coat at level 0 gives its
        // start value, 0.07. Together that is 0.37.
        hat.Activate(2, 1);
        coat.Activate(0, 1);
        Assert.Equal(0.37f, registry.GetBonusValue<ItemParticlePulseSpeedBonus>(), 5);
        Assert.Equal(0, registry.GetBonusValue<ItemParticleIncomePerPulseBonus>());
        Assert.Equal("+30%", hat.GetDisplayValue(2));

        hat.Deactivate(2, 1);
        coat.Deactivate(0, 1);
        Assert.Equal(0, registry.GetBonusValue<ItemParticlePulseSpeedBonus>());
    }

    /// <summary>
    /// Multipliers are added, not multiplied: 1.2 + 1.2 = 2.4. The zero case separates an active
    /// sum of 0 from an empty registry, which reads as the neutral 1.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 2.4f)]
    [InlineData(0f, 0f)]
    public void PerksAreSummedAndReadAsOneWhenTakenOff(float multiplier, float both)
    {
        var perk = new YieldIncomePerk { DescriptionKey = "", Multiplier = multiplier };

        perk.Activate();
        perk.Activate();
        Assert.Equal(both, ItemPerksController.Instance.GetBonusValue<YieldIncomePerk>());

        perk.Deactivate();
        perk.Deactivate();
        Assert.Equal(1, ItemPerksController.Instance.GetBonusValue<YieldIncomePerk>());
    }

    [Fact]
    public void RemovingWhatWasNeverAddedIsLoggedAndAnnouncesNothing()
    {
        // The handler fails the test if the rejected removal raises a change event.
        ItemPerksController.Instance.OnChange += () => Assert.Fail("Nothing has changed.");

        new YieldChancePerk { DescriptionKey = "", Multiplier = 2 }.Deactivate();

        Assert.Contains(_game.Log.Lines, line => line.StartsWith("Попытка удаления", StringComparison.Ordinal));
    }
}
