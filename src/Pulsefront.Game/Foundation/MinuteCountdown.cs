namespace Pulsefront.Game.Foundation;

/// <summary>A wait of whole minutes by the wall clock, which goes on while the game is closed.</summary>
public static class MinuteCountdown
{
    /// <summary>Rounded up, and never more than the length, even for a start in the future. Without a start, 0.</summary>
    public static int Left(DateTime? start, int length) =>
        start is { } date ? (int)Math.Clamp(Math.Ceiling(length - (Time.Now - date).TotalMinutes), 0, length) : 0;

    /// <summary>Hours and minutes; a whole day reads 24:00.</summary>
    public static string Text(int minutes) => $"{minutes / 60:00}:{minutes % 60:00}";
}
