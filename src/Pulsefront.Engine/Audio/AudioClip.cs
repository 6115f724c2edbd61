using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>A stereo sound of known length, rendered in the background when it is first heard. Worlds may share it.</summary>
public sealed class AudioClip
{
    /// <summary>Fills a silent buffer with frames (left, right).</summary>
    public delegate void Rendering(Span<Vector2> frames);

    private readonly Lazy<Task<ClipFrames>> _frames;

    /// <param name="render">Runs at most once, on any thread.</param>
    public AudioClip(string name, float length, Rendering render, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        _frames = new(() => Task.Run(() => Render(render, FramesIn(length, sampleRate), (int)(Overhang * sampleRate))));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    /// <summary>Seconds of room after its end, in which the rendering can work without a second buffer.</summary>
    public float Overhang { get; init; }

    public static int FramesIn(float seconds, int sampleRate) => Math.Max(1, (int)Math.Round((double)seconds * sampleRate));

    /// <summary>Starts the rendering unless it has begun.</summary>
    public Task<ClipFrames> RenderAsync() => _frames.Value;

    public override string ToString() => Name;

    // The float buffer is twice the size of what is kept and lives only while rendering. Outside the managed heap it goes
    // back to the system at once; in it, a long loop's buffer would stay in the process for hours.
    private static unsafe ClipFrames Render(Rendering render, int count, int overhang)
    {
        var length = count + overhang;
        var start = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));
        try
        {
            var frames = new Span<Vector2>(start, length);
            render(frames);
            return new ClipFrames(frames[..count]);
        }
        finally
        {
            NativeMemory.Free(start);
        }
    }
}
