namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>What the tutorial targets of a level have in common.</summary>
internal static class LevelFocus
{
    public const float MaskOutlinePixelSize = 1.77f;
}
