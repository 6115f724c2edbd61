/*
 * Binds a particle to its state part, restores it from the save and runs it from purchase to the
 * extra levels that a plane brings. Init comes first, since it sets the save name and creates the
 * pulse loop that the rest uses; LoadUpgrades then gives the upgrade module its figures, and
 * LoadData brings back the bought state, links and plane levels. Unlock, reached from the save or
 * from a first link, starts the pulse, which from then on renews itself. Saved flags carry the
 * plane over a restart, while the visuals and events follow the particle's current state.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Navigation;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>
/// The particle of a state part, which drives its life: bound, loaded, bought, pulsing for ever, and given more levels by a
/// plane. Its links and its levels are in its two base classes.
/// </summary>
public sealed class VirusDot : LevelledDot
{
    private int _virusIndex;
    private string _virusName = "";
    private string? _saveKeyPrefix;
    private PulseLoop _pulse = null!;
    private DotAnalytics? _analytics;
    private Tween? _waitForTutorial;

    /// <summary>Its names are sent to the analytics.</summary>
    public enum PlaneEventContext
    {
        complete,
        app_suspend,
    }

    /// <summary>Says whether it comes from the save, which particle reached it, and at what price.</summary>
    public event Action<bool, VirusDot?, BigInteger>? OnUnlock;

    public event Action<BigInteger>? OnPulse;

    /// <summary>Says whether the camera should bring the panel into view.</summary>
    public event Action<bool, VirusDisplayParameters>? OnShowUpgradePanel;

    public event Action? OnHideUpgradePanel;
    public event Action<BigInteger>? OnTakeGoldTips;
    public event Action? OnAllowGoldTips;

    public required ShowParticleUpgradeScreenButton ShowUpgradePanelButton { get; init; }
    public required GoldTips GoldTips { get; init; }
    public required FlyDoctorModule FlyDoctorModule { get; init; }

    /// <summary>Just above the model, where the upgrade panel points.</summary>
    public required Node Head { get; init; }

    public TutorialConnectionFocusTarget? TutorialConnectionFocusTarget { get; init; }

    /// <summary>A developer's overlay, built only if it is ever shown.</summary>
    public Lazy<VirusPriceInfoPopup>? PriceInfoPopup { get; init; }

    public float MinExpandStep { get; init; } = 0.025f;
    public float ExpandMultiplier { get; init; } = 5;
    public float ExpandDuration { get; init; } = 1;
    public float StartRadius { get; init; } = 0.1f;

    /// <summary>The particle that a game in its county begins with.</summary>
    public bool UnlockOnStart { get; init; }

    /// <summary>The locked particle that the tutorial asks the player to connect.</summary>
    public bool TutorialConnect { get; init; }

    /// <summary>
    /// Built at the first read and then kept, so it must not be asked for before Init has set the
    /// part and the index. Index 2 in a part with the prefix "p" gives "p_2".
    /// </summary>
    public override string SaveKeyPrefix => _saveKeyPrefix ??= $"{InfectingStatePart.SaveKeyPrefix}_{_virusIndex}";
    public bool IsBought => Data.IsBought.Value;
    public bool IsVisible => Visual.IsVisible;
    public Vector3 HeadPosition => Head.Position;
    public BigInteger Income => UpgradeModule.Income;
    public BigInteger MaxIncome => UpgradeModule.MaxIncome;

    /// <summary>
    /// The income is the pulse loop's, the sum that a pulse really pays, and can differ from the
    /// module's after SetIncome. The level gets 1 added because the module counts from 0.
    /// </summary>
    public override VirusDisplayParameters DisplayParameters => new(
        HaveEnoughMoneyToUpgrade, Price, UpgradeModule.CurrentLevel + 1, UpgradeModule.LabPointsRewardPeriod,
        UpgradeModule.CurrentMaxLevel, UpgradeModule.DefaultMaxLevel, PulseRateSpeedToTime(), _pulse.Income,
        GetCurrentUpgradePeriodRewardSize(), UpgradeModule.SpeedPercent);

    public void SetVirusName(string virusName) => _virusName = virusName;

    /// <summary>
    /// To be called once for each particle: every call would add all the listeners below again and
    /// replace the pulse loop.
    /// </summary>
    public void Init(StatePart part, int index, float maxRadiusMultiplier)
    {
        (InfectingStatePart, _virusIndex) = (part, index);
        // The name is made of the part and index set just above, and the saved data read from here
        // on is kept under it.
        SetSaveName();
        _pulse = new PulseLoop(this, maxRadiusMultiplier, income => OnPulse?.Invoke(income));
        _analytics = new DotAnalytics(this, Data.LastExtraUpgradeDate);
        ShowBought(false);
        ShowUpgradePanelButton.Init(this);
        ShowUpgradePanelButton.OnClick += () => ShowUpgradePanel(correctCamPos: true);
        ShowUpgradePanelButton.OnClickOtherPlace += OnClickOnPlaceAround;
        TutorialConnectionFocusTarget?.Init(this);
        GoldTips.OnTake += award => OnTakeGoldTips?.Invoke(award);
        ParentState.OnFullyInfected += _ => UpdateLineColors();
        part.OnUpdateInfectionRadius += Visual.Rings.UpdateInfectionRadiusVisual;
        part.OnCompleteRadiusUpdate += Visual.Rings.CompleteRadiusUpdate;
        VirusSkinsController.Instance.OnEquip += ShowSpotColor;
    }

    /// <summary>Like <see cref="LoadData"/>, it bears repeating: the start part is unlocked twice.</summary>
    public void LoadUpgrades()
    {
        var (maxIncome, count) = (InfectingStatePart.GetMaxIncomePrevViruses(), InfectingStatePart.GetPrevVirusesCount());
        // A maximum income of 50 with 4 earlier particles gives 200, the sum by which links are
        // priced.
        SumMaxIncomePrevViruses = maxIncome * count;
        // The skin bonus goes in as a method and not as a number, so the module can ask for it
        // again after the skin has changed.
        UpgradeModule.Init(RegionNumber, InfectingStatePart.GetCountryName(), _virusName, maxIncome, count, GetSkinBonus);
        _pulse.ReadUpgrades();
    }

    public void SetAbleToConnect() => Visual.EnableAbleToConnectVisual(!IsActive);

    public void LoadData()
    {
        // The check of IsActive keeps a repeated load from unlocking again, which would start a
        // second pulse beside the first.
        if (IsBought && !IsActive)
        {
            Unlock(fromSave: true, null, 0);
        }
        RestoreConnections();
        // The raised maximum is granted again from the saved flag at each load, and before the
        // lines below, which would otherwise show a particle at its old top level as finished.
        if (HadExtraInfection)
        {
            GrantPlaneLevels();
        }
        SetActiveMaxUpgradeState(IsMaxUpgradeLevel);
        ShowLevel(playAnim: false);
        ShowSpotColor();
    }

    public override void Unlock(bool fromSave, VirusDot? connectedParticle, BigInteger connectionPrice)
    {
        // The skin equipped at the first unlocking becomes the particle's own; a saved one is left
        // as it is.
        if (Data.VirusSkinNumber.Value == VirusSavingData.NoSkin)
        {
            Data.VirusSkinNumber.Value = VirusSkinsController.Instance.CurrentSkin.SkinNumber;
        }
        // Set before the upgrades are read, because the pulse loop shows the booster effect only
        // on an active particle.
        IsActive = Data.IsBought.Value = true;
        _pulse.ReadUpgrades();
        ShowBought(true);
        // Starts a chain that never ends: the sphere's run leads to the payment, that to the wider
        // radius, and that to the next run. A second start would pay twice.
        _pulse.Run();
        InfectingStatePart.SetRadius(StartRadius, 0, null);
        _waitForTutorial = Tween.EveryFrame(AllowGoldTipsAfterTutorial).TiedTo(this);
        ShowLevel(playAnim: !fromSave, playPS: !fromSave);
        OnUnlock?.Invoke(fromSave, connectedParticle, connectionPrice);
        // Takes away the sign that it can be bought, which the last reachability check may have
        // left on.
        IndicateConnectionAbility(false);
    }

    /// <summary>Ends a run of purchases, such as one hold of the button, which the analytics count as one.</summary>
    public void TrySaveUpgrade()
    {
        // Levels gained since the last call are saved and reported together: ten from one held
        // button make one event. Without any, nothing is sent.
        if (IsUpgrade)
        {
            IsUpgrade = false;
            UpgradeModule.SaveUpgrade();
            _analytics?.SendUpgrade();
        }
    }

    /// <param name="onComplete">Called as the plane lands, before the particle takes its levels.</param>
    public void StartPlaneEvent(Action? onComplete)
    {
        // Both flags are saved at take-off, so a game closed in mid-flight still grants the levels
        // when it is next loaded.
        Data.HadExtraInfection.Value = Data.IsPlaneInFlight.Value = true;
        Interaction.ReportCreated(Visual.Airstrip.PlayPlaneAnim(() =>
        {
            onComplete?.Invoke();
            EnableExtraInfection();
            GoToExtraInfectionVirusButton.Instance.TrySetActive();
        }));
    }

    public bool IsPlaneEventStarted() => Visual.Airstrip.IsPlayingPlaneAnim();

    public void ShowUpgradePanel(bool correctCamPos)
    {
        if (IsActive)
        {
            OnShowUpgradePanel?.Invoke(correctCamPos, DisplayParameters);
        }
    }

    public void HideUpgradePanel() => OnHideUpgradePanel?.Invoke();

    public void OnClickOnPlaceAround()
    {
        // While the tutorial asks for one particular action, a click elsewhere leaves the panel
        // open.
        if (Interaction.Allowed == TutorialActionType.any)
        {
            HideUpgradePanel();
        }
    }

    public void TryShowBuyPriceInfo()
    {
        if (InfectingStatePart.IsUnlocked && !IsActive)
        {
            PriceInfoPopup?.Value.Show(PriceSettings.DefaultValue, PriceSettings.UpgradeStatValueStep, RegionNumber,
                PriceSettings.IncreaseAdditionValue, PriceSettings.GetCostForRegion(RegionNumber, SumMaxIncomePrevViruses));
        }
    }

    public void HideBuyPriceInfo() => PriceInfoPopup.IfBuilt()?.Hide();

    public void TryShowIncomeInfoPopup()
    {
        if (IsActive)
        {
            UpgradeModule.ShowIncomeInfoPopup();
        }
    }

    public void HideIncomeInfoPopup() => UpgradeModule.HideIncomeInfoPopup();

    public void SendConnectionEvent(VirusDot other, BigInteger price) => _analytics?.SendConnection(other, price);

    public float PulseRateSpeedToTime() => _pulse.PulseTime;

    /// <summary>
    /// This and the two setters below hold only until the upgrades or boosters next announce a
    /// value, which overwrites them.
    /// </summary>
    public void SetSpeed(float speed) => _pulse.PulseRate = speed;

    /// <summary>
    /// The radius is taken as given, without the multiplier from Init that the pulse loop applies
    /// to the module's own values.
    /// </summary>
    public void SetMaxRadius(float maxRadius) => _pulse.SetMaxRadius(maxRadius);

    public void SetIncome(BigInteger income) => _pulse.Income = income;

    /// <param name="mask">Where the rings show; everywhere without one.</param>
    public void SetMaskSortingLayer(int layer, Polygon? mask) => Visual.Rings.SetMaskSortingLayer(layer, mask);

    public void SetForceAllowPlayAnimation(bool force) => Visual.ForcePlayAnimation = force;

    public override void ResetSavingData()
    {
        base.ResetSavingData();
        UpgradeModule.ResetSavingData();
    }

    protected override void ApplicationPaused(bool isPaused)
    {
        if (isPaused)
        {
            // The analytics are missing until Init, and a pause may come sooner; nothing is sent
            // then.
            _analytics?.SendSuspend();
        }
    }

    protected override void ApplicationQuitting() => _analytics?.SendSuspend();

    private void ShowBought(bool isBought) => Visual.EnableBoughtVisual(
        UpgradeModule.CurrentLevel, UpgradeModule.LabPointsRewardPeriod, isBought, isBought ? GetSkin() : null);

    /// <summary>
    /// The colour comes from the skin equipped now, not from the one that this particle keeps.
    /// </summary>
    private void ShowSpotColor() => Visual.SetSpotColor(VirusSkinsController.Instance.CurrentSkin.LockedSpotColor);

    private void AllowGoldTipsAfterTutorial()
    {
        if (TutorialController.Instance.IsComplete)
        {
            // The check runs every frame, so it stops itself first; the tips are then allowed and
            // announced just once for each unlocking.
            _waitForTutorial?.Kill();
            GoldTips.AllowActivate();
            OnAllowGoldTips?.Invoke();
        }
    }

    /// <summary>The radius starts over once, with the landing; a plane that was in the air at the last quit lands now.</summary>
    private void GrantPlaneLevels()
    {
        // Read before it is cleared below, since both the module and the radius depend on it.
        var isLanding = Data.IsPlaneInFlight.Value;
        UpgradeModule.IncreaseMaxLevel(resetRadius: isLanding);
        // Must follow the raised maximum: the pulse loop clears the outer ring of a particle at
        // its top level and draws it for one with levels left.
        _pulse.ReadUpgrades();
        if (isLanding)
        {
            Data.IsPlaneInFlight.Value = false;
            InfectingStatePart.RestartRadius(StartRadius);
        }
    }

    private void EnableExtraInfection()
    {
        // The levels come first, because the two calls below ask whether the particle is at its
        // top level to choose the rings and the extra levels' look.
        GrantPlaneLevels();
        EnableExpandingComponents(true);
        SetActiveMaxUpgradeState(false);
    }
}
