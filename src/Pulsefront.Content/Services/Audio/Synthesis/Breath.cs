namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>An instrument of noise, filtered to a band around the note: wind, swishes and shakers.</summary>
/// <param name="width">The band's width as a share of its centre.</param>
/// <param name="fade">Over a note, the level falls by the factor e to this power.</param>
public sealed class Breath(float width, float fade) : Instrument
{
    protected override void Sound(Note note, Span<float> wave, int sampleRate)
    {
        var (slide, decay) = (note.SlideOver(wave.Length), Math.Exp(-fade / wave.Length));
        double tuning = Math.Tau * note.FromHertz / sampleRate, amplitude = 1, low = 0, band = 0, mellow = 0;

        // A generator of its own, so that a clip is the same in every world.
        var noise = (uint)BitConverter.SingleToInt32Bits(note.At + note.FromHertz);
        foreach (ref var sample in wave)
        {
            noise = noise * 1_664_525 + 1_013_904_223;
            low += tuning * band;
            band += tuning * ((int)noise / (double)int.MaxValue - low - width * band);
            mellow += Math.Min(1, tuning) * (band - mellow);
            sample = (float)(mellow * amplitude * Math.Sqrt(width / tuning));
            tuning *= slide;
            amplitude *= decay;
        }
    }
}
