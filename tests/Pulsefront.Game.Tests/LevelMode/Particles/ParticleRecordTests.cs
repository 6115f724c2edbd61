/*
 * Checks that particles and slots survive being written as text and read back, and that a damaged
 * record costs only itself.
 */
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Records;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.Tests.LevelMode.Particles;

public sealed class ParticleRecordTests
{
    [Fact]
    public void AListIsReadAndItsDamagedRecordsAreSkipped()
    {
        // Underscores part type, position, radius, level and sabotage flag; a slash opens a safe
        // zone entry, whose own fields are parted by bars. "Virus_oops" lacks most fields and is
        // dropped, while its neighbours are kept.
        var read = ParticleDeserealizedInfo.ReadList(
            "Virus_1.00,2.00,3.00_2.5_2_1_/0|1.00,0.00,3.00|1.2|1;Virus_oops;Parasite_0.00,0.00,0.00_0_0_0_;");

        Assert.Equal(["Virus", "Parasite"], read.Select(record => record.ParticleType));
        Assert.Equal(
            (new Vector3(1, 2, 3), 2.5f, 2, true),
            (read[0].Position, read[0].CurrentRadius, read[0].CurrentLevel, read[0].CanSabotage));
        Assert.Equal([new SafeZoneAreasDeserializedInfo(0, new Vector3(1, 0, 3), 1.2f, true)], read[0].SafeZones);
        Assert.Empty(read[1].SafeZones);
    }

    [Fact]
    public void TheBarComesBackFromItsRecord()
    {
        using var game = TestGame.AfterLevels(0).StartLevel();
        game.LevelMoney = 100;
        // The merge leaves the level 1 particle in the second slot, yet the reload puts it into
        // the first.
        game.DropOn(game.BuyParticle(ParticleType.Bacteria), game.BuyParticle(ParticleType.Bacteria));
        game.Slots[^1].Unlock();
        var bar = game.Find<Inventory>();
        bar.SaveSlots();
        bar.SaveParticles();
        bar.Save();

        bar.InitOnStartLevel(game.Region, continueLevel: true, hideNotFreeSlotsIfHaveFreeSlots: false);

        // One flag for each of the six slots, with 1 for locked: only the video slot still is.
        Assert.Equal(";0;0;0;0;1;0", game.Store.GetString("inventory_lockedSlots"));
        Assert.False(game.Slots[^1].IsLock);
        Assert.True(game.Slots[0].CurrentContaining is Bakteria { CurrentLevel: 1 });
    }
}
