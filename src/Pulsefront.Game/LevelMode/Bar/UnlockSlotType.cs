namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>What opens a slot of the bar.</summary>
public enum UnlockSlotType
{
    Unlocked,
    Reward,
    Money,
}
