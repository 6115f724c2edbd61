using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>The one card, shared by all particles, on which a particle's levels are shown and bought.</summary>
public sealed class UpgradeVirusPanel : PanelBase, IInteractible
{
    private readonly GameSettingValue<bool> _canShowParticleThreeLevelUp = new(s => s.rvSettings.particleThreeLevelUp.canShow);
    private Func<int>? _getBoughtVirusesCount;
    private int? _prevFinishedPeriodsCount;

    public required UpgradePanelReadout Readout { get; init; }
    public required PeriodStars Stars { get; init; }
    public required UpgradeParticleButtonV2 UpgradeButton { get; init; }
    public required ButtonAnimation ButtonAnim { get; init; }

    /// <summary>The offer of free levels for a video.</summary>
    public required ObjectsActivator RvObjects { get; init; }

    /// <summary>On from the end of a period until the panel closes.</summary>
    public ObjectsActivator? MaxLevelObjects { get; init; }

    public required SpeedPopUp SpeedPopUp { get; init; }
    public ParticleEffect? UpgradePS { get; init; }
    public ParticleEffect? UpgradeCyclePS { get; init; }
    public required FlyMoneyModule LabPointsRewardFlyMoneyAnim { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public bool IsHidingAllowed { get; private set; } = true;
    public VirusDot? PrevTargetVirus { get; private set; }

    public void Init(Func<int> getBoughtVirusesCount)
    {
        _getBoughtVirusesCount = getBoughtVirusesCount;
        UpgradeButton.Init();
    }

    public void Show(VirusDisplayParameters virusParameters, VirusDot targetVirus)
    {
        if (IsShown)
        {
            return;
        }

        // Shown first, because the button forgets its look as it is enabled.
        Show();
        UpdateVisual(virusParameters, fillProgressAnim: false);
        if (virusParameters.FinishedPeriodsCount > 0)
        {
            SpeedPopUp.PlayAnimationWithDelay();
        }
        else
        {
            SpeedPopUp.Hide();
        }

        UpgradeButton.SetTargetVirus(targetVirus);
        UpgradeButton.ShowUpgradePanelHandler();
        Follow(targetVirus);
    }

    public void UpdateVisual(VirusDisplayParameters virusParameters, bool fillProgressAnim)
    {
        Readout.Show(virusParameters, fillProgressAnim);
        Stars.UpdateStars(virusParameters);
        UpdateButton(virusParameters);

        var periods = virusParameters.FinishedPeriodsCount;
        if (periods > 0)
        {
            SpeedPopUp.Show(periods, virusParameters.SpeedPercent, _prevFinishedPeriodsCount is { } before && before != periods);
        }

        _prevFinishedPeriodsCount = periods;
    }

    /// <summary>While hiding is not allowed nothing happens, and the callback never runs.</summary>
    public override void Hide(Action? onCompleteAnim)
    {
        if (!IsHidingAllowed)
        {
            return;
        }

        // Before the hide, whose callback may open the panel for another particle.
        UpgradeButton.HideUgradePanelHandler();
        UpgradeButton.Hide();
        Follow(null);
        base.Hide(onCompleteAnim);
    }

    public override void DisableVisual()
    {
        MaxLevelObjects?.SetActive(false);
        base.DisableVisual();
    }

    public void AllowHiding() => IsHidingAllowed = true;

    public void DisallowHiding() => IsHidingAllowed = false;

    public void PlayUpgradePS() => UpgradePS.SafePlay();

    public void PlayUpgradeCyclePS() => UpgradeCyclePS.SafePlay();

    public void ActivateMaxLevelObjects() => MaxLevelObjects?.SetActive(true);

    /// <summary>Needs no work of its own: the top level's look comes with the next refresh.</summary>
    public void SetActiveMaxUpgradeState(bool isActive) { }

    /// <summary>Only the show: the particle has paid the lab points already.</summary>
    public void CompleteVirusUpgradePeriodHandler(int rewardSize) =>
        LabPointsRewardFlyMoneyAnim.PlayAnimation(isGoldCoin: false, rewardSize);

    private void Follow(VirusDot? virus)
    {
        PrevTargetVirus?.OnCompletePeriod -= CompleteVirusUpgradePeriodHandler;
        PrevTargetVirus = virus;
        virus?.OnCompletePeriod += CompleteVirusUpgradePeriodHandler;
    }

    private void UpdateButton(VirusDisplayParameters virus)
    {
        var isMax = virus.CurrentLevel == virus.CurrentMaxLevel;
        if (isMax)
        {
            ButtonAnim.MaxAnimation();
        }
        else
        {
            ButtonAnim.NotMaxAnimation();
            ButtonAnim.SetLocked(!virus.CanUpgrade);
        }

        TryShowRvButton(isShortOfGold: !isMax && !virus.CanUpgrade);
    }

    private void TryShowRvButton(bool isShortOfGold) =>
        RvObjects.SetActive(isShortOfGold && _canShowParticleThreeLevelUp.Value && _getBoughtVirusesCount?.Invoke() > 1);
}
