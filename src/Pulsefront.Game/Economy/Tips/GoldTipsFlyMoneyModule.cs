using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Ranges;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>Spills a gold tip's coins on the map, and flies them from there to the gold counter. It moves no money.</summary>
public class GoldTipsFlyMoneyModule
{
    /// <summary>A node of the map.</summary>
    public required Node SpawnParent { get; init; }

    /// <summary>The screen canvas that the coins move to for their flight, so that the camera cannot throw them off.</summary>
    public required Node FlyParent { get; init; }

    /// <summary>Its scale is the coin's width: in units on the map, and in pixels in flight.</summary>
    public required Template<GoldTipsSmallMoney> MoneyTemplate { get; init; }
    public required GoldTipsFlight Flight { get; init; }
    public int MaxMoneyCount { get; init; } = 50;

    public virtual Node EndPosition => CameraCanvasController.Instance.MoneyTarget;

    /// <summary>An award of 0 flies nothing, so that nothing arrives.</summary>
    public virtual void PlayAnimation(BigInteger award, Vector3 position, Action? onStartAnimation, Action? onEndFlyFirstMoney)
    {
        for (var coins = (int)BigInteger.Min(award, MaxMoneyCount); coins > 0; coins--)
        {
            MoneyAnimation(position, () =>
            {
                onEndFlyFirstMoney?.Invoke();
                onEndFlyFirstMoney = null;
            });
        }

        onStartAnimation?.Invoke();
    }

    protected virtual void EndFly(GoldTipsSmallMoney money) => money.Node.Destroy();

    private static Vector2 Scatter(Interval radius) => Mathf.Direction(Rng.Range(0f, 360f)) * radius.RandomValue;

    private void MoneyAnimation(Vector3 position, Action onArrive)
    {
        var money = SpawnParent.Instantiate(MoneyTemplate);
        var node = money.Node;
        node.Position = position;
        var landing = position + Scatter(Flight.Radius).OnMap();
        Tween.Sequence()
            .Wait(Flight.JumpDelay.RandomValue)
            .Then(node.JumpTo(landing, Flight.JumpPower.RandomValue, 1, Flight.JumpDuration.RandomValue))
            .Wait(Flight.FlyDelay.RandomValue)
            .OnComplete(() => Fly(money, onArrive))
            .TiedTo(node);
    }

    private void Fly(GoldTipsSmallMoney money, Action onArrive)
    {
        var node = money.Node;
        var (place, pixelsPerUnit) = (node.ScreenPosition, Camera.Main!.PixelsPerUnit);
        node.SetParent(FlyParent, keepWorldPosition: false);
        node.Position = place.OnCanvas();
        node.LocalScale *= pixelsPerUnit;

        var duration = Flight.FlyDuration.RandomValue;
        var target = EndPosition.ScreenPosition + Scatter(Flight.EndPositionRadius);
        node.ScaleTo(Flight.EndScale.RandomValue, duration);
        node.MoveTo(target.OnCanvas(), duration).Eased(Ease.InQuad).OnComplete(() =>
        {
            onArrive();
            EndFly(money);
        });
    }
}
