/*
 * Raises a particle's level, whether paid for with gold or given free, and tells its listeners.
 * Both ways end in GainLevel, which upgrades the module, shows the level, pays lab points when a
 * period is filled and then raises the events. A repeating check, running only while the expanding
 * components are enabled, keeps the upgrade indicator, the help and the panel in step with the
 * player's gold. Levels count from 0 in the module and from 1 in what the player sees.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap.Navigation;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>A particle's levels: buying them, the reward of each period, the top level and the check for the next.</summary>
public abstract class LevelledDot : LinkedDot, IHelpable
{
    private Tween? _checkAbleToUpgradeSequence;

    public event Action? OnUpgrade;
    public event Action? OnMaxUpgrade;
    public event Action<bool>? OnUpdateMaxUpgradeState;
    /// <summary>Its figures may have changed; a card that shows them reads them again.</summary>
    public event Action? OnUpdateUpgradePanel;

    /// <summary>Carries the lab points, as does <see cref="OnCompletePeriod"/>.</summary>
    public event Action<int>? OnReachRewardPeriod;

    /// <summary>Says whether the period was earned in a plane's levels.</summary>
    public event Action<bool>? OnCollectStar;

    public event Action<int>? OnCompletePeriod;
    public event Action<IInteractible[]?, HelpParameters, float>? OnHelpAvaible;
    public event Action? OnCompleteHelp;

    public AudioModule? UpgradeAudio { get; init; }
    public AudioModule? UpgradePeriodAudio { get; init; }
    public float UpdateUpgradeWindowCooldown { get; init; } = 0.5f;
    public int DefaultUpgradePeriodLabPointReward { get; init; } = 1;
    public int ExtraUpgradePeriodLabPointReward { get; init; } = 5;
    public int HelpPriority { get; init; }

    /// <summary>False until its part has given it its keys.</summary>
    public bool HadExtraInfection => InfectingStatePart is not null && Data.HadExtraInfection.Value;

    /// <summary>
    /// The flag is saved as the plane takes off, so a particle at its old top level has none left
    /// until the landing raises its maximum.
    /// </summary>
    public bool HasExtraLevelsLeft => HadExtraInfection && !IsMaxUpgradeLevel;
    public bool IsMaxUpgradeLevel => UpgradeModule.IsMaxLevel;
    public bool HaveEnoughMoneyToUpgrade => PlayersMoney.Instance.GoldenCoinsCount >= Price;
    public bool IsAbleToUpgrade => !IsMaxUpgradeLevel && HaveEnoughMoneyToUpgrade;
    public BigInteger Price => UpgradeModule.Price;
    public BigInteger SumUpgradePrice => UpgradeModule.SumUpgradePrice;
    public abstract VirusDisplayParameters DisplayParameters { get; }

    /// <summary>Levels were gained that the analytics have not heard of.</summary>
    protected bool IsUpgrade { get; set; }

    public int GetCurrentUpgradePeriodRewardSize() =>
        HadExtraInfection ? ExtraUpgradePeriodLabPointReward : DefaultUpgradePeriodLabPointReward;

    public int GetMaxStarsCount(int regionNumber) => UpgradeModule.GetMaxStarsCount(regionNumber);

    public VirusSkin? GetSkin() => VirusSkinsController.Instance.GetSkin(Data.VirusSkinNumber.Value);

    public float GetSkinBonus() => GetSkin()?.Bonus ?? 1;

    /// <param name="hold">A repeat of a held button, whose sound goes on rising.</param>
    public void TryUpgrade(bool hold, bool saveOnUpgrade = true)
    {
        if (!HaveEnoughMoneyToUpgrade)
        {
            MessageCanvas.Instance.NotEnoughMoneyMessage();
        }
        else if (!IsMaxUpgradeLevel && PlayersMoney.Instance.SpendGoldenCoins(Price))
        {
            // The level is gained only once the gold has been taken; at the top level nothing is
            // spent.
            GainLevel(hold, saveOnUpgrade);
        }
    }

    public void FreeUpgrade(bool hold)
    {
        if (!IsMaxUpgradeLevel)
        {
            GainLevel(hold, saveOnUpgrade: true);
        }
    }

    /// <summary>Switches the rings and the upgrade check, which only a growing particle needs.</summary>
    public void EnableExpandingComponents(bool enable)
    {
        Visual.Rings.EnableMaxRadiusVisual(enable);
        Visual.Rings.EnableCurrentRadiusVisual(enable && !IsMaxUpgradeLevel);
        // The old timer goes first, or enabling twice would leave two running.
        _checkAbleToUpgradeSequence?.Kill();
        if (enable)
        {
            _checkAbleToUpgradeSequence = Tween.Every(UpdateUpgradeWindowCooldown, CheckAbleToUpgrade).TiedTo(this);
            // Checks at once, so that the indicator and the panel need not wait for the timer.
            CheckAbleToUpgrade();
        }
    }

    internal void ShowLevel(bool playAnim, bool playPS = false) =>
        Visual.OnUpgradeHandler(DisplayParameters, playAnim, playPS, GetSkin());

    protected void SetActiveMaxUpgradeState(bool isActive)
    {
        Visual.SetActiveMaxUpgradeState(isActive);
        // Whether extra levels show depends on the particle itself and not on the argument, so a
        // plane's higher maximum must be in place before this is called.
        Visual.EnableExtraLevelsVisual(HasExtraLevelsLeft);
        OnUpdateMaxUpgradeState?.Invoke(isActive);
    }

    private void GainLevel(bool hold, bool saveOnUpgrade)
    {
        IsUpgrade = true;
        // The price is read before the upgrade, while the module still stands at the level being
        // bought. A free level is counted at its price too.
        AwardCalculator.Instance.AddUpgradeCost(Price);
        UpgradeModule.Upgrade(saveOnUpgrade);
        ShowLevel(playAnim: true, playPS: true);
        // CurrentLevel counts from 0, so the 1 makes it the number the player sees: with a period
        // of 10, reaching level 9 shows 10 and completes the first period.
        if ((UpgradeModule.CurrentLevel + 1) % UpgradeModule.LabPointsRewardPeriod == 0)
        {
            CompletePeriod();
            UpgradePeriodAudio?.Play();
        }
        else
        {
            UpgradeAudio?.Play(resetStep: !hold);
        }
        OnUpgrade?.Invoke();
        CheckAbleToUpgrade();
        if (IsMaxUpgradeLevel)
        {
            // The visual changes before the event, so that listeners to OnMaxUpgrade find the top
            // level already shown.
            SetActiveMaxUpgradeState(true);
            OnMaxUpgrade?.Invoke();
            GoToExtraInfectionVirusButton.Instance.TrySetActive();
        }
    }

    private void CompletePeriod()
    {
        var reward = GetCurrentUpgradePeriodRewardSize();
        PlayersMoney.Instance.AddLabPoints(reward);
        Visual.Effects.PlayLabPointRewardAnim();
        OnReachRewardPeriod?.Invoke(reward);
        OnCollectStar?.Invoke(UpgradeModule.CurrentMaxLevel > UpgradeModule.DefaultMaxLevel);
        OnCompletePeriod?.Invoke(reward);
    }

    private void CheckAbleToUpgrade()
    {
        // Help is offered only before the plane: once that flag is set, an affordable level still
        // lights the indicator but ends the help.
        if (IsAbleToUpgrade && !HadExtraInfection)
        {
            OnHelpAvaible?.Invoke(null, default, 0);
        }
        else
        {
            OnCompleteHelp?.Invoke();
        }
        Visual.EnableUpgradeIndicator(IsAbleToUpgrade);
        OnUpdateUpgradePanel?.Invoke();
    }
}
