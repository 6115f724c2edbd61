using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Guidance.Tasks;

/// <summary>The tasks of a campaign, in order.</summary>
public static class TaskChain
{
    public static TasksController AddTasks(this MapContext map, LevelControllerV2 level, PlayersMoney money)
    {
        var node = map.Scene.Child("Tasks");
        var card = map.Hud.TaskCard.TaskPopup();
        return node.Add(new TasksController
        {
            Tasks = [.. Chain(new TaskKit(map, level, money, card)).Select(task => node.Add(task))],
            FlyMoneyModule = new FlyMoneyModule
            {
                FlyMoneyController = map.Coins,
                SpawnPoint = card.Interaction.Focus.PointForHint!,
            },
        });
    }

    // A task holds up all after it, so none should outlast three states. The first is quick, since the tutorial waits for it.
    // Tips need the laboratory and skulls need planes; a county can be many states away, so it comes last.
    // Each task is saved under its key, which never changes: a new task takes the next unused one, wherever it stands.
    private static CounterTaskBase[] Chain(TaskKit task) =>
    [
        task.Upgrades(5, key: 0), task.Pulses(15, key: 1), task.States(1, key: 2), task.Links(2, key: 3),
        task.Stars(2, key: 4), task.Spending(key: 5), task.Upgrades(50, key: 6), task.LabPoints(4, key: 7),
        task.Pulses(30, key: 8), task.States(1, key: 9), task.Links(3, key: 10), task.Stars(5, key: 11),
        task.Skulls(key: 12), task.Spending(key: 13), task.Upgrades(100, key: 14), task.Tips(5, key: 15),
        task.LabPoints(10, key: 16), task.States(1, key: 17), task.Pulses(40, key: 18), task.Links(3, key: 19),
        task.Stars(8, key: 20), task.Skulls(key: 21), task.Spending(key: 22), task.Upgrades(200, key: 23),
        task.Tips(8, key: 24), task.States(2, key: 25), task.LabPoints(15, key: 26), task.Links(3, key: 27),
        task.Pulses(50, key: 28), task.Stars(10, key: 29), task.Spending(key: 30), task.Skulls(key: 31),
        task.Upgrades(300, key: 32), task.States(2, key: 33), task.Tips(12, key: 34), task.LabPoints(20, key: 35),
        task.Links(3, key: 36), task.Pulses(60, key: 37), task.Stars(15, key: 38), task.Spending(key: 39),
        task.States(2, key: 40), task.Skulls(key: 41), task.Upgrades(500, key: 42), task.Tips(15, key: 43),
        task.LabPoints(30, key: 44), task.Links(3, key: 45), task.Pulses(70, key: 46), task.States(2, key: 47),
        task.Stars(20, key: 48), task.LabPoints(30, key: 49), task.Spending(key: 50), task.Skulls(key: 51),
        task.Upgrades(600, key: 52), task.Tips(20, key: 53), task.Counties(1, key: 54),
    ];
}
