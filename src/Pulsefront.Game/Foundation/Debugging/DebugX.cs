namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>The colours of diagnostic messages.</summary>
public static class DebugX
{
    public static Color WarningColor => new(1, 1, 0.3f);
    public static Color ErrorColor => new(1, 0.4f, 0.4f);

    internal static Color StopwatchColor => new(0, 1, 1);
    internal static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    /// <summary>Silent: a place for a breakpoint.</summary>
    public static void ColorMessage(string message, Color color)
    {
    }
}
