namespace Pulsefront.Content.Challenge.Battle;

/// <summary>What lies above what in a battle. The pointer's targets are on top, so that no shot hides a dot.</summary>
internal static class BattleHeights
{
    public const float Ground = -1;
    public const float Scenery = -0.5f;
    public const float Lines = 0.1f;
    public const float Shots = 0.2f;
    public const float Dots = 0.3f;
    public const float Targets = 1;
    public const float Camera = 20;
}
