using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Inventory;
using Serilog.Core;

namespace Pulsefront.Game.Tests.Robustness;

/// <summary>Saves that released versions wrote. They are never regenerated: the game has to go on reading them.</summary>
public sealed class OldSaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheFirstVersionsSaveLoadsWholeAndPlaysOn()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Robustness/Saves/1.0.0.db"), Path.Combine(_folder.FullName, "save.db"));
        using var save = new SqliteBackend(_folder.FullName, Logger.None);
        using var game = TestGame.Start(new TestSetup { Backend = save });

        Assert.Equal((899607, 65), (game.Gold, game.LabPoints));
        Assert.Equal(20, game.Country.States.Count(state => state.IsUnlocked));
        Assert.Equal(8, game.Find<VaultYieldUpgrade>().CurrentLevel);
        Assert.Equal(3, game.Find<ItemsInventory>().Items.Count);
        Assert.Equal("Ada", game.Find<PlayerCharacter>().CharacterName);

        game.Settle().SpreadTo(21);
    }
}
