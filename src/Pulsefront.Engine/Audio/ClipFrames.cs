namespace Pulsefront.Engine.Audio;

/// <summary>
/// A clip's rendered frames as 16-bit samples scaled to its loudest one. A long clip, such as a tune's loop of a minute or
/// two that is kept for as long as the game runs, is packed without loss too (<see cref="PackedSamples"/>), in about half
/// the memory, and a reader unpacks it a block at a time.
/// </summary>
public sealed class ClipFrames
{
    internal const int BlockFrames = 4096;

    /// <summary>Shorter clips, all the sounds, are kept as they are: a voice of a packed one holds two unpacked blocks.</summary>
    internal const int PackedFrames = 16 * BlockFrames;

    private readonly float _unit;
    private readonly short[]? _samples;
    private readonly PackedSamples? _packed;

    public ClipFrames(ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames)
        {
            peak = MathF.Max(peak, MathF.Max(LevelOf(frame.X), LevelOf(frame.Y)));
        }
        _unit = peak > 0 ? peak / short.MaxValue : 1;
        Length = frames.Length;
        if (frames.Length < PackedFrames)
        {
            _samples = new short[frames.Length * AudioMixer.Channels];
            Convert(frames, _samples);
            return;
        }
        var samples = new short[BlockFrames * AudioMixer.Channels];
        var packer = new PackedSamples.Packer();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            Convert(block, samples);
            packer.Add(samples.AsSpan(0, block.Length * AudioMixer.Channels));
        }
        _packed = packer.ToPacked();
    }

    public int Length { get; }

    /// <summary>The bytes that it keeps.</summary>
    public long Bytes => _packed?.Bytes ?? _samples!.Length * sizeof(short);

    /// <summary>The frame (left, right) at an index. A <see cref="Reader"/> reads many faster.</summary>
    public Vector2 this[int index] => new Reader(this)[index];

    public Vector2[] ToArray()
    {
        var (reader, frames) = (new Reader(this), new Vector2[Length]);
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = reader[i];
        }
        return frames;
    }

    private void Convert(ReadOnlySpan<Vector2> frames, short[] samples)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = ToSample(frames[i].X);
            samples[2 * i + 1] = ToSample(frames[i].Y);
        }
    }

    // A sample that is not a number becomes silence rather than noise, and leaves the others their precision.
    private static float LevelOf(float value) => float.IsFinite(value) ? MathF.Abs(value) : 0;

    private short ToSample(float value) =>
        float.IsFinite(value) ? (short)Math.Clamp(MathF.Round(value / _unit), -short.MaxValue, short.MaxValue) : (short)0;

    /// <summary>
    /// Reads one clip for one voice, on one thread, keeping the last two blocks unpacked, as a curve through four frames
    /// may reach across the end of one.
    /// </summary>
    public sealed class Reader(ClipFrames frames)
    {
        private readonly short[][] _blocks = frames._packed is null ? [] : [new short[BlockFrames * AudioMixer.Channels], new short[BlockFrames * AudioMixer.Channels]];
        private readonly int[] _numbers = [-1, -1];
        private int _newer;
        private short[] _block = [];
        private int _blockStart = -BlockFrames;

        public int Length => frames.Length;

        /// <summary>What a sample is multiplied by to make a frame's value.</summary>
        internal float Unit => frames._unit;

        public Vector2 this[int index]
        {
            get
            {
                ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)frames.Length, nameof(index));
                if (frames._samples is { } samples)
                {
                    return new Vector2(samples[2 * index], samples[2 * index + 1]) * frames._unit;
                }
                if ((uint)(index - _blockStart) >= BlockFrames)
                {
                    Hold(index);
                }
                var at = (index - _blockStart) * AudioMixer.Channels;
                return new Vector2(_block[at], _block[at + 1]) * frames._unit;
            }
        }

        /// <summary>
        /// The samples, interleaved, of the stretch of frames that holds an index, and the first frame of it: the whole clip,
        /// or a packed one's block. A run of frames within it is read from them straight, times <see cref="Unit"/>.
        /// </summary>
        internal ReadOnlySpan<short> StretchOf(int index, out int start)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)frames.Length, nameof(index));
            if (frames._samples is { } samples)
            {
                start = 0;
                return samples;
            }
            if ((uint)(index - _blockStart) >= BlockFrames)
            {
                Hold(index);
            }
            start = _blockStart;
            return _block.AsSpan(0, Math.Min(BlockFrames, frames.Length - start) * AudioMixer.Channels);
        }

        private void Hold(int index) => (_block, _blockStart) = (BlockOf(index / BlockFrames), index / BlockFrames * BlockFrames);

        private short[] BlockOf(int number)
        {
            if (_numbers[_newer] == number)
            {
                return _blocks[_newer];
            }
            _newer ^= 1;
            if (_numbers[_newer] != number)
            {
                frames._packed!.Unpack(number, _blocks[_newer]);
                _numbers[_newer] = number;
            }
            return _blocks[_newer];
        }
    }
}
