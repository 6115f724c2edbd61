namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>The game's one key, C major.</summary>
public static class Scale
{
    private const string Letters = "C.D.EF.G.A.B";
    private const float LowestC = 16.3516f;

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12];

    /// <summary>The frequency of a note such as "A4". There are no sharps or flats, so nothing can leave the key.</summary>
    public static float Hertz(string note) => note is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
        ? LowestC * MathF.Pow(2, octave - '0' + Letters.IndexOf(letter) / 12f)
        : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>The nearest pitch factor that takes a C to a note of the pentatonic scale.</summary>
    public static float Snap(float pitch)
    {
        var octaves = MathF.Log2(pitch);
        var whole = MathF.Floor(octaves);
        return MathF.Pow(2, whole + Pentatonic.MinBy(semitones => Math.Abs(semitones / 12f - (octaves - whole))) / 12f);
    }
}
