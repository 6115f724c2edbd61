namespace Pulsefront.Content.Services.Audio;

/// <summary>The mixer's channels. Their names are also the keys under which the player's volumes are saved.</summary>
public static class AudioGroups
{
    public static AudioGroup Sounds { get; } = new("SoundsVolume");

    /// <summary>The filter's parameter says how muffled the music is: 10 leaves it alone, 100 cuts it at 700 hertz.</summary>
    public static AudioGroup Music { get; } = new("MusicVolume")
    {
        FilterParameter = "Highpass",
        CutoffOf = muffling => 7_000_000 / (muffling * muffling),
        Crossfade = 1.2f,
        Ducking = new(Sounds, From: 0.15f, Decibels: 6),
    };
}
