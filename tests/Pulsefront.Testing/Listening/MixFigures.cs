namespace Pulsefront.Testing.Listening;

/// <summary>How loud and how bright a mix is, measured as broadcasters measure programmes.</summary>
/// <param name="Lufs">Integrated loudness, gated, in loudness units below full scale.</param>
/// <param name="TruePeak">The highest level between samples too, in decibels below full scale.</param>
/// <param name="ShareAbove1k">The share of the energy above 1 kHz, from 0 to 1.</param>
public sealed record MixFigures(double Lufs, double TruePeak, double ShareAbove1k)
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Oversampling = 4;
    private const int SincTaps = 12;

    public static MixFigures Of(ReadOnlySpan<Vector2> frames) => new(Integrated(frames), PeakBetweenSamples(frames), Bright(frames));

    public override string ToString() =>
        FormattableString.Invariant($"{Lufs:0.0} LUFS, true peak {TruePeak:0.0} dBTP, {ShareAbove1k:P0} of the energy above 1 kHz");

    /// <summary>Each frame's power after the K-weighting at 48 kHz, summed over the channels, for <see cref="Loudness"/>.</summary>
    public static float[] Weighted(ReadOnlySpan<Vector2> frames)
    {
        // A shelf that lifts the presence range, then a cut of the deepest bass.
        var shelf = new Biquad(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        var rumble = new Biquad(1, -2, 1, -1.99004745483398, 0.99007225036621);
        var power = new float[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var weighted = rumble.Next(shelf.Next(frames[i]));
            power[i] = Vector2.Dot(weighted, weighted);
        }
        return power;
    }

    /// <summary>The ungated loudness of a stretch of weighted frames: a meter's momentary reading over 400 ms.</summary>
    public static double Loudness(ReadOnlySpan<float> power)
    {
        double sum = 0;
        foreach (var frame in power)
        {
            sum += frame;
        }
        return ToLufs(sum / power.Length);
    }

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);

    private static double Integrated(ReadOnlySpan<Vector2> frames)
    {
        const int step = Rate / 10;
        var power = Weighted(frames);

        // Blocks of 400 ms that overlap by three quarters, gated twice.
        var blocks = Enumerable.Range(0, Math.Max(0, power.Length / step - 3))
            .Select(i => Loudness(power.AsSpan(i * step, 4 * step)))
            .Where(lufs => lufs > -70)
            .ToList();
        if (blocks.Count == 0)
        {
            return double.NegativeInfinity;
        }
        var gate = Mean(blocks) - 10;
        return Mean(blocks.FindAll(lufs => lufs > gate));

        static double Mean(List<double> lufs) => ToLufs(lufs.Average(block => Math.Pow(10, (block + 0.691) / 10)));
    }

    // Windowed-sinc interpolation at four times the rate.
    private static double PeakBetweenSamples(ReadOnlySpan<Vector2> frames)
    {
        var kernel = new double[Oversampling, 2 * SincTaps];
        for (var phase = 0; phase < Oversampling; phase++)
        {
            for (var tap = 0; tap < 2 * SincTaps; tap++)
            {
                var x = tap - SincTaps + 1 - phase / (double)Oversampling;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / SincTaps);
                kernel[phase, tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }
        }

        double peak = 0;
        for (var i = SincTaps; i < frames.Length - SincTaps; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(frames[i].X), Math.Abs(frames[i].Y)));
            if (Math.Max(Math.Abs(frames[i].X), Math.Abs(frames[i].Y)) < 0.5)
            {
                continue;
            }
            for (var phase = 1; phase < Oversampling; phase++)
            {
                var between = Vector2.Zero;
                for (var tap = 0; tap < 2 * SincTaps; tap++)
                {
                    between += frames[i - SincTaps + 1 + tap] * (float)kernel[phase, tap];
                }
                peak = Math.Max(peak, Math.Max(Math.Abs(between.X), Math.Abs(between.Y)));
            }
        }
        return 20 * Math.Log10(peak);
    }

    private static double Bright(ReadOnlySpan<Vector2> frames)
    {
        // An eighth-order Butterworth: steep enough to leave what lies just below the edge out.
        Biquad[] sections = [.. new[] { 0.5098, 0.6013, 0.9000, 2.5629 }.Select(quality => Biquad.HighPass(1000, quality, Rate))];
        double all = 0, high = 0;
        foreach (var frame in frames)
        {
            var above = frame;
            foreach (var section in sections)
            {
                above = section.Next(above);
            }
            all += Vector2.Dot(frame, frame);
            high += Vector2.Dot(above, above);
        }
        return all > 0 ? high / all : 0;
    }
}
