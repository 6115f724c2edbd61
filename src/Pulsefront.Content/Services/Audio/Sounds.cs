/*
 * Defines the music and sound effects as static entries and gathers them into one settings table.
 * An effect starts from a fresh score made by the private members at the bottom, chains Play and
 * Slide calls that add notes to it, and goes to a helper from Entry with its peak level. Volumes
 * inside a score only balance its voices, because Score scales the finished mix to one peak.
 * Static initialisers run from top to bottom and Table reads the public properties by reflection,
 * so a new entry must stand above Table: below it, the value would still be null and OfType would
 * drop it silently.
 */
using Pulsefront.Content.Services.Audio.Synthesis;
using static Pulsefront.Content.Services.Audio.Entry;
using static Pulsefront.Content.Services.Audio.Instruments;
using static Pulsefront.Game.Services.Haptics.TapticMode;

namespace Pulsefront.Content.Services.Audio;

// Inside the namespace, where the type Audio wins over the namespace of that name.
using Pulsefront.Game.Services.Audio;

/// <summary>The sound table. The first number of an entry is its peak level: the more often it is heard, the lower.</summary>
public static class Sounds
{
    /// <summary>
    /// Passes the method itself, not a finished clip; the clip's name is the argument it still
    /// needs.
    /// </summary>
    public static Audio MapMusic { get; } = Music(Tunes.Calm);
    public static Audio ActionMusic { get; } = Music(Tunes.Lively);

    // Interface
    public static Audio Click { get; } = Plain(0.42f, Dry.Slide(Bubble, "G4", "G5").Play(Block, "C5", volume: 0.4f), Selection);
    /// <summary>
    /// The leading rest takes up a step, so the wind starts alone and the marimba follows with G4
    /// at 0.05 s and C5 at 0.1 s.
    /// </summary>
    public static Audio Open { get; } = Plain(0.42f, Roomy.Slide(Wind, "C5", "C6", volume: 0.3f).Play(Marimba, ". G4 C5", 0.05f));
    /// <summary>
    /// Open turned round: the wind falls instead of rising and the same two notes come in the
    /// opposite order, so the two should be changed together.
    /// </summary>
    public static Audio Close { get; } =
        Plain(0.38f, Roomy.Slide(Wind, "C6", "C5", volume: 0.3f).Play(Marimba, ". C5 G4", 0.05f));
    public static Audio Toast { get; } = Plain(0.4f, Roomy.Play(Marimba, "E5 D5", 0.08f), Light);
    public static Audio Deny { get; } =
        Plain(0.36f, Dry.Play(Bass, "E3 C3", 0.11f, length: 0.16f).Play(Block, "E4 C4", 0.11f), Warning);
    public static Audio Toggle { get; } = Plain(0.36f, Dry.Play(Block, "E5 A5", 0.045f), Selection);
    public static Audio Whoosh { get; } = Plain(0.3f, Dry.Slide(Wind, "G4", "G6", length: 0.35f));
    public static Audio Jingle { get; } = Plain(0.47f, Fanfare("C4 E4 G4 . A4 G4 . E4 G4 A4", 0.12f, "C4+G4+C5+E5"));

    // Money and rewards
    public static Audio CoinSpawn { get; } = Plain(0.36f, Roomy.Play(Bell, "G5 E6 C6 G6", 0.035f, length: 0.2f));
    public static Audio CoinArrive { get; } = Rising(0.3f, Dry.Play(Harp, "C5", length: 0.16f), Light);
    public static Audio Purchase { get; } = Plain(0.47f, Roomy.Slide(Drum, "G3", "C3").Play(Bell, "G5 C6", 0.07f), Medium);
    public static Audio Reward { get; } = Plain(0.54f, Flourish("C5 E5 G5 C6 E6", 0.06f, "C4+G4+E5"), Success);
    public static Audio TaskDone { get; } = Plain(0.47f, Roomy.Play(Bell, "E5 G5 C6+G5", 0.1f), Success);
    public static Audio GoldTip { get; } = Plain(0.45f, Roomy.Slide(Bubble, "C5", "C6").Play(Bell, ". A5 E6", 0.05f), Light);
    /// <summary>
    /// The three whistles start at 0, 0.13 and 0.26 s; the bell's time is set by hand to follow the
    /// last one, so it has to move if the count or the step changes.
    /// </summary>
    public static Audio Magnet { get; } =
        Plain(0.4f, Roomy.Slide(Whistle, "C4", "C5", times: 3, step: 0.13f).Play(Bell, "G5+C6", at: 0.42f));
    public static Audio Doctor { get; } = Plain(0.4f, Roomy.Play(Whistle, "G5 E5 G5 E5", 0.14f), Light);
    public static Audio Booster { get; } = Plain(0.47f, Sweep(0.35f).Play(Harp, "C4 G4 C5 E5 G5 C6", 0.055f), Medium);

