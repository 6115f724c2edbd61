using Pulsefront.Game.Economy.FlyBonuses;

namespace Pulsefront.Game.Items.Chests;

/// <summary>A window roll that can be taken up where a saved game left it.</summary>
public sealed class ChestItemCalculateChanceInstruction : CalculateChanceInstruction
{
    public void SetCurrentTriesCount(int count) => CurrentTriesCount = count;
}
