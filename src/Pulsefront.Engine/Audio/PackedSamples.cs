using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Audio;

/// <summary>
/// Blocks of interleaved stereo 16-bit samples, packed without loss. Each channel of a block keeps which line through its
/// last one, two or three samples foresees it best, and what that line missed by, in a Rice code whose split suits the
/// block: music a minute long changes slowly from one sample to the next, so most misses are small.
/// </summary>
internal sealed class PackedSamples
{
    // A miss whose quotient reaches this is written whole instead, so that a click costs bits and not a run of ones.
    private const int Escape = 24;
    private const int WholeBits = 20;
    private const int Channels = AudioMixer.Channels;

    private readonly byte[][] _channels;
    private readonly byte[] _heads;
    private readonly int[] _lengths;

    private PackedSamples(byte[][] channels, byte[] heads, int[] lengths) => (_channels, _heads, _lengths) = (channels, heads, lengths);

    public long Bytes => _channels.Sum(channel => (long)channel.Length) + _heads.Length + sizeof(int) * _lengths.Length;

    /// <summary>Writes a block's samples, interleaved, into a buffer at least as long.</summary>
    public void Unpack(int block, short[] into)
    {
        var frames = _lengths[block];
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, frames * Channels, nameof(into));
        var (leftHead, rightHead) = (_heads[block * Channels], _heads[block * Channels + 1]);
        var (leftSplit, rightSplit) = (leftHead & 31, rightHead & 31);
        var (leftLine, rightLine) = (Line.Of(leftHead >> 5), Line.Of(rightHead >> 5));
        var left = new BitReader(_channels[block * Channels]);
        var right = new BitReader(_channels[block * Channels + 1]);
        ref var to = ref MemoryMarshal.GetArrayDataReference(into);
        int a = 0, b = 0, c = 0, x = 0, y = 0, z = 0;

