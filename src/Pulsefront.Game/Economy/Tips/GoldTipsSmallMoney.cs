namespace Pulsefront.Game.Economy.Tips;

/// <summary>One of the coins that spill from a gold tip.</summary>
public sealed class GoldTipsSmallMoney : Component
{
    public IReadOnlyList<ClipPlayer> Animations { get; init; } = [];

    public void PlayAnimation()
    {
        foreach (var animation in Animations)
        {
            animation.Play();
        }
    }
}
