using System.Runtime.InteropServices;

namespace Pulsefront.Testing.Listening;

/// <summary>
/// Hears a test game as its sound device would, at full volume: after each frame, a frame's length of the mixer's output.
/// Every clip is rendered before it is read, so that the same play always sounds the same.
/// </summary>
public sealed class Recording : IDisposable
{
    private readonly TestGame _game;
    private readonly List<Vector2> _frames = [];
    private double _owed;

    public Recording(TestGame game)
    {
        _game = game;
        game.FrameEnded += Listen;
        Listen();
    }

    /// <summary>Stereo frames at the mixer's rate, from the moment the recording began.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(_frames);

    public double Seconds => (double)_frames.Count / AudioMixer.SampleRate;

    public void Dispose() => _game.FrameEnded -= Listen;

    private void Listen()
    {
        var mixer = _game.World.Audio;
        foreach (var voice in mixer.Playing)
        {
            voice.Clip.RenderAsync().Wait();
        }

        _owed += _game.FrameSeconds * AudioMixer.SampleRate;
        var count = Math.Max(1, (int)_owed);
        _owed -= count;
        var start = _frames.Count;
        CollectionsMarshal.SetCount(_frames, start + count);
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(_frames)[start..]));
    }
}
