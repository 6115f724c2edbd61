using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.LevelMode.Results;

namespace Pulsefront.Content.LevelMode.Home;

/// <summary>The level mode's flying currencies.</summary>
internal sealed class CoinKit(Node scene)
{
    private readonly Node _canvas = scene.Child("Coins").Overlay(DrawOrders.FlyingCoins);

    /// <summary>A place on the screen, from its top left, for pieces to fly to.</summary>
    public Node Target(float left, float top) => _canvas.Child("Target").Pinned(Align.TopLeft, left, top);

    /// <param name="height">Where the pieces appear, from the middle of the screen.</param>
    public FlyMoneyAnimator Animator(Sprite piece, float height = 0, PulseAnimation? pulse = null)
    {
        var node = _canvas.Child("Spray").At(0, height);
        return node.Add(new FlyMoneyAnimator
        {
            MoneyPrafab = coin => coin.Sized(96).Plate(piece).Add(new FlyMoney()),
            SpawnParent = _canvas,
            Settings = new FlyMoneySettings
            {
                MaxCountAnimation = 20,
                AnimationDuration = 0.4f,
                FlyDuration = 0.45f,
                Radius = 220,
            },
            EnableAxis = Vector3.UnitZ,
            PulseAnimation = pulse,
            SpawnSound = node.Sound(Sounds.CoinSpawn),
            ArriveSound = node.Sound(Sounds.CoinArrive),
        });
    }
}
