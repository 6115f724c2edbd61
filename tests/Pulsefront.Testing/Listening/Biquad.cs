namespace Pulsefront.Testing.Listening;

/// <summary>A second-order filter over stereo frames, in direct form I.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private (double X1, double X2, double Y1, double Y2) _left, _right;

    /// <summary>A high-pass section; several in a row, with the right qualities, make a steep Butterworth filter.</summary>
    public static Biquad HighPass(double hertz, double quality, int sampleRate)
    {
        var w = Math.Tau * hertz / sampleRate;
        var alpha = Math.Sin(w) / (2 * quality);
        var a0 = 1 + alpha;
        var c = Math.Cos(w);
        return new Biquad((1 + c) / 2 / a0, -(1 + c) / a0, (1 + c) / 2 / a0, -2 * c / a0, (1 - alpha) / a0);
    }

    /// <summary>A band-pass section that passes its centre at full level.</summary>
    public static Biquad BandPass(double hertz, double quality, int sampleRate)
    {
        var w = Math.Tau * hertz / sampleRate;
        var alpha = Math.Sin(w) / (2 * quality);
        var a0 = 1 + alpha;
        return new Biquad(alpha / a0, 0, -alpha / a0, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
    }

    public Vector2 Next(Vector2 frame) => new((float)Step(ref _left, frame.X), (float)Step(ref _right, frame.Y));

    private double Step(ref (double X1, double X2, double Y1, double Y2) state, double x)
    {
        var y = b0 * x + b1 * state.X1 + b2 * state.X2 - a1 * state.Y1 - a2 * state.Y2;
        state = (x, state.X1, y, state.Y1);
        return y;
    }
}
