/*
 * Writes two looping pieces of music as scores and renders them to clips. Each method lists its
 * chords one to a bar, loops over that list to lay down the accompaniment, then adds melodies at
 * fixed bar numbers and calls ToLoop with the length of the whole list. Notes that ring past the
 * end are folded over the beginning, so the last bar leads into the first. The chord list, the
 * melodies' start bars and their text must stay in step, because nothing checks that they agree.
 */
using Pulsefront.Content.Services.Audio.Synthesis;
using static Pulsefront.Content.Services.Audio.Instruments;

namespace Pulsefront.Content.Services.Audio;

/// <summary>The game's music, written in eighths, eight to a bar.</summary>
internal static class Tunes
{
    private static readonly Chord C = new("C3", "G3", "C4", "E4", "G4");
    private static readonly Chord Dm = new("D3", "A3", "C4", "F4", "A4");
    private static readonly Chord Em = new("E2", "G3", "B3", "E4", "G4");
    private static readonly Chord F = new("F2", "A3", "C4", "E4", "A4");
    /// <summary>
    /// Holds C4 and D4 but no B, so it is a suspended chord, neither major nor minor.
    /// </summary>
    private static readonly Chord G = new("G2", "G3", "C4", "D4", "G4");
    private static readonly Chord Am = new("A2", "A3", "C4", "E4", "G4");

    /// <summary>Slow and sparse, and the tune rests for a quarter of it, because it plays for hours.</summary>
    public static AudioClip Calm(string name)
    {
        // A bar lasts 3.2 s, and the 32 bars below make a loop of 102.4 s.
        const float eighth = 0.4f, bar = 8 * eighth;
        Chord[] verse = [C, Am, F, G, C, Em, F, G];
        // Four blocks of eight bars; the melodies below enter at bars 8, 16 and 24, so adding or
        // removing a bar here shifts the chords away from under them.
        Chord[] bars = [.. verse, .. verse, Am, F, C, G, Dm, Em, F, G, .. verse];

        var score = new Score(Room.Hall);
        foreach (var (index, (root, low, middle, high, top)) in bars.Index())
        {
            var at = index * bar;
            // The harp plays the pads' chord an octave higher, which keeps the two apart.
            var (l, m, h, t) = (Up(low), Up(middle), Up(high), Up(top));
            // Even and odd bars break the chord in a different order, so the pattern repeats after
            // two bars instead of one.
            var ripple = index % 2 == 0 ? $"{l} . {m} {h} . {t} . ." : $"{l} . {h} . {t} . {m} .";
            // The pads last 1.35 bars and so overlap the next chord, which hides the change
            // between them.
            score.Play(Pad, $"{low}+{high}", at: at, volume: 0.085f, length: 1.35f * bar, pan: -0.3f)
                .Play(Pad, middle, at: at, volume: 0.07f, length: 1.35f * bar, pan: 0.5f)
                .Play(Bass, root, at: at, volume: 0.24f, length: bar)
                .Play(Harp, ripple, eighth, at, volume: 0.36f, length: 1.5f, pan: -0.35f);
        }

        // Each word takes one eighth, so a bar needs exactly eight words. The bar lines are
        // skipped when read: a missing rest is not noticed but pulls all later notes of that
        // melody forward.
        return score
            .Play(Marimba, at: 8 * bar, step: eighth, volume: 0.5f, length: 1.3f, pan: 0.2f, line: """
                E5 .  .  G5 .  .  D5 .  | C5 .  .  .  .  .  A4 C5 | E5 .  .  C5 .  .  A4 .  | D5 . . . . . .  .
                E5 .  .  G5 .  .  A5 .  | G5 .  .  E5 .  .  .  .  | A4 .  C5 .  E5 .  C5 .  | D5 . . . . . .  .
                """)
            .Play(Bell, at: 16 * bar, step: eighth, volume: 0.36f, length: 2.2f, pan: 0.3f, line: """
                A5 .  .  .  G5 .  E5 .  | .  .  C5 .  E5 .  .  .  | G5 .  .  .  E5 .  C5 .  | D5 . . . . . .  .
                F5 .  .  .  E5 .  D5 .  | E5 .  .  .  G5 .  .  .  | A5 .  .  .  C6 .  A5 .  | G5 . . . . . .  .
                """)
            .Play(Marimba, at: 24 * bar, step: eighth, volume: 0.42f, length: 1.3f, pan: 0.2f, line: """
                E5 .  .  G5 .  .  D5 .  | C5 .  .  .  .  .  .  .  | .  .  A4 C5 E5 .  .  .  | D5 . . . . . .  .
                G4 .  .  C5 .  .  E5 .  | .  .  .  .  B4 .  .  .  | A4 .  .  .  C5 .  .  .  | D5 . . . . . .  .
                """)
            .ToLoop(name, peak: 0.56f, bars.Length * bar);
    }

