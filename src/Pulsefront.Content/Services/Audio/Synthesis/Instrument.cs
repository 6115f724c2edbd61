using System.Buffers;

namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>Turns notes into sound. Every note rises from silence and sinks back into it, so none can click.</summary>
public abstract class Instrument
{
    /// <summary>The seconds that a note lasts unless the score says otherwise.</summary>
    public required float Ring { get; init; }

    /// <summary>The seconds over which a note rises.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>The share of a note, at its end, over which it sinks.</summary>
    public float Release { get; init; } = 0.4f;

    /// <summary>
    /// How hard a note is driven into a gentle saturation, which rounds off its strike and adds overtones of its own: 0 leaves
    /// it clean. The same peak then sounds fuller.
    /// </summary>
    public float Drive { get; init; }

    public void Play(Note note, Span<Vector2> frames, int sampleRate)
    {
        var start = (int)(note.At * (double)sampleRate);
        var length = (int)(note.Length * sampleRate);

        // A long note's wave is hundreds of kilobytes. The game scores hundreds of notes as it loads, and so many large arrays
        // left behind would each soon call for a whole collection.
        var lent = ArrayPool<float>.Shared.Rent(length);
        try
        {
            var wave = lent.AsSpan(0, length);
            wave.Clear();
            Sound(note, wave, sampleRate);
            if (Drive > 0)
            {
                foreach (ref var sample in wave)
                {
                    sample = MathF.Tanh(Drive * sample) / Drive;
                }
            }

            var level = new Vector2(MathF.Sqrt(1 - note.Pan), MathF.Sqrt(1 + note.Pan)) * note.Volume;
            var (rise, fall) = (Attack * sampleRate, Release * wave.Length);
            for (var i = 0; i < wave.Length; i++)
            {
                frames[start + i] += level * (wave[i] * Smooth(i / rise) * Smooth((wave.Length - i) / fall));
            }
        }
        finally
        {
            ArrayPool<float>.Shared.Return(lent);
        }
    }

    protected abstract void Sound(Note note, Span<float> wave, int sampleRate);

    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
