namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>An instrument of sine waves, each a multiple of the note that dies away at its own pace.</summary>
/// <param name="partials">Over a note, a partial's level falls by the factor e to the power of its fade.</param>
public sealed class Chime(params (float Ratio, float Level, float Fade)[] partials) : Instrument
{
    // Higher partials are what makes a sound tiring.
    private const float HighestHertz = 7000;

    protected override void Sound(Note note, Span<float> wave, int sampleRate)
    {
        var slide = note.SlideOver(wave.Length);
        foreach (var (ratio, level, fade) in partials)
        {
            if (Math.Max(note.FromHertz, note.ToHertz) * ratio > HighestHertz)
            {
                continue;
            }

            var decay = Math.Exp(-fade / wave.Length);
            double phase = 0, amplitude = level, step = Math.Tau * note.FromHertz * ratio / sampleRate;
            foreach (ref var sample in wave)
            {
                sample += (float)amplitude * MathF.Sin((float)phase);
                phase += phase > Math.PI ? step - Math.Tau : step;
                step *= slide;
                amplitude *= decay;
            }
        }
    }
}
