namespace Playtest.Mixes;

/// <summary>Writes stereo frames as a WAV file of 32-bit floats, which every player and meter reads.</summary>
internal static class WaveFile
{
    private const short FloatFormat = 3;

    public static void Write(string path, ReadOnlySpan<Vector2> frames, int sampleRate)
    {
        const short channels = 2, bytesPerSample = sizeof(float);
        var dataBytes = frames.Length * channels * bytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(4 + (8 + 18) + (8 + 4) + (8 + dataBytes));
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(8 * bytesPerSample));
        writer.Write((short)0);

        // Formats other than whole numbers name their length in frames as well.
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(frames.Length);

        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var frame in frames)
        {
            writer.Write(frame.X);
            writer.Write(frame.Y);
        }
    }
}
