/*
 * Sells the entries of a particle's upgrade tree for DNA points or an ad, and answers what level
 * and value each stat line has. The tree's saved level is the number of main upgrades bought, so
 * the first CurrentLevel entries are the bought ones; a special upgrade leaves that level alone.
 * Init must run once the saved data is loaded and again when the order changes, as it prices the
 * entries, reads their special flags and sets the lines' levels. A purchase runs from Upgrade to
 * ProcessUpgrade, which raises the levels before it takes the points.
 */
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>The saved level of a DNA tree.</summary>
public sealed class ParticleUpgradeData : UpgradableData;

/// <summary>The DNA tree of one kind of particle. Its entries are bought in order, and its level counts them.</summary>
public abstract class ParticleUpgrade : Upgradable<ParticleUpgradeData>
{
    private List<ParticleSubUpgradeSettings> _subUpgradesOrder = [];
    /// <summary>
    /// Goes into the analytics events and plays no part in prices or levels here. It stays 0 until
    /// UpdateCurrentGameLevel is called.
    /// </summary>
    private int _currentGameLevel;

    public event Action? OnBuySubUpgrade;

    /// <summary>The names are sent with the analytics event.</summary>
    public enum ParticleTypeName
    {
        virus,
        bacteria,
        parasite,
        undefined,
    }

    public required IReadOnlyList<ParticleSubUpgradeSettings> SubUpgradesOrder
    {
        get => _subUpgradesOrder;
        init => _subUpgradesOrder = [.. value];
    }

    public required IReadOnlyList<ParticleSubUpgrade> AvaibleSubUpgrades { get; init; }
    public required InterstitialModule UpgradeInterstitial { get; init; }
    public string NotEnoughDnaMessage { get; init; } = "NOT ENOUGH DNA";

    public override string SaveKeyPrefix => $"upgrade_{UpgradeNameForSave}";
    public abstract ParticleType ParticleType { get; }

    private IEnumerable<ParticleSubUpgradeSettings> BoughtEntries => SubUpgradesOrder.Take(CurrentLevel);

    /// <summary>After the records are loaded: prices the entries and puts the lines in step with the tree.</summary>
    public void Init()
    {
        foreach (var (position, entry) in SubUpgradesOrder.Index())
        {
            // Position 0 costs StartValue and each later one adds a step, cut down to a whole
            // number. With start 10, step 5, period 10, default ValueX and addition and a high
            // cap, position 8 costs 50 and position 9 costs 60, since the step of level 10 is
            // doubled.
            entry.SetPrice((int)PriceUpgradeSettings.GetValueAtLevel(position));
        }
        LoadSubUpgradesOrderData();
        foreach (var line in AvaibleSubUpgrades)
        {
            line.SetLevel(GetSubUpgradeLevelByType(line.UpgradeType));
        }
    }

    public void LoadSubUpgradesOrderData()
    {
        foreach (var (position, entry) in SubUpgradesOrder.Index())
        {
            entry.Load(position, UpgradeNameForSave);
        }
    }

    /// <summary>
    /// An empty list keeps the present order. New entries start without prices or flags, hence the
    /// Init; the tree's level stays, so it now counts along the new order.
    /// </summary>
    public void SetNewSubUpgradesOrder(IReadOnlyList<string> upgradeTypesNamesOrder, int upgradesTreeRepetitions)
    {
        if (upgradeTypesNamesOrder.Count > 0)
        {
            _subUpgradesOrder = ParticleSubUpgradeSettings.FromNames(upgradeTypesNamesOrder, upgradesTreeRepetitions);
            Init();
        }
    }

    public void UpdateCurrentGameLevel(int currentLevel) => _currentGameLevel = currentLevel;

    public void Upgrade(
        ParticleSubUpgradeSettings orderSettings, ParticleSubUpgrade subUpgrade, bool isSpecialUpgrade, Action? onSuccess)
    {
        if (DNAPointsController.Instance.PointsCount >= orderSettings.Price)
        {
            Buy(orderSettings.Price);
            UpgradeInterstitial.ShowInterstitialAd();
        }
        else if (FreeUpgradeRV.Instance.CanShow)
        {
            // No points are needed on this way: the entry is granted at price 0 when the ad calls
            // back, and no interstitial is asked for.
            FreeUpgradeRV.Instance.ShowAd(() => Buy(0));
        }
        else
        {
            MessageCanvas.Instance.ShowMessage(NotEnoughDnaMessage);
        }

        void Buy(int price)
        {
            ProcessUpgrade(orderSettings, subUpgrade, isSpecialUpgrade, price);
            OnBuySubUpgrade?.Invoke();
            onSuccess?.Invoke();
        }
    }

