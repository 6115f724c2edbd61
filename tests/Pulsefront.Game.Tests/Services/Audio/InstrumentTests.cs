using Pulsefront.Content.Services.Audio.Synthesis;

namespace Pulsefront.Game.Tests.Services.Audio;

public sealed class InstrumentTests
{
    private const int SampleRate = 48_000;

    private static readonly Chime Bell = new((1, 1, 3), (2.01f, 0.4f, 5)) { Ring = 1 };

    // The wave of a note is worked out in a buffer that the last note used, which must not sound through.
    [Fact]
    public void ALongNoteSoundsAloneAfterAnotherAndLeavesNoLargeArrayBehind()
    {
        var note = new Note(0.1f, 1.3f, 440, 440, 0.5f, 0.2f);
        var alone = Played(note);
        Played(note with { FromHertz = 97, ToHertz = 130, Volume = 1 });

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Played(note);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(alone, again);
        Assert.InRange(allocated, 0, again.Length * 8L + 1024);
    }

    private static Vector2[] Played(Note note)
    {
        var frames = new Vector2[(int)((note.At + note.Length) * SampleRate) + 1];
        Bell.Play(note, frames, SampleRate);
        return frames;
    }
}