    // Particles
    public static Audio Spawn { get; } =
        Plain(0.5f, Roomy.Slide(Bubble, "C3", "C5", length: 0.16f).Play(Marimba, ". E5 G5", 0.08f), Medium);

    // The tune plays in the same key and octaves, so the block's click above them is what keeps a pulse from drowning in it.
    public static Audio Pulse { get; } = Varied(
            0.31f,
            Dry.Play(Bass, "C4", volume: 0.6f, length: 0.3f).Play(Marimba, "C5", length: 0.2f).Play(Block, "C6", volume: 0.3f))
        .OneAtATime();
    /// <summary>
    /// All three voices play a C, the note that the factors of Scale.Snap start from, so one such
    /// factor keeps the whole stack in the pentatonic scale.
    /// </summary>
    public static Audio Upgrade { get; } = Rising(
        0.48f, Dry.Play(Marimba, "C5", length: 0.22f).Play(Bubble, "C4", volume: 0.5f).Play(Bell, "C6", volume: 0.3f, length: 0.25f),
        Light);
    public static Audio Star { get; } = Plain(0.49f, Roomy.Play(Bell, "G5 C6 E6 G6", 0.055f).Play(Harp, "C5"), Medium);
    // Its upper notes lie above the tunes' melodies, which it would otherwise double.
    public static Audio Connecting { get; } = Held(0.2f, 0.72f, Roomy.Play(Harp, "C6 G5 D6 G5 E6 G5", 0.12f, length: 0.25f));
    public static Audio Connect { get; } = Plain(0.43f, Roomy.Play(Block, "C5").Play(Harp, "G4 D5 G5", 0.05f), Medium);
    public static Audio PathStep { get; } = Varied(0.32f, Dry.Play(Marimba, "C5", length: 0.15f), Selection);

    // Map
    public static Audio CountySelect { get; } = Plain(0.47f, Sweep(0.4f).Play(Harp, "C4 G4 D5 G5", 0.09f, length: 0.8f), Medium);
    /// <summary>
    /// The run's five notes start 0.07 s apart and the harp's chord enters under the third of them,
    /// at 0.14 s.
    /// </summary>
    public static Audio StateUnlock { get; } =
        Plain(0.54f, Flourish("C4 G4 C5 D5 G5", 0.07f, "G4+C5+E5").Play(Block, "G5 C5", 0.05f), Heavy);
    public static Audio StateInfected { get; } = Plain(0.55f, Fanfare("G4 C5 E5", 0.11f, "C4+E5+G5"), Success);
    /// <summary>
    /// The closing rest is not idle: Fanfare counts it as a step, so the chord lands at 9 * 0.11 =
    /// 0.99 s, two steps after the D5 at 0.77 s instead of one.
    /// </summary>
    public static Audio CountyInfected { get; } =
        Plain(0.55f, Fanfare("C4 E4 G4 C5 . G4 C5 D5 .", 0.11f, "C4+G4+C5+E5"), Success);
    public static Audio Landing { get; } =
        Plain(0.43f, Thud.Slide(Wind, "G5", "G4", volume: 0.4f).Play(Marimba, ". G4 C5", 0.09f), Medium);

    // Guidance
    public static Audio News { get; } = Plain(0.34f, Roomy.Play(Bell, "G5 G5 . G5 C6", 0.07f, length: 0.22f));
    /// <summary>
    /// Two slides make one rising call: the second starts at 0.13 s from C4, the pitch at which the
    /// first one ends.
    /// </summary>
    public static Audio Narrator { get; } = Plain(0.4f, Roomy.Slide(Horn, "G3", "C4").Slide(Horn, "C4", "G4", at: 0.13f));

