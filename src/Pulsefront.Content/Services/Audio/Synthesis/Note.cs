namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>One sound of a score: when and how long in seconds, and the frequencies it slides between.</summary>
public readonly record struct Note(float At, float Length, float FromHertz, float ToHertz, float Volume, float Pan)
{
    /// <summary>The factor by which the frequency grows from one frame to the next.</summary>
    public double SlideOver(int frames) => Math.Pow(ToHertz / FromHertz, 1.0 / frames);
}
