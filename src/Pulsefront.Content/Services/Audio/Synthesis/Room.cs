/*
 * Adds reverberation to a rendered stereo mix, in place. Each frame, Apply reads four delay lines,
 * dampens and mixes what they hold, writes that back with the dry sound and adds the echoes to the
 * frame. Score calls it after the notes are rendered and before it folds the tail and sets the
 * peak.
 */
namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>A soft reverberation: four damped echoes that feed each other.</summary>
/// <param name="Seconds">How long it takes to fall silent.</param>
/// <param name="Wet">How loud it is beside the sound itself.</param>
public sealed record Room(float Seconds, float Wet)
{
    private const float DampingHertz = 4500;

    private static readonly float[] Echoes = [0.0297f, 0.0371f, 0.0533f, 0.0679f];

    public static Room Dry { get; } = new(0, 0);
    public static Room Small { get; } = new(0.35f, 0.3f);
    public static Room Hall { get; } = new(1.8f, 0.28f);

    public void Apply(Span<Vector2> frames, int sampleRate)
    {
        // Also keeps a dry room, whose Seconds is 0, away from the division below.
        if (Wet == 0)
        {
            return;
        }

        var lines = Array.ConvertAll(Echoes, seconds => new float[(int)(seconds * sampleRate)]);
        // A pass through a line costs its share of a fall to a thousandth over Seconds: 0.0297 s
        // in a room of 0.35 s keeps about 0.56.
        var feedback = new Vector4(Array.ConvertAll(Echoes, seconds => MathF.Pow(0.001f, seconds / Seconds)));
        var damping = 1 - MathF.Exp(-MathF.Tau * DampingHertz / sampleRate);
        var echo = Vector4.Zero;
        for (var i = 0; i < frames.Length; i++)
        {
            // These are references, so the cell read here as the oldest sample is the one
            // overwritten below, to be heard again one line length later.
            ref float a = ref Tap(0), b = ref Tap(1), c = ref Tap(2), d = ref Tap(3);
            echo += (new Vector4(a, b, c, d) * feedback - echo) * damping;
            // Taking half the sum from each echo mixes the four without adding energy, so the
            // feedback stays stable.
            var shared = Vector4.Sum(echo) / 2;
            var dry = frames[i];
            (a, b, c, d) = (dry.X + echo.X - shared, dry.Y + echo.Y - shared, dry.Y + echo.Z - shared, echo.W - shared - dry.X);
            frames[i] += new Vector2(echo.X + echo.Z, echo.Y + echo.W) * Wet;

            ref float Tap(int line) => ref lines[line][i % lines[line].Length];
        }
    }
}
