using Pulsefront.Game.Economy.FlyingCoins;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>The claim button on the gift's card, which calls for attention now and then.</summary>
public sealed class FreeLabPointsButton2 : Component
{
    public event Action? OnClick;

    public required Button Button { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }
    public required ClipPlayer SelfAnimation { get; init; }

    /// <summary>In seconds.</summary>
    public float AnimationCoolDown { get; init; } = 60;

    protected override void Attached() => Button.Clicked += () => OnClick?.Invoke();

    protected override void Created() => Tween.Every(AnimationCoolDown, () => SelfAnimation.Play()).TiedTo(this);
}