    public ParticleStats GetCurrentParticleStats() => new()
    {
        InfectionRate = GetSubUpgradeValueByType(SubUpgradeType.infectionRate),
        Radius = GetSubUpgradeValueByType(SubUpgradeType.radius),
        Complexity = GetSubUpgradeValueByType(SubUpgradeType.complexity),
        Income = GetSubUpgradeValueByType(SubUpgradeType.income),
        QuarantineResistance = GetSubUpgradeValueByType(SubUpgradeType.quarantineResistance),
        Sabotage = GetSubUpgradeValueByType(SubUpgradeType.sabotage),
        ColdResistance = GetSubUpgradeValueByType(SubUpgradeType.coldResistance),
        HeatResistance = GetSubUpgradeValueByType(SubUpgradeType.heatResistance),
        QuarantineResistanceBonus = GetSubUpgradeValueByType(SubUpgradeType.quarantineResistanceBonus),
    };

    public ParticleSubUpgrade? GetSubUpgradeByType(SubUpgradeType type) =>
        AvaibleSubUpgrades.FirstOrDefault(line => line.UpgradeType == type);

    public float GetSubUpgradeValueByType(SubUpgradeType type) => GetSubUpgradeByType(type)?.CurrentValue ?? 0;

    /// <summary>The tree decides a main line's level; a special line keeps its own, up to what the tree has offered.</summary>
    public int GetSubUpgradeLevelByType(SubUpgradeType type) =>
        BoughtEntries.Any(entry => entry.UpgradeType != type && entry.SpecialUpgradeType == type)
            ? Math.Clamp(GetSubUpgradeByType(type)?.CurrentLevel ?? 0, 0, GetOpenedSpecialUpgradesCount(type))
            : BoughtEntries.Count(entry => entry.UpgradeType == type);

    /// <summary>
    /// The cap for a special line. With "radius", "radius, sabotage" and "radius, sabotage" bought,
    /// sabotage may reach 2, and GetSubUpgradeLevelByType reads a line level of 3 as 2.
    /// </summary>
    public int GetOpenedSpecialUpgradesCount(SubUpgradeType type) =>
        BoughtEntries.Count(entry => entry.SpecialUpgradeType == type);

    public int GetSubUpgradeLevelOfOrderPosition(int position, bool isSpecialSubUpgrade) =>
        isSpecialSubUpgrade
            ? SubUpgradesOrder[position].SpecialUpgradeLevelInTree
            : SubUpgradesOrder[position].UpgradeLevelInTree;

    public int GetTotalUpgradesCount() => AvaibleSubUpgrades.Sum(static line => line.CurrentLevel);

    /// <summary>
    /// Matched by name because the two enums are ordered differently: a cast would turn Parasite
    /// into bacteria.
    /// </summary>
    public ParticleTypeName GetParticleTypeName() => ParticleType switch
    {
        ParticleType.Virus => ParticleTypeName.virus,
        ParticleType.Bacteria => ParticleTypeName.bacteria,
        ParticleType.Parasite => ParticleTypeName.parasite,
        _ => ParticleTypeName.undefined,
    };

    private void ProcessUpgrade(ParticleSubUpgradeSettings entry, ParticleSubUpgrade line, bool isSpecialUpgrade, int price)
    {
        // Raised first, because the analytics event below reports the line's new level.
        line.Upgrade();
        if (isSpecialUpgrade)
        {
            entry.SetSpecialUpgradeBought();
            // The position is part of the key that Load reads, so the entry must be an object of
            // the current order.
            entry.Save(_subUpgradesOrder.IndexOf(entry), UpgradeNameForSave);
        }
        else
        {
            // Only counts the tree's level up, so the entry sold has to be the next unbought one.
            // It raises OnUpgrade before the points are taken, so a handler there still sees the
            // old balance, while OnBuySubUpgrade comes after the payment.
            Upgrade();
        }
        DNAPointsController.Instance.AddPoints(-price);
        var (levelId, kind) = (AnalyticsEvents.LevelId(_currentGameLevel), $"{GetParticleTypeName()}");
        AnalyticsEvents.Instance.UpgradeEvent(levelId, line.UpgradeNameForSave, kind, line.CurrentLevel, price);
    }
}