        // Both channels in one loop: each sample waits on the bits before it, and the other channel's reads fill that wait.
        for (var i = 0; i < frames; i++)
        {
            var sample = leftLine.Foresee(a, b, c) + Unfolded(left.ReadFolded(leftSplit));
            var other = rightLine.Foresee(x, y, z) + Unfolded(right.ReadFolded(rightSplit));
            (a, b, c, x, y, z) = (sample, a, b, other, x, y);
            Unsafe.Add(ref to, Channels * i) = (short)sample;
            Unsafe.Add(ref to, Channels * i + 1) = (short)other;
        }
    }

    private static int Foreseen(int order, int a, int b, int c) => Line.Of(order).Foresee(a, b, c);

    /// <summary>A line through the last one, two or three samples, as weights of them, which a loop applies without a branch.</summary>
    private readonly record struct Line(int A, int B, int C)
    {
        public static Line Of(int order) => order switch
        {
            1 => new(1, 0, 0),
            2 => new(2, -1, 0),
            _ => new(3, -3, 1),
        };

        public int Foresee(int a, int b, int c) => A * a + B * b + C * c;
    }

    private static int Folded(int miss) => miss >= 0 ? 2 * miss : -2 * miss - 1;

    // Without a branch, which a miss's sign, as good as random, would send the wrong way half the time.
    private static int Unfolded(int folded) => (folded >>> 1) ^ -(folded & 1);

    /// <summary>Packs a clip block by block.</summary>
    public sealed class Packer
    {
        private readonly List<byte[]> _channels = [];
        private readonly List<byte> _heads = [];
        private readonly List<int> _lengths = [];
        private readonly int[] _misses = new int[ClipFrames.BlockFrames];
        private readonly byte[] _scratch = new byte[ClipFrames.BlockFrames * (Escape + WholeBits) / 8 + 8];

        /// <summary>One block of interleaved samples; all but the last are <see cref="ClipFrames.BlockFrames"/> frames long.</summary>
        public void Add(ReadOnlySpan<short> samples)
        {
            var frames = samples.Length / Channels;
            for (var channel = 0; channel < Channels; channel++)
            {
                var (order, split) = Choose(samples, channel, frames);
                Misses(samples, channel, frames, order);
                var bits = new BitWriter(_scratch);
                foreach (var miss in _misses.AsSpan(0, frames))
                {
                    var folded = Folded(miss);
                    var quotient = folded >> split;
                    if (quotient >= Escape)
                    {
                        bits.Write((1u << Escape) - 1, Escape);
                        bits.Write((uint)folded, WholeBits);
                    }
                    else
                    {
                        bits.Write(((1u << quotient) - 1) << 1, quotient + 1);
                        bits.Write((uint)folded & ((1u << split) - 1), split);
                    }
                }
                _channels.Add(_scratch.AsSpan(0, bits.Finish()).ToArray());
                _heads.Add((byte)(order << 5 | split));
            }
            _lengths.Add(frames);
        }

        public PackedSamples ToPacked() => new([.. _channels], [.. _heads], [.. _lengths]);

        // The line and the split that cost the fewest bits; a split near the misses' mean is close to the best.
        private (int Order, int Split) Choose(ReadOnlySpan<short> samples, int channel, int frames)
        {
            var (best, cheapest) = ((1, 0), long.MaxValue);
            for (var order = 1; order <= 3; order++)
            {
                Misses(samples, channel, frames, order);
                var mean = 0L;
                foreach (var miss in _misses.AsSpan(0, frames))
                {
                    mean += Folded(miss);
                }
                mean /= Math.Max(1, frames);
                var guess = mean > 0 ? BitOperations.Log2((ulong)mean) : 0;
                for (var split = Math.Max(0, guess - 1); split <= Math.Min(WholeBits - 1, guess + 1); split++)
                {
                    var cost = Cost(frames, split);
                    if (cost < cheapest)
                    {
                        (best, cheapest) = ((order, split), cost);
                    }
                }
            }
            return best;
        }

        private long Cost(int frames, int split)
        {
            var bits = 0L;
            foreach (var miss in _misses.AsSpan(0, frames))
            {
                var quotient = Folded(miss) >> split;
                bits += quotient >= Escape ? Escape + WholeBits : quotient + 1 + split;
            }
            return bits;
        }

        private void Misses(ReadOnlySpan<short> samples, int channel, int frames, int order)
        {
            int a = 0, b = 0, c = 0;
            for (var i = 0; i < frames; i++)
            {
                int sample = samples[i * Channels + channel];
                _misses[i] = sample - Foreseen(order, a, b, c);
                (a, b, c) = (sample, a, b);
            }
        }
    }

    private ref struct BitWriter(byte[] into)
    {
        private ulong _pending;
        private int _count;
        private int _length;

        public void Write(uint value, int bits)
        {
            _pending = (_pending << bits) | value;
            _count += bits;
            while (_count >= 8)
            {
                _count -= 8;
                into[_length++] = (byte)(_pending >> _count);
            }
        }

        /// <summary>Pads the last byte; the bytes written.</summary>
        public int Finish()
        {
            if (_count > 0)
            {
                into[_length++] = (byte)(_pending << (8 - _count));
                _count = 0;
            }
            return _length;
        }
    }

    /// <summary>
    /// Reads a channel's bits from where it stands: each read takes the 64 bits from the byte that holds its first, which a
    /// miss never fills. It keeps only that position, so that a loop can keep two readers' in registers.
    /// </summary>
    private ref struct BitReader(byte[] from)
    {
        private int _position;

        /// <summary>
        /// A miss, folded: ones up to a zero, the quotient, then the split's bits of the remainder; or, after as many ones as
        /// <see cref="Escape"/>, the whole of it.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int ReadFolded(int split)
        {
            var word = WordAt(_position >> 3) << (_position & 7);
            var ones = BitOperations.LeadingZeroCount(~word);
            if (ones >= Escape)
            {
                _position += Escape + WholeBits;
                return (int)((word << Escape) >> (64 - WholeBits));
            }
            _position += ones + 1 + split;
            // Shifted in two steps, so that a split of 0 reads nothing rather than the whole word.
            return (ones << split) | (int)(((word << (ones + 1)) >> 1) >> (63 - split));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private readonly ulong WordAt(int index)
        {
            if (index + sizeof(ulong) > from.Length)
            {
                return WordNearTheEnd(from, index);
            }
            var word = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(from), index));
            return BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(word) : word;
        }

        // Past the end, zeros.
        private static ulong WordNearTheEnd(byte[] from, int index)
        {
            var word = 0UL;
            for (var i = index; i < index + sizeof(ulong); i++)
            {
                word = word << 8 | (i < from.Length ? from[i] : 0UL);
            }
            return word;
        }
    }
}
