using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>Flies gold or lab points to their counters, with sound. Screens pay through a <see cref="FlyMoneyModule"/>.</summary>
public class FlyMoneyController : Component
{
    public required Node SpawnParent { get; init; }
    public required FlyMoneyParameters GoldCoinParemeters { get; init; }
    public required FlyMoneyParameters LabPointParemeters { get; init; }

    /// <inheritdoc cref="CoinSpray.EnableAxis"/>
    public Vector3 EnableAxis { get; init; } = Vector3.One;

    /// <summary>Played at every arrival. Without one, the counter that the piece reaches plays its own.</summary>
    public PulseAnimation? PulseAnimation { get; init; }

    public void PlayAnimation(
        bool isGoldCoin, FlyMoneySettings settings, Node spawnPoint, BigInteger count, Action<float>? onEndFlyFirstMoney,
        bool convertSpawnPosFromWorldToScreen) =>
        PlayAnimation(
            isGoldCoin ? GoldCoinParemeters : LabPointParemeters, settings, spawnPoint, count, onEndFlyFirstMoney,
            convertSpawnPosFromWorldToScreen);

    /// <summary>A count of 0 flies nothing and never calls back.</summary>
    public void PlayAnimation(
        FlyMoneyParameters parameters, FlyMoneySettings settings, Node spawnPoint, BigInteger count,
        Action<float>? onEndFlyFirstMoney, bool convertSpawnPosFromWorldToScreen)
    {
        if (count <= 0)
        {
            return;
        }
        if (!Node.IsActiveInHierarchy || settings.MaxCountAnimation <= 0)
        {
            // Nothing can fly, but a payment must not wait for that.
            onEndFlyFirstMoney?.Invoke(settings.AnimationDuration);
            return;
        }
        var pulse = PulseAnimation ?? parameters.Target.FindInParents<PulseAnimation>();
        var spray = new CoinSpray
        {
            Settings = settings,
            PieceTemplate = parameters.PieceTemplate,
            SpawnParent = SpawnParent,
            SpawnPosition = () => convertSpawnPosFromWorldToScreen ? spawnPoint.ScreenPosition.OnCanvas() : spawnPoint.Position,
            Target = parameters.Target,
            EnableAxis = EnableAxis,
            OnSpawn = OnSpawnMoneyHandler,
            OnArrive = isFirst =>
            {
                if (isFirst)
                {
                    onEndFlyFirstMoney?.Invoke(settings.AnimationDuration);
                }
                pulse?.PlayAnimation();
                parameters.EndFlyMoneyAudio?.Play(resetStep: isFirst);
            },
        };
        parameters.SpawnFirstMoneyAudio?.Play();
        StartRoutine(spray.Release(count));
    }

    protected virtual void OnSpawnMoneyHandler(FlyMoney piece) { }

    /// <summary>Where one currency flies, and how it looks and sounds.</summary>
    public sealed record FlyMoneyParameters(
        Node Target, Template<FlyMoney> PieceTemplate,
        AudioModule? SpawnFirstMoneyAudio = null, AudioModule? EndFlyMoneyAudio = null);
}
