/*
 * Makes the campaign's tasks, pairing each task type with its text, its icon and the level or
 * money store it depends on. The public methods pass through Next, which checks the key and builds
 * the part common to all tasks. TaskChain makes its whole list with one TaskKit, which matters
 * because the keys already used are known only to the instance.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tasks.Kinds;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Guidance.Tasks;

/// <summary>Makes tasks of the ten kinds, each with its words and its icon, and saved under the key it is given.</summary>
internal sealed class TaskKit(MapContext map, LevelControllerV2 level, PlayersMoney money, TaskPopup popup)
{
    private readonly HashSet<int> _keys = [];

    public ParticleUpgradeTask Upgrades(int count, int key) =>
        new(Next(key, "Quest.MakeVirusUpgrade", Icons.Up, count)) { LevelController = level };

    public ConnectionsTask Links(int count, int key) =>
        new(Next(key, "Quest.MakeConnect", Icons.Link, count)) { LevelController = level };

    public CollectStarsTask Stars(int count, int key) =>
        new(Next(key, "Quest.EarnStar", Icons.Star, count)) { LevelController = level };

    /// <summary>
    /// Takes no count, so Next falls back to a goal of 1.
    /// </summary>
    public CollectScullsTask Skulls(int key) => new(Next(key, "Quest.EarnSkull", Icons.Skull)) { LevelController = level };

    public StateInfectionTask States(int count, int key) =>
        new(Next(key, "Quest.InfectState", Icons.Target, count)) { LevelController = level };

    public InfectCountyTask Counties(int count, int key) =>
        new(Next(key, "Quest.InfectRegion", Icons.Globe, count)) { LevelController = level };

    public GainLabPointsTask LabPoints(int count, int key) =>
        new(Next(key, "Quest.EarnLab", Icons.Flask, count)) { LabPoints = money.LabPointStore };

    /// <summary>
    /// The amount goes into Multiplier, not into the design's count, which stays at 1. Tips and
    /// Spending do the same.
    /// </summary>
    public ParticlePulseTask Pulses(float perParticle, int key) =>
        new(Next(key, "Quest.ParticlePulsing", Icons.Microbe)) { LevelController = level, Multiplier = perParticle };

    public CollectYieldGoldTask Tips(float sacks, int key) => new(Next(key, "Quest.CollectYield", MapArt.GoldTip))
    {
        LevelController = level,
        GoldTipsParameters = map.Economy.Tips.Parameters,
        Multiplier = sacks,
    };

    /// <summary>
    /// Reads the price settings of the first virus in the first country, so the level must have
    /// both by the time this is called, or the indexing throws.
    /// </summary>
    public SpendGoldTask Spending(int key) => new(Next(key, "Quest.SpendGold", Icons.Coin))
    {
        LevelController = level,
        GoldenCoins = money.GoldenCoinsStore,
        VirusPriceSettings = level.Countries[0].Viruses[0].PriceSettings,
        Multiplier = 0.5f,
    };

    private TaskDesign<CounterTaskInfo> Next(int key, string descriptionKey, Sprite icon, int count = 1)
    {
        // Add returns false for a key already in the set, so a second task with key 5 throws here,
        // while the chain is being built, before the two can share the saved name task_5.
        if (!_keys.Add(key))
        {
            throw new InvalidOperationException($"Two tasks are saved under the key task_{key}.");
        }

        // The count is passed as text, so 15 becomes "15". The reward type is the same for all
        // tasks, and they share one popup.
        return new(
            $"task_{key}",
            new($"{count}") { RewardType = TaskRewardType.labPoints, DescriptionKey = descriptionKey, Icon = icon },
            popup);
    }
}
