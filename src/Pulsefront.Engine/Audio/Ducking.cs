namespace Pulsefront.Engine.Audio;

/// <summary>How a group gives way while another is loud: the music under the sounds, so that a sound is heard over it.</summary>
/// <param name="Under">The group whose level it follows.</param>
/// <param name="From">That group's level, as a sample's size, at which it begins to give way.</param>
/// <param name="Decibels">How far it gives way at most: a decibel for each decibel that the other group's level is above
/// <paramref name="From"/>.</param>
public sealed record Ducking(AudioGroup Under, float From, float Decibels)
{
    private readonly float _deepest = MathF.Pow(10, -Decibels / 20);

    /// <summary>The gain for the other group's level.</summary>
    public float GainAt(float level) => level <= From ? 1 : Math.Max(From / level, _deepest);
}
