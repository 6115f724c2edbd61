namespace Pulsefront.Testing.Listening;

/// <summary>
/// A recording's power in the octaves from 250 Hz to 8 kHz, frame by frame. A short sound is heard over music where, in some
/// octave, it is louder than the music there: the ear hears each band apart, and broad loudness hides a bright tick.
/// </summary>
public sealed class OctaveBands
{
    private static readonly double[] Centres = [250, 500, 1000, 2000, 4000, 8000];

    private readonly float[][] _power;

    public OctaveBands(ReadOnlySpan<Vector2> frames)
    {
        _power = new float[Centres.Length][];
        for (var band = 0; band < Centres.Length; band++)
        {
            // Two sections an octave wide, so that a loud octave leaks little into the next.
            var (first, second) = (Biquad.BandPass(Centres[band], 1.41, AudioMixer.SampleRate),
                Biquad.BandPass(Centres[band], 1.41, AudioMixer.SampleRate));
            var power = _power[band] = new float[frames.Length];
            for (var i = 0; i < frames.Length; i++)
            {
                var passed = second.Next(first.Next(frames[i]));
                power[i] = Vector2.Dot(passed, passed);
            }
        }
    }

    public int Length => _power[0].Length;

    /// <summary>How many decibels louder than the other this is over these frames, in the octave where it leads most.</summary>
    public double LeadOver(OctaveBands other, int start, int count)
    {
        var lead = double.NegativeInfinity;
        for (var band = 0; band < _power.Length; band++)
        {
            var (mine, theirs) = (Sum(_power[band].AsSpan(start, count)), Sum(other._power[band].AsSpan(start, count)));
            lead = Math.Max(lead, 10 * Math.Log10((mine + 1e-12) / (theirs + 1e-12)));
        }
        return lead;
    }

    private static double Sum(ReadOnlySpan<float> power)
    {
        double sum = 0;
        foreach (var frame in power)
        {
            sum += frame;
        }
        return sum;
    }
}
