using System.Buffers.Binary;
using System.Runtime.CompilerServices;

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
        for (var channel = 0; channel < Channels; channel++)
        {
            var index = block * Channels + channel;
            var (order, split) = (_heads[index] >> 5, _heads[index] & 31);
            var bits = new BitReader(_channels[index]);
            int a = 0, b = 0, c = 0;
            for (var i = 0; i < frames; i++)
            {
                bits.Fill();
                var ones = bits.Ones(Escape);
                var folded = ones == Escape ? bits.Read(WholeBits) : (ones << split) | bits.Read(split);
                var sample = Foreseen(order, a, b, c) + Unfolded(folded);
                (a, b, c) = (sample, a, b);
                into[i * Channels + channel] = (short)sample;
            }
        }
    }

    private static int Foreseen(int order, int a, int b, int c) => order switch
    {
        1 => a,
        2 => 2 * a - b,
        _ => 3 * (a - b) + c,
    };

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

    private ref struct BitReader(byte[] from)
    {
        private ulong _window;
        private int _count;
        private int _next;

        /// <summary>Tops the window up to at least 57 bits, more than the longest sample takes.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Fill()
        {
            if (_count > 56)
            {
                return;
            }
            // The bits below the whole bytes taken are those of the next byte, which the next top-up writes again.
            if (_next + sizeof(ulong) <= from.Length)
            {
                var bytes = (64 - _count) >> 3;
                _window |= BinaryPrimitives.ReadUInt64BigEndian(from.AsSpan(_next)) >> _count;
                (_next, _count) = (_next + bytes, _count + 8 * bytes);
                return;
            }
            FillNearTheEnd();
        }

        // Past the end, the window fills with zeros.
        private void FillNearTheEnd()
        {
            while (_count <= 56)
            {
                var next = _next < from.Length ? from[_next] : (byte)0;
                _next++;
                _window |= (ulong)next << (56 - _count);
                _count += 8;
            }
        }

        /// <summary>Reads ones up to a zero, which it takes too, or up to a most, which it does not.</summary>
        public int Ones(int most)
        {
            var ones = Math.Min(BitOperations.LeadingZeroCount(~_window), most);
            Take(ones == most ? ones : ones + 1);
            return ones;
        }

        public int Read(int bits)
        {
            if (bits == 0)
            {
                return 0;
            }
            var value = (int)(_window >> (64 - bits));
            Take(bits);
            return value;
        }

        private void Take(int bits)
        {
            _window <<= bits;
            _count -= bits;
        }
    }
}
