namespace Pulsefront.Game.Economy.Tips;

/// <summary>How a gold tip follows from the average prices that the player has paid.</summary>
public sealed record GoldTipsParameters
{
    public float UpgradeCoefficient { get; init; } = 1;
    public float BuyCoefficient { get; init; } = 1;
    public float GlobalCoefficient { get; init; } = 0.1f;
    public float Constant { get; init; } = 1;
}
