namespace Pulsefront.Engine.Audio;

/// <summary>The device's side of the mixer: a capped set of voices, through their groups, into the limiter.</summary>
internal sealed class Mixdown(AudioMixer mixer)
{
    public const int BlockFrames = 256;

    private const int MaxVoices = 24;

    private readonly Lock _lock = new();
    private readonly List<VoiceReader> _readers = [];
    private readonly Dictionary<AudioGroup, GroupBus> _buses = [];

    // A group that ducks comes after the one it ducks under, whose levels it reads.
    private readonly List<(AudioGroup Group, GroupBus Bus, GroupBus? Key)> _order = [];
    private readonly Vector2[] _scratch = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();

    public (int Times, long Frames) Limited => _limiter.Engaged;

    public void Add(AudioVoice voice)
    {
        lock (_lock)
        {
            // Copies of a clip that start together only make it louder. The second test is for a device that has stalled.
            if (_readers.Exists(reader => reader.IsDoubledBy(voice)) || _readers.Count >= 2 * MaxVoices)
            {
                return;
            }

            BusOf(voice.Group);
            _readers.Add(new VoiceReader(voice));

            var sounding = _readers.FindAll(reader => !reader.IsFadingOut);
            if (sounding.Count > MaxVoices)
            {
                sounding.MaxBy(reader => reader.Voice.Priority)!.GiveWay();
            }
        }
    }

    public void Resync()
    {
        lock (_lock)
        {
            _readers.ForEach(static reader => reader.Resync());
            _readers.RemoveAll(static reader => reader.IsFinished);
        }
    }

    public void Render(Span<Vector2> output)
    {
        for (var start = 0; start < output.Length; start += BlockFrames)
        {
            var block = output.Slice(start, Math.Min(BlockFrames, output.Length - start));
            lock (_lock)
            {
                // With no voice, and all at rest, the block stays as silent as it came.
                if (_readers.Count == 0 && _limiter.IsAtRest && _order.TrueForAll(static entry => entry.Bus.IsAtRest))
                {
                    continue;
                }
                MixGroups(block);
            }
            _limiter.Process(block);
        }
    }

    private GroupBus BusOf(AudioGroup group)
    {
        if (_buses.TryGetValue(group, out var bus))
        {
            return bus;
        }

        var key = group.Ducking is { } ducking ? BusOf(ducking.Under) : null;
        key?.IsKey = true;
        _buses.Add(group, bus = new GroupBus(group, mixer));
        _order.Add((group, bus, key));
        return bus;
    }

    private void MixGroups(Span<Vector2> block)
    {
        var scratch = _scratch.AsSpan(0, block.Length);
        foreach (var (group, bus, key) in _order)
        {
            // A group with no voice adds nothing, and one whose filter holds nothing needs no block of silence to say so.
            if (!HasVoicesIn(group) && bus.TryRest(block.Length))
            {
                continue;
            }
            scratch.Clear();
            var isHeard = bus.IsHeard;
            foreach (var reader in _readers)
            {
                if (reader.Voice.Group != group)
                {
                    continue;
                }
                if (isHeard)
                {
                    reader.AddTo(scratch);
                }
                else
                {
                    reader.MoveOn(scratch.Length);
                }
            }
            bus.Mix(scratch, block, key);
        }
        _readers.RemoveAll(static reader => reader.IsFinished);
    }

    // Without a lambda, which would capture the group and allocate for every block.
    private bool HasVoicesIn(AudioGroup group)
    {
        foreach (var reader in _readers)
        {
            if (reader.Voice.Group == group)
            {
                return true;
            }
        }
        return false;
    }
}
