using Pulsefront.Game.Foundation.Hud;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>
/// The coins that the magnet draws: they wait for it, fly to the middle of the screen and cling there for a moment.
/// </summary>
public sealed class MagnitFlyMoneyModule : GoldTipsFlyMoneyModule
{
    public float AnimationDelay { get; init; } = 1;
    public float DestroyDelay { get; init; } = 1;

    public override Node EndPosition => CameraCanvasController.Instance.CenterScreen;

    public override void PlayAnimation(
        BigInteger award, Vector3 position, Action? onStartAnimation, Action? onEndFlyFirstMoney) =>
        Tween.After(AnimationDelay, () => base.PlayAnimation(award, position, onStartAnimation, onEndFlyFirstMoney));

    protected override void EndFly(GoldTipsSmallMoney money)
    {
        money.PlayAnimation();
        Tween.After(DestroyDelay, money.Node.Destroy);
    }
}