    // Items
    public static Audio ChestArrive { get; } =
        Plain(0.47f, Thud.Play(Block, "G3 . C4 E4", 0.06f).Play(Bell, "G5", at: 0.22f), Medium);
    public static Audio ChestOpen { get; } =
        Plain(0.55f, Flourish("G4 A4 C5 D5 E5 G5 A5 C6", 0.045f, "C4+G4+E5").Play(Block, "C4"), Heavy);
    public static Audio Equip { get; } = Plain(0.48f, Roomy.Slide(Shaker, "C6", "C7").Play(Marimba, ". C5+G5", 0.05f), Medium);
    public static Audio Merge { get; } =
        Plain(0.47f, Roomy.Slide(Bubble, "G3", "G4", times: 2, step: 0.06f).Play(Bell, "C5+G5", at: 0.13f), Medium);
    /// <summary>
    /// The block strikes at 0, 0.13 and 0.26 s, and the bells answer at 0.4 s, about where a fourth
    /// strike would fall and just before the sweep ends at 0.45 s.
    /// </summary>
    public static Audio Craft { get; } =
        Plain(0.54f, Sweep(0.45f).Play(Block, "C5 C5 G5", 0.13f).Play(Bell, "C5+E5+G5+C6", at: 0.4f), Success);

    // Duels and levels
    // The duel's tune holds its chords and carries its tune an octave or two below the shot, which is heard many times a second.
    public static Audio Shot { get; } = Varied(0.14f, Dry.Slide(Bubble, "G6", "C6")).OneAtATime();
    public static Audio Capture { get; } = Plain(0.45f, Thud.Play(Marimba, "C5 E5 A5", 0.05f), Medium);
    public static Audio DotLost { get; } = Plain(0.4f, Thud.Play(Marimba, "E4 C4 A3", 0.06f), Warning);
    public static Audio Cut { get; } =
        Plain(0.27f, Dry.Slide(Shaker, "C7", "C5", length: 0.14f).Slide(Bubble, "E5", "E4", volume: 0.4f), Light);
    public static Audio Pick { get; } = Plain(0.36f, Dry.Slide(Bubble, "C4", "E5", length: 0.1f), Light);
    public static Audio Drop { get; } = Plain(0.43f, Thud.Slide(Bubble, "G4", "G3", length: 0.12f), Medium);
    public static Audio Timer { get; } = Plain(0.36f, Roomy.Play(Marimba, "A5", length: 0.14f).Play(Block, "A4"), Light);
    public static Audio Wheel { get; } = Plain(0.26f, Dry.Play(Block, "G5", length: 0.035f), Selection);
    public static Audio Win { get; } = Plain(0.55f, Fanfare("G4 G4 G4 C5 . E5 . D5 E5", 0.1f, "C4+C5+E5+G5"), Success);
    /// <summary>
    /// The last horns enter at 0.66 s, which is 3 * 0.22, so they fall on the beat after the three
    /// single notes; a new step needs a new time here.
    /// </summary>
    public static Audio Lose { get; } =
        Plain(0.45f, Roomy.Play(Horn, "E4 D4 C4", 0.22f, length: 0.26f).Play(Horn, "A2+A3", at: 0.66f, length: 0.9f), Failure);

    /// <summary>Every entry above.</summary>
    public static GlobalAudioSettings Table { get; } = new()
    {
        Audios = [.. typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<Audio>()],
    };

    /// <summary>
    /// Makes a new score at each read, and has to: Play and Slide add to the score they are called
    /// on and return that same one, so a stored score would pile the notes of several entries on
    /// top of each other.
    /// </summary>
    private static Score Dry => new(Room.Dry);
    private static Score Roomy => new(Room.Small);
    /// <summary>
    /// A score that already holds a falling drum note at 0 s; whatever an entry adds sounds over
    /// that thump.
    /// </summary>
    private static Score Thud => Roomy.Slide(Drum, "G3", "G2");

    private static Score Sweep(float length) => Roomy.Slide(Wind, "C4", "C6", volume: 0.5f, length: length);

    /// <summary>A run of bells over a chord of the harp.</summary>
    private static Score Flourish(string run, float step, string chord) =>
        Roomy.Play(Bell, run, step, pan: 0.2f).Play(Harp, chord, at: 2 * step, volume: 0.6f, length: 1.1f, pan: -0.2f);

    /// <summary>A call of horns that lands on a sparkling chord.</summary>
    private static Score Fanfare(string call, float step, string chord)
    {
        // The chord lands one step after the call's last word, with rests counted: nine words at
        // 0.1 s give 0.9 s. Keep single spaces and no bar lines in a call, since this split would
        // count the extra pieces while Score.Play skips them, and the chord would come late.
        var landing = call.Split(' ').Length * step;
        // The horns' chord, the first bell and the drum all start at the landing; the other two
        // bells follow 0.08 and 0.16 s later.
        return Roomy.Play(Horn, call, step)
            .Play(Horn, chord, at: landing, volume: 0.55f, length: 0.8f)
            .Play(Bell, "C6 E6 G6", 0.08f, landing, volume: 0.35f, pan: 0.3f)
            .Slide(Drum, "G3", "G2", landing);
    }
}
