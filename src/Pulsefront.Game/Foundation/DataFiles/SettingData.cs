namespace Pulsefront.Game.Foundation.DataFiles;

/// <summary>The sound and haptics switches, as a data file.</summary>
public sealed record SettingData : BaseGameData
{
    public bool EnableAudio { get; set; }
    public bool EnableTaptic { get; set; } = true;
}
