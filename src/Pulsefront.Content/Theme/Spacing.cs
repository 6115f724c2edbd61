namespace Pulsefront.Content.Theme;

/// <summary>The measures that screens share, in virtual pixels.</summary>
public static class Spacing
{
    public const float Margin = 48;
    public const float Gap = 24;
    public const float WideGap = 32;
    public const float Corner = 40;
    public const float WindowCorner = 64;
    public const float WindowWidth = 1122;

    /// <summary>What is left of a window's width for its content.</summary>
    public const float WindowInside = WindowWidth - 2 * Margin;

    public const float ButtonHeight = 148;
    public const float IconButton = 124;
}
