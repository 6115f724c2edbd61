namespace Pulsefront.Content.LevelMode;

/// <summary>The layers by which the level mode's rays and brushes tell things apart.</summary>
public static class LevelLayers
{
    public const int Drag = 3;
    public const int Region = 8;
    public const int Zone = 9;
}
