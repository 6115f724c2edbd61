/*
 * Starts the booster through a rewarded video: a click passes the interaction's check, shows the
 * ad and hands it the activation as its reward. LateTick compares the booster's time and
 * multiplier with those last shown, and on a difference redraws the offer, the countdown and the
 * call for attention. The owner must call Init once, since each call subscribes to the events
 * again.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>Offers the video booster on the HUD, and counts it down.</summary>
public sealed class BoosterInGameButton : BaseButton, IInteractible
{
    /// <summary>
    /// What was last drawn; null makes the next LateTick draw in full.
    /// </summary>
    private (float TimeLeft, float BoostValue)? _shown;
    private bool _isCalling;

    public Interaction Interaction { get; } = Interaction.OnlyAny();

    public required BoosterInGame BoosterInGame { get; init; }
    public required Label TxtBoostValue { get; init; }
    public required LocalisedString FormatBoostValue { get; init; }
    public required Label TxtBoostDuration { get; init; }

    /// <summary>Takes the minutes as {0}.</summary>
    public required LocalisedString FormatBoostDuration { get; init; }
    public required BoosterTimeProgress TimeProgress { get; init; }
    public required RewardModule RewardModule { get; init; }

    /// <summary>Calls for attention while the booster is not running.</summary>
    public ClipPlayer? ActiveBoosterAnimation { get; init; }
    public Action? OnRewardedEvent { get; init; }
    public Action? OnPointerDownEvent { get; init; }
    public Action? OnPointerUpEvent { get; init; }

    public void Init()
    {
        PrintOffer();
        BoosterInGame.OnUpgradeValue += _ => PrintOffer();
        // LateTick does not compare the duration, so a new one reaches the label at once only
        // through this event.
        BoosterInGame.OnUpgradeDuration += _ => PrintOffer();
        Button.Pressed += () => Interaction.IfAllowed(OnPointerDownEvent);
        Button.Released += () => Interaction.IfAllowed(OnPointerUpEvent);
    }

    /// <summary>
    /// The two delegates are joined into one: the booster is activated first, then OnRewardedEvent
    /// runs. If that is null, the activation remains alone.
    /// </summary>
    protected override void OnClickHandler() =>
        Interaction.IfAllowed(() => RewardModule.ShowRewardAd(BoosterInGame.Activate + OnRewardedEvent));

    /// <summary>
    /// Forgets what was drawn, so after enabling the next LateTick redraws everything and starts
    /// the animation again if the booster is idle.
    /// </summary>
    protected override void Disabled() => (_shown, _isCalling) = (null, false);

    protected override void LateTick()
    {
        var now = (BoosterInGame.TimeLeft, BoosterInGame.BoostValue);
        if (_shown != now)
        {
            _shown = now;
            PrintOffer();
            TimeProgress.SetValue(now.TimeLeft, BoosterInGame.MaxTime, now.BoostValue);
            // The small margin counts a tiny float remainder as no time left.
            CallForAttention(now.TimeLeft <= 0.01f);
        }
    }

    private void PrintOffer()
    {
        TxtBoostValue.Text = FormatBoostValue.Format(BoostText.Number(BoosterInGame.BoostValue));
        // The duration is in seconds and the text takes minutes: 90 is printed as 1.5.
        TxtBoostDuration.Text = FormatBoostDuration.Format(BoostText.Number(BoosterInGame.Duration / 60));
    }

    private void CallForAttention(bool isCalling)
    {
        // A running countdown leads here at every change of the time, but the animation may only
        // be touched when the state flips.
        if (_isCalling == isCalling)
        {
            return;
        }

        _isCalling = isCalling;
        ActiveBoosterAnimation?.Play();
        if (!isCalling)
        {
            ActiveBoosterAnimation?.Stop();
        }
    }
}
