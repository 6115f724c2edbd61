namespace Pulsefront.Engine.Audio;

/// <summary>A stereo sound of known length, rendered in the background when it is first heard. Worlds may share it.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<ArraySegment<Vector2>>> _frames;

    /// <param name="render">Fills a silent buffer with frames (left, right). Runs at most once, on any thread.</param>
    public AudioClip(string name, float length, Action<Vector2[]> render, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        _frames = new(() => Task.Run(() =>
        {
            var count = FramesIn(length, sampleRate);
            var frames = new Vector2[count + (int)(Overhang * sampleRate)];
            render(frames);
            return new ArraySegment<Vector2>(frames, 0, count);
        }));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    /// <summary>Seconds of room after its end, in which the rendering can work without a second buffer.</summary>
    public float Overhang { get; init; }

    public static int FramesIn(float seconds, int sampleRate) => Math.Max(1, (int)Math.Round((double)seconds * sampleRate));

    /// <summary>Starts the rendering unless it has begun. The frames are shared: read them only.</summary>
    public Task<ArraySegment<Vector2>> RenderAsync() => _frames.Value;

    public override string ToString() => Name;
}
