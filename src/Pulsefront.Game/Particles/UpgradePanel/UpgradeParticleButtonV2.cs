/*
 * Turns presses into upgrades of ParentVirus. PointerDown buys once and starts the Repeat routine,
 * which goes through the same OnClickHandler until the release, Hide, a closed panel or the top
 * level ends it. Init must run once to hook up the control, and SetTargetVirus must name the
 * particle before a press can buy anything.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>Buys a level as it is pressed, and more for as long as it is held.</summary>
public sealed class UpgradeParticleButtonV2 : Component, IInteractible
{
    private Routine? _holdRoutine;
    private bool _isHoldingButton;
    private bool _isUpgradePanelEnabled;
    /// <summary>
    /// Whether this hold has already met a lack of gold; set anew by each press.
    /// </summary>
    private bool _wasRefused;

    /// <summary>Carries whether it is a held repeat.</summary>
    public event Action<bool>? OnClick;

    public event Action? OnUp;
    public event Action? OnTutorialRequestShowScreen;

    public required Control Button { get; init; }
    public float FirstButtonHoldingDelay { get; init; } = 0.2f;
    public float CheckButtonHoldingDelay { get; init; } = 1;
    public required RewardModule RewardModule { get; init; }
    public int RvUpgradeCount { get; init; } = 3;

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.upgradeParticle);
    public VirusDot? ParentVirus { get; private set; }

    /// <summary>
    /// False without a target, since null is not equal to false.
    /// </summary>
    private bool IsShortOfGold => ParentVirus?.HaveEnoughMoneyToUpgrade == false;

    public void Init()
    {
        Button.Pressed += PointerDown;
        Button.Released += PointerUp;
        // The start of an interstitial ends the hold, so no levels are bought during the ad.
        AdController.s_OnStartInterstitial.Subscribe(AdCompleteHandler);
    }

    public void SetTargetVirus(VirusDot virus) => ParentVirus = virus;

    public void ShowUpgradePanelHandler() => _isUpgradePanelEnabled = true;

    public void HideUgradePanelHandler() => _isUpgradePanelEnabled = false;

    public void SetHoldingButton(bool isHolding) => _isHoldingButton = isHolding;

    public bool IsHoldingButton() => _isHoldingButton;

    public void Hide()
    {
        _isHoldingButton = false;
        StopCheckButtonHoldSequence();
    }

    public void AdCompleteHandler() => Hide();

    public void OnClickHandler(bool hold)
    {
        if (!Interaction.CanAct)
        {
            return;
        }

        // Raised before the purchase, so listeners still see the old level, and also when the gold
        // turns out to be short.
        OnClick?.Invoke(hold);

        ParentVirus?.TryUpgrade(hold);
        Interaction.Report(TutorialActionType.upgradeParticle);
    }

    public void StartCheckButtonHoldRoutine()
    {
        // Without this, a second press could leave two routines buying side by side.
        StopCheckButtonHoldSequence();
        _holdRoutine = StartRoutine(Repeat());
    }

    public void StopCheckButtonHoldSequence() => _holdRoutine?.Stop();

    public void RvUpgrade_ClickHandler() => RewardModule.ShowRewardAd(() =>
    {
        for (var i = 0; i < RvUpgradeCount; i++)
        {
            ParentVirus?.FreeUpgrade(true);
        }
    });

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        // The tutorial wants an upgrade but the button is out of sight, so the panel is asked for.
        if (actionType == TutorialActionType.upgradeParticle && !_isUpgradePanelEnabled)
        {
            OnTutorialRequestShowScreen?.Invoke();
        }
    }

    private void PointerDown()
    {
        (_isHoldingButton, _wasRefused) = (true, IsShortOfGold);
        // The shortage was noted before this call, because the purchase itself changes the gold.
        OnClickHandler(hold: false);
        StartCheckButtonHoldRoutine();
    }

    private void PointerUp()
    {
        Hide();
        OnUp?.Invoke();
        // Saving is asked for on release, once for the whole hold.
        ParentVirus?.TrySaveUpgrade();
    }

    private IEnumerable<Wait> Repeat()
    {
        // With the defaults, a hold buys at 0, 0.2, 1.2 and 2.2 seconds.
        yield return Wait.Seconds(FirstButtonHoldingDelay);

        // A refusal is told once, not a dozen times a second; the hold then waits for the gold.
        while (_isHoldingButton && _isUpgradePanelEnabled && ParentVirus?.IsMaxUpgradeLevel != true)
        {
            if (!(_wasRefused && IsShortOfGold))
            {
                // Set before the click, so this click tells the refusal and later ones are skipped
                // until there is gold again. It stays set for the rest of the hold.
                _wasRefused |= IsShortOfGold;
                OnClickHandler(hold: true);
            }

            yield return Wait.Seconds(CheckButtonHoldingDelay);
        }
    }
}
