namespace Pulsefront.Game.Foundation.RemoteSettings.Records;

/// <summary>The ends of the settings' time ranges: every remote time is in milliseconds.</summary>
internal static class Milliseconds
{
    public const int Second = 1000;
    public const int Hour = 3_600_000;
    public const int Day = 86_400_000;
    public const int Week = 604_800_000;
}
