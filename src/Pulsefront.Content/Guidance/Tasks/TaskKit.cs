using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tasks.Kinds;
using Pulsefront.Game.WorldMap;
using static Pulsefront.Game.Services.Localisation.LocalisationKeys;

namespace Pulsefront.Content.Guidance.Tasks;

/// <summary>Makes tasks of the ten kinds, each with its words and its icon. They are saved under their place in line.</summary>
internal sealed class TaskKit(MapContext map, LevelControllerV2 level, PlayersMoney money, TaskPopup popup)
{
    private int _made;

    public CounterTaskBase Upgrades(int count) => new ParticleUpgradeTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_MakeVirusUpgrade, Icons.Up, count),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase Links(int count) => new ConnectionsTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_MakeConnect, Icons.Link, count),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase Stars(int count) => new CollectStarsTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_EarnStar, Icons.Star, count),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase Skulls() => new CollectScullsTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_EarnSkull, Icons.Skull),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase States(int count) => new StateInfectionTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_InfectState, Icons.Target, count),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase Counties(int count) => new InfectCountyTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_InfectRegion, Icons.Globe, count),
        TargetPopup = popup,
        LevelController = level,
    };

    public CounterTaskBase LabPoints(int count) => new GainLabPointsTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_EarnLab, Icons.Flask, count),
        TargetPopup = popup,
        LabPoints = money.LabPointStore,
    };

    public CounterTaskBase Pulses(float perParticle) => new ParticlePulseTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_ParticlePulsing, Icons.Microbe),
        TargetPopup = popup,
        LevelController = level,
        Multiplier = perParticle,
    };

    public CounterTaskBase Tips(float sacks) => new CollectYieldGoldTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_CollectYield, MapArt.GoldTip),
        TargetPopup = popup,
        LevelController = level,
        GoldTipsParameters = map.Economy.Tips.Parameters,
        Multiplier = sacks,
    };

    public CounterTaskBase Spending() => new SpendGoldTask
    {
        SaveName = NextName(),
        TaskInfo = Info(Quest_SpendGold, Icons.Coin),
        TargetPopup = popup,
        LevelController = level,
        GoldenCoins = money.GoldenCoinsStore,
        VirusPriceSettings = level.Countries[0].Viruses[0].PriceSettings,
        Multiplier = 0.5f,
    };

    private static CounterTaskInfo Info(string descriptionKey, Sprite icon, int count = 1) =>
        new($"{count}") { RewardType = TaskRewardType.labPoints, DescriptionKey = descriptionKey, Icon = icon };

    private string NextName() => $"task_{_made++}";
}
