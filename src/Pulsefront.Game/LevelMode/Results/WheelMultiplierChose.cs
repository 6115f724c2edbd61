/*
 * Runs the choice between a multiplied and a plain reward. Setup arms it and starts a reading of
 * the needle on each frame, which keeps the current multiplier and the texts up to date. Apply
 * leads to the multiplied reward, through an ad unless it is free, and Deny to the plain one, with
 * an interstitial where allowed. Both finish in Choose, which closes the selection, stops the
 * needle and calls back with the points.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.LevelMode.Results;

/// <summary>A needle that swings over multipliers until the player takes the one under it, or the plain reward.</summary>
public sealed class WheelMultiplierChose : Component
{
    private Action<int>? _onApply;
    private Action<int>? _onDeny;
    private Tween? _updateMultiplierSequence;
    /// <summary>
    /// Starts as true so that Apply and Deny do nothing until Setup has supplied an amount and
    /// callbacks.
    /// </summary>
    private bool _alreadySelected = true;
    private bool _isFree;
    private bool _isSuccess;

    public required Node Selector { get; init; }
    public ClipPlayer? SelectorAnim { get; init; }

    /// <summary>The first that holds the needle's angle counts.</summary>
    public required IReadOnlyList<MultiplierSelectionRange> Ranges { get; init; }

    public Label? MoneyCountWithMultiplierText { get; init; }
    public Label? DefaultMoneyCountText { get; init; }
    public required RewardModule Reward { get; init; }
    public required FinishLevelInterstitialModule Interstitial { get; init; }
    public bool IsCanShowInterstitial { get; init; }
    public Node? RvApplyButtonVisual { get; init; }
    public Node? FreeApplyButtonVisual { get; init; }
    public Node? DenyRewardButton { get; init; }
    public AudioModule? SectorSound { get; init; }

    public int CurrentMoneyCount { get; private set; }
    public float CurrentMultiplier { get; private set; } = 1;

    /// <summary>
    /// The least that the screen lets the player take: the plain reward, or, where the multiplier is free and the plain
    /// reward not on offer, the smallest sector's.
    /// </summary>
    public int LeastOffer => _isFree && Ranges.Count > 0
        ? (int)(Ranges.Min(static range => range.Multiplier) * CurrentMoneyCount)
        : CurrentMoneyCount;

    /// <summary>
    /// The cast drops the fraction: 1.5 times 25 is 37.5 and pays 37.
    /// </summary>
    private int MultipliedCount => (int)(CurrentMultiplier * CurrentMoneyCount);

    public void Setup(int currentMoneyCount, Action<int> onApply, Action<int> onDeny, bool isFree, bool success)
    {
        (CurrentMoneyCount, _onApply, _onDeny, _isFree, _isSuccess) = (currentMoneyCount, onApply, onDeny, isFree, success);
        _alreadySelected = false;
        RvApplyButtonVisual?.SetActive(!isFree);
        DenyRewardButton?.SetActive(!isFree);
        FreeApplyButtonVisual?.SetActive(isFree);
        SelectorAnim?.Play();
        UpdateText();
        // A repeated Setup would otherwise leave two readers running.
        _updateMultiplierSequence?.Kill();
        _updateMultiplierSequence = Tween.EveryFrame(ReadNeedle).TiedTo(this);
    }

    public void Apply()
    {
        if (_alreadySelected)
        {
            return;
        }
        if (_isFree)
        {
            Grant();
        }
        else
        {
            Reward.ShowRewardAd(Grant);
        }
    }

    public void Deny()
    {
        if (_alreadySelected)
        {
            return;
        }
        // The interstitial only delays the payout; the plain amount is the same on either path.
        if (IsCanShowInterstitial)
        {
            Interstitial.ShowInterstitialAd(_isSuccess, InterstitialComplete);
        }
        else
        {
            InterstitialComplete();
        }
    }

    private void Grant() => Choose(_onApply, MultipliedCount);

    private void InterstitialComplete() => Choose(_onDeny, CurrentMoneyCount);

    /// <summary>
    /// Closing and stopping come before the callback, so a callback that calls Setup again doesn't
    /// have its new round shut down on return.
    /// </summary>
    private void Choose(Action<int>? choice, int points)
    {
        _alreadySelected = true;
        _updateMultiplierSequence?.Kill();
        SelectorAnim?.Stop();
        choice?.Invoke(points);
    }

    private void ReadNeedle()
    {
        // The remainder keeps the sign of the angle, so a full turn is added and the remainder
        // taken again to land from 0 up to 360: -30 becomes 330 and 390 becomes 30.
        var angle = (Selector.LocalEuler.Z % 360 + 360) % 360;
        // In a gap between sectors the last multiplier stays. Comparing values keeps the sound and
        // the texts from firing on each frame, and also on a move between two sectors with equal
        // multipliers.
        if (Ranges.FirstOrDefault(range => range.InRange(angle)) is { } sector && sector.Multiplier != CurrentMultiplier)
        {
            CurrentMultiplier = sector.Multiplier;
            SectorSound?.Play();
            UpdateText();
        }
    }

    private void UpdateText()
    {
        MoneyCountWithMultiplierText?.Text = MultipliedCount.ToShortNumberName();
        DefaultMoneyCountText?.Text = CurrentMoneyCount.ToShortNumberName();
    }
}
