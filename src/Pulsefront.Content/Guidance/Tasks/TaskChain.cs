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
    // Saves go by a task's place: change one where it stands, or add at the end.
    private static CounterTaskBase[] Chain(TaskKit task) =>
    [
        task.Upgrades(5), task.Pulses(15), task.States(1), task.Links(2), task.Stars(2),
        task.Spending(), task.Upgrades(50), task.LabPoints(4), task.Pulses(30), task.States(1),
        task.Links(3), task.Stars(5), task.Skulls(), task.Spending(), task.Upgrades(100),
        task.Tips(5), task.LabPoints(10), task.States(1), task.Pulses(40), task.Links(3),
        task.Stars(8), task.Skulls(), task.Spending(), task.Upgrades(200), task.Tips(8),
        task.States(2), task.LabPoints(15), task.Links(3), task.Pulses(50), task.Stars(10),
        task.Spending(), task.Skulls(), task.Upgrades(300), task.States(2), task.Tips(12),
        task.LabPoints(20), task.Links(3), task.Pulses(60), task.Stars(15), task.Spending(),
        task.States(2), task.Skulls(), task.Upgrades(500), task.Tips(15), task.LabPoints(30),
        task.Links(3), task.Pulses(70), task.States(2), task.Stars(20), task.LabPoints(30),
        task.Spending(), task.Skulls(), task.Upgrades(600), task.Tips(20), task.Counties(1),
    ];
}
