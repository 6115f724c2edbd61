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
            var step = Math.Tau * note.FromHertz * ratio / sampleRate;
            if (slide == 1)
            {
                Turn(wave, level, decay, step);
            }
            else
            {
                Slide(wave, level, decay, step, slide);
            }
        }
    }

    // A steady partial turns a point on a circle by the same angle, and shrinks it by the same decay, every frame: one
    // complex product instead of a sine, which is most of the time that the game takes to score its music as it loads.
    // In doubles it strays from the sine by far less than a 16-bit sample's step over the longest note.
    private static void Turn(Span<float> wave, float level, double decay, double step)
    {
        var (turnX, turnY) = (decay * Math.Cos(step), decay * Math.Sin(step));
        var (x, y) = ((double)level, 0.0);
        foreach (ref var sample in wave)
        {
            sample += (float)y;
            (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
        }
    }

    private static void Slide(Span<float> wave, float level, double decay, double step, double slide)
    {
        double phase = 0, amplitude = level;
        foreach (ref var sample in wave)
        {
            sample += (float)amplitude * MathF.Sin((float)phase);
            phase += phase > Math.PI ? step - Math.Tau : step;
            step *= slide;
            amplitude *= decay;
        }
    }
}
