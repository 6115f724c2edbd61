namespace Pulsefront.Game.Services.Audio;

/// <summary>The sound table.</summary>
public sealed class GlobalAudioSettings
{
    public required IReadOnlyList<Audio> Audios { get; init; }

    public Audio? GetAudioByName(string name) => Audios.FirstOrDefault(audio => audio.AudioName == name);

    /// <summary>A table whose clip orders and steps advance without touching this one's.</summary>
    internal GlobalAudioSettings Copy() => new() { Audios = [.. Audios.Select(audio => audio.Copy())] };
}
