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

    public ParticleUpgradeTask Upgrades(int count) =>
        new(Next(Quest_MakeVirusUpgrade, Icons.Up, count)) { LevelController = level };

    public ConnectionsTask Links(int count) => new(Next(Quest_MakeConnect, Icons.Link, count)) { LevelController = level };

    public CollectStarsTask Stars(int count) => new(Next(Quest_EarnStar, Icons.Star, count)) { LevelController = level };

    public CollectScullsTask Skulls() => new(Next(Quest_EarnSkull, Icons.Skull)) { LevelController = level };

    public StateInfectionTask States(int count) => new(Next(Quest_InfectState, Icons.Target, count)) { LevelController = level };

    public InfectCountyTask Counties(int count) => new(Next(Quest_InfectRegion, Icons.Globe, count)) { LevelController = level };

    public GainLabPointsTask LabPoints(int count) =>
        new(Next(Quest_EarnLab, Icons.Flask, count)) { LabPoints = money.LabPointStore };

    public ParticlePulseTask Pulses(float perParticle) =>
        new(Next(Quest_ParticlePulsing, Icons.Microbe)) { LevelController = level, Multiplier = perParticle };

    public CollectYieldGoldTask Tips(float sacks) => new(Next(Quest_CollectYield, MapArt.GoldTip))
    {
        LevelController = level,
        GoldTipsParameters = map.Economy.Tips.Parameters,
        Multiplier = sacks,
    };

    public SpendGoldTask Spending() => new(Next(Quest_SpendGold, Icons.Coin))
    {
        LevelController = level,
        GoldenCoins = money.GoldenCoinsStore,
        VirusPriceSettings = level.Countries[0].Viruses[0].PriceSettings,
        Multiplier = 0.5f,
    };

    private TaskDesign<CounterTaskInfo> Next(string descriptionKey, Sprite icon, int count = 1) => new(
        $"task_{_made++}",
        new($"{count}") { RewardType = TaskRewardType.labPoints, DescriptionKey = descriptionKey, Icon = icon },
        popup);
}
