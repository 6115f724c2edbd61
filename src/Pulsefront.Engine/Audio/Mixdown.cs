namespace Pulsefront.Engine.Audio;

/// <summary>The device's side of the mixer: a capped set of voices, through their groups, into the limiter.</summary>
internal sealed class Mixdown(AudioMixer mixer)
{
    private const int MaxVoices = 24;
    private const int BlockFrames = 256;

    private readonly Lock _lock = new();
    private readonly List<VoiceReader> _readers = [];
    private readonly Dictionary<AudioGroup, GroupBus> _buses = [];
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

            if (!_buses.ContainsKey(voice.Group))
            {
                _buses.Add(voice.Group, new GroupBus(voice.Group, mixer));
            }
            _readers.Add(new VoiceReader(voice));

            var sounding = _readers.FindAll(reader => !reader.IsFadingOut);
            if (sounding.Count > MaxVoices)
            {
                sounding.MaxBy(reader => reader.Voice.Priority)!.GiveWay();
            }
        }
    }

    public void Render(Span<Vector2> output)
    {
        for (var start = 0; start < output.Length; start += BlockFrames)
        {
            var block = output.Slice(start, Math.Min(BlockFrames, output.Length - start));
            lock (_lock)
            {
                MixGroups(block);
            }
            _limiter.Process(block);
        }
    }

    private void MixGroups(Span<Vector2> block)
    {
        var scratch = _scratch.AsSpan(0, block.Length);
        foreach (var (group, bus) in _buses)
        {
            scratch.Clear();
            foreach (var reader in _readers)
            {
                if (reader.Voice.Group == group)
                {
                    reader.AddTo(scratch);
                }
            }
            bus.Mix(scratch, block);
        }
        _readers.RemoveAll(static reader => reader.IsFinished);
    }
}
