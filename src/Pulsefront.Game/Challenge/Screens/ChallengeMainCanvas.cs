/*
 * Turns the two sides' total power into the player's share in every frame, and sends both the
 * bar's fill and its separator towards it. Attached ties the loading screen to the scene manager's
 * return event, so the curtain comes up when the return begins and covers the delay before the map
 * loads.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Challenge.Screens;

/// <summary>The battle's own screen: the balance of power, and the curtain on the way back to the map.</summary>
public sealed class ChallengeMainCanvas : Component
{
    private Tween? _balanceImageFillTweener;
    private Tween? _separatorMoveTweener;

    public required PlayerChallengeController Player { get; init; }
    public required ChallengeBotPlayer Bot { get; init; }
    public required Image PowersBalanceFillImage { get; init; }

    /// <summary>Anchored at its container's left edge.</summary>
    public required Node PowerBalanceSeparatorVisual { get; init; }

    public required Node PowerBalanceSeparatorVisualContainer { get; init; }
    public float PowersBalanceFillAnimDuration { get; init; } = 0.3f;
    public Ease PowersBalanceFillEase { get; init; } = Ease.Linear;
    public required ChallengesScenesManager SceneManager { get; init; }
    public required PanelBase LoadingScreen { get; init; }

    /// <summary>Both tweens start afresh in every frame, so the bar glides after the balance.</summary>
    public void UpdatePowersBalance()
    {
        var power = Player.GetTotalPower();
        var total = power + Bot.GetTotalPower();
        // Without any power on either side the bar rests in the middle. Otherwise 30 for the
        // player against 10 for the bot gives 30 / 40 = 0.75; the cast keeps the fraction.
        var share = total <= 0 ? 0.5f : (float)power / total;
        // Measured from the container's left edge: a share of 0.75 in a width of 400 puts the
        // separator at X = 300, with its other coordinates unchanged.
        var place = PowerBalanceSeparatorVisual.LocalPosition with { X = share * PowerBalanceSeparatorVisualContainer.Size.X };

        // Last frame's tween is stopped first, or several of them would pull the same image
        // towards different shares.
        _balanceImageFillTweener?.Kill();
        _balanceImageFillTweener = PowersBalanceFillImage.FillTo(share, PowersBalanceFillAnimDuration)
            .Eased(PowersBalanceFillEase);
        _separatorMoveTweener?.Kill();
        _separatorMoveTweener = PowerBalanceSeparatorVisual.MoveLocalTo(place, PowersBalanceFillAnimDuration)
            .Eased(PowersBalanceFillEase);
    }

    protected override void Attached() => SceneManager.OnReturnToMainScene += LoadingScreen.Show;

    protected override void Tick() => UpdatePowersBalance();
}