    /// <summary>A skipping tune over a light beat, for play against the clock or a rival.</summary>
    public static AudioClip Lively(string name)
    {
        // A bar lasts 2.08 s, and the 24 bars below make a loop of 49.92 s.
        const float eighth = 0.26f, bar = 8 * eighth;
        Chord[] verse = [Am, F, C, G, Am, F, G, G];
        Chord[] bars = [.. verse, .. verse, F, G, Em, Am, Dm, F, G, G];

        // The copy shortens and softens the hall for the quicker notes and leaves the shared
        // Room.Hall as it is.
        var score = new Score(Room.Hall with { Seconds = 0.9f, Wet = 0.18f });
        foreach (var (index, (root, low, middle, high, _)) in bars.Index())
        {
            var (at, chord) = (index * bar, $"{low}+{middle}+{high}");
            // The bass falls on eighths 0, 3 and 6 of the bar, a grouping of 3, 3 and 2 that gives
            // the skip; the harp fills in at 2, 5 and 7.
            score.Play(Bass, $"{root} . . {root} . . {root} .", eighth, at, volume: 0.3f, length: 0.45f)
                .Play(Harp, $". . {chord} . . {chord} . {high}", eighth, at, volume: 0.2f, pan: -0.4f)
                .Play(Pad, $"{low}+{high}", at: at, volume: 0.13f, length: 1.3f * bar, pan: 0.4f)
                // Held below the duel's shot, whose octave it would fill for the whole bar.
                .Play(Pad, middle, at: at, volume: 0.08f, length: 1.3f * bar, pan: -0.3f)
                .Play(Shaker, ". G7 . G7 . G7 . G7", eighth, at, volume: 0.12f, pan: 0.5f)
                .Play(Block, ". . G5 . . . G5 .", eighth, at, volume: 0.14f, pan: -0.2f)
                .Slide(Drum, "C3", "G1", at, volume: 0.25f, times: 2, step: bar / 2);
        }

        // The marimba's four rows of four bars fill bars 0 to 15, and the bell takes over for the
        // last eight.
        return score
            .Play(Marimba, at: 0, step: eighth, volume: 0.55f, length: 0.6f, pan: 0.15f, line: """
                A4 .  C5 E5 .  .  .  .  | .  .  .  .  .  .  A4 C5 | E5 .  G5 E5 .  .  .  .  | .  . . .  .  . .  .
                A4 .  C5 E5 .  .  .  .  | .  .  .  .  .  .  C5 A4 | G4 .  .  D5 .  .  .  .  | .  . . .  G4 . C5 D5
                E5 .  A5 .  G5 E5 .  C5 | .  .  A4 C5 E5 .  C5 .  | E5 .  G5 .  E5 D5 .  C5 | D5 . . .  .  . C5 D5
                E5 .  A5 .  G5 E5 .  C5 | .  .  A4 C5 E5 .  A5 .  | G5 .  .  D5 .  .  C5 .  | D5 . . .  .  . .  .
                """)
            .Play(Bell, at: 16 * bar, step: eighth, volume: 0.36f, length: 1, pan: 0.15f, line: """
                A5 .  .  C6 .  .  A5 .  | G5 .  .  D5 .  .  .  .  | E5 .  .  G5 .  .  B5 .  | A5 . . E5 .  . .  .
                F5 .  .  A5 .  .  F5 .  | E5 .  .  C5 .  .  E5 .  | D5 .  .  G5 .  .  .  .  | D5 . . .  C5 . G4 .
                """)
            .ToLoop(name, peak: 0.5f, bars.Length * bar);
    }

    /// <summary>
    /// Raises a note by an octave by stepping its digit, so "G3" becomes "G4". It holds for octaves
    /// 0 to 8 only: after 9 comes a character that Scale.Hertz rejects with an exception.
    /// </summary>
    private static string Up(string note) => $"{note[0]}{(char)(note[1] + 1)}";

    /// <summary>A bass note and the four notes played over it.</summary>
    private sealed record Chord(string Root, string Low, string Middle, string High, string Top);
}
