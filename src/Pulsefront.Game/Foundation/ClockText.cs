namespace Pulsefront.Game.Foundation;

/// <summary>Writes the seconds that a countdown has left.</summary>
public static class ClockText
{
    public const string MinutesAndSeconds = @"mm\:ss";

    /// <summary>What is finer than the format is cut off, not rounded.</summary>
    public static string Of(float seconds, string format = MinutesAndSeconds) =>
        ((int)Math.Round(seconds * 1000.0)).ToTimeFormat(format);
}
