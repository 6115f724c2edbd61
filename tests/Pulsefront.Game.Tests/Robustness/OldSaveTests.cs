/*
 * Loads a save database written by version 1.0.0 and checks that its values arrive and that its
 * tasks still match their keys. Each test copies the database into a temporary folder of its own,
 * opens it as the game's backend and starts a game on it. The game is declared after the backend
 * and is therefore disposed first, and the folder is deleted last, once the test method has let go
 * of both.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Particles.Skins;
using Serilog.Core;

namespace Pulsefront.Game.Tests.Robustness;

/// <summary>Saves that released versions wrote. They are never regenerated: the game has to go on reading them.</summary>
public sealed class OldSaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    // The chain of tasks of 1.0.0, by the number in each task's saved key: its kind and its count.
    private static readonly string[] FirstTaskChain =
    [
        "ParticleUpgrade 5", "ParticlePulse 1", "StateInfection 1", "Connections 2", "CollectStars 2", "SpendGold 1",
        "ParticleUpgrade 50", "GainLabPoints 4", "ParticlePulse 1", "StateInfection 1", "Connections 3", "CollectStars 5",
        "CollectSculls 1", "SpendGold 1", "ParticleUpgrade 100", "CollectYieldGold 1", "GainLabPoints 10",
        "StateInfection 1", "ParticlePulse 1", "Connections 3", "CollectStars 8", "CollectSculls 1", "SpendGold 1",
        "ParticleUpgrade 200", "CollectYieldGold 1", "StateInfection 2", "GainLabPoints 15", "Connections 3",
        "ParticlePulse 1", "CollectStars 10", "SpendGold 1", "CollectSculls 1", "ParticleUpgrade 300", "StateInfection 2",
        "CollectYieldGold 1", "GainLabPoints 20", "Connections 3", "ParticlePulse 1", "CollectStars 15", "SpendGold 1",
        "StateInfection 2", "CollectSculls 1", "ParticleUpgrade 500", "CollectYieldGold 1", "GainLabPoints 30",
        "Connections 3", "ParticlePulse 1", "StateInfection 2", "CollectStars 20", "GainLabPoints 30", "SpendGold 1",
        "CollectSculls 1", "ParticleUpgrade 600", "CollectYieldGold 1", "InfectCounty 1",
    ];

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheFirstVersionsSaveLoadsWholeAndPlaysOn()
    {
        using var save = FirstVersionsSave();
        using var game = TestGame.Start(new TestSetup { Backend = save });

        Assert.Equal((899607, 65), (game.Gold, game.LabPoints));
        Assert.Equal(20, game.Country.States.Count(state => state.IsUnlocked));
        Assert.Equal(8, game.Find<VaultYieldUpgrade>().CurrentLevel);
        Assert.Equal(3, game.Find<ItemsInventory>().Items.Count);
        Assert.Equal("Ada", game.Find<PlayerCharacter>().CharacterName);
        var skins = game.Find<VirusSkinsController>().Skins;
        Assert.Equal((true, "ParticleMarket.NewBacteriaAppear"), (skins[1].Equipped, skins[1].SkinNoteLocalizationKey));

        // Twenty states are unlocked, so reaching 21 takes further play on the loaded save.
        game.Settle().SpreadTo(21);
    }

    [Fact]
    public void EveryTaskKeepsTheKeyThatTheFirstVersionSavedItUnder()
    {
        using var save = FirstVersionsSave();
        using var game = TestGame.Start(new TestSetup { Backend = save });
        // Two tasks with the same key would make ToDictionary throw, so this also checks that the
        // keys are unique.
        var tasks = game.Tasks.Tasks.Cast<CounterTaskBase>().ToDictionary(task => task.SaveKeyPrefix);

        // The position in the array is the number in the key: the first entry, "ParticleUpgrade
        // 5", belongs to task_0.
        foreach (var (number, kind) in FirstTaskChain.Index())
        {
            var task = tasks[$"task_{number}"];
            // The kind is the type's name without its ending, so renaming a task class fails here
            // even if its key is kept.
            Assert.Equal(kind, $"{task.GetType().Name[..^"Task".Length]} {task.TaskInfo.RequiredCount}");
            // The save stands at task 25, "StateInfection 2", which is finished with its reward
            // still unclaimed. Those before it are finished and rewarded, those after it neither.
            Assert.Equal((number <= 25, number < 25), (task.IsCompleted, task.IsRewardTaken));
        }
    }

    private SqliteBackend FirstVersionsSave()
    {
        // The game writes to the copy, so the kept database stays as it is for the next run.
        // File.Copy throws if the target exists, so this can be called once per folder.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Robustness/Saves/1.0.0.db"), Path.Combine(_folder.FullName, "save.db"));
        return new SqliteBackend(_folder.FullName, Logger.None);
    }
}
