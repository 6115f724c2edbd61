namespace Pulsefront.Content.Services.Audio.Synthesis;

/// <summary>Notes for instruments, written as text, that become a clip.</summary>
public sealed class Score(Room room)
{
    // Loops are long and hold nothing shrill; half the rate halves their memory and their rendering.
    private const int LoopSampleRate = AudioMixer.SampleRate / 2;

    private readonly List<(Instrument Instrument, Note Note)> _notes = [];

    private float End => _notes.Max(entry => entry.Note.At + entry.Note.Length) + room.Seconds;

    /// <summary>Adds a line such as "C5 . E5+G5 | A5": a word a step; "." rests, "+" joins, "|" is for the eye.</summary>
    public Score Play(
        Instrument instrument, string line, float step = 0, float at = 0, float volume = 1, float? length = null, float pan = 0)
    {
        foreach (var (index, word) in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var hertz in word.Split('+').Where(name => name != ".").Select(Scale.Hertz))
            {
                _notes.Add((instrument, new Note(at + index * step, length ?? instrument.Ring, hertz, hertz, volume, pan)));
            }
        }
        return this;
    }

    /// <summary>Adds one note that slides to another, or several such a step apart.</summary>
    public Score Slide(
        Instrument instrument, string from, string to, float at = 0, float volume = 1, float? length = null, int times = 1,
        float step = 0)
    {
        var note = new Note(at, length ?? instrument.Ring, Scale.Hertz(from), Scale.Hertz(to), volume, Pan: 0);
        for (var i = 0; i < times; i++)
        {
            _notes.Add((instrument, note with { At = at + i * step }));
        }
        return this;
    }

    /// <summary>A clip that lasts until its last echo and whose loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak) => ToClip(name, peak, End, AudioMixer.SampleRate);

    /// <summary>A clip without a seam: whatever rings on past its length sounds over its beginning.</summary>
    public AudioClip ToLoop(string name, float peak, float length) => ToClip(name, peak, length, LoopSampleRate);

    private AudioClip ToClip(string name, float peak, float length, int sampleRate) =>
        new(name, length, whole => Render(whole, AudioClip.FramesIn(length, sampleRate), sampleRate, peak), sampleRate)
        {
            Overhang = MathF.Max(0, End - length) + 0.001f,
        };

    private void Render(Span<Vector2> whole, int count, int sampleRate, float peak)
    {
        foreach (var (instrument, note) in _notes)
        {
            instrument.Play(note, whole, sampleRate);
        }
        room.Apply(whole, sampleRate);

        for (var i = count; i < whole.Length; i++)
        {
            whole[i % count] += whole[i];
        }

        var loudest = 0f;
        foreach (var frame in whole[..count])
        {
            loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        }
        var gain = peak / loudest;
        foreach (ref var frame in whole[..count])
        {
            frame *= gain;
        }
    }
}
