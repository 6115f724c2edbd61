/*
 * Holds two fixed tables, the names of the invented players and the ranges of their scores, from
 * the highest to the lowest. Both are built once and shared by their readers, RankingList among
 * them.
 */
using Pulsefront.Game.Guidance.Leaderboard;

namespace Pulsefront.Content.Guidance.Leaderboard;

/// <summary>The invented players of the leaderboard and the duel.</summary>
public static class Rivals
{
    /// <summary>
    /// There are 56 names for 36 score ranges, so names need not repeat. Nine of the ranges start
    /// at 140,000 or more and the other 27 end at or below it, so a player above 140,000 has at
    /// most nine rivals ahead and is in the top ten. A range added to the upper groups shifts that
    /// threshold.
    /// </summary>
    public static LeaderboardNames Names { get; } = new()
    {
        Names =
        [
            "Dr. Sniffles", "Petri Pat", "Agar Agnes", "Baron Achoo", "Moldy Mo", "Countess Cough", "Spore Loser",
            "Gooey Louie", "Lady Lurgy", "Prof. Phlegm", "Cilia Later", "Sir Snotsalot", "Mucus Marcus", "Beaker Bex",
            "Itchy Richie", "Fever Eva", "Wheezy Wes", "Plasma Pam", "Queasy Quinn", "Rash Nash", "Dizzy Dot",
            "Germaine77", "Hiccup Hal", "Yeasty Yuki", "Pipette Pete", "Madame Mumps", "Clammy Sam", "Blobert",
            "Vial Violet", "Major Malaise", "Fungus Gus", "Runny Ronnie", "Shivers McGee", "Enzo Enzyme", "Nucleo Nina",
            "Toxic Tilda", "Bubbles B.", "Culture Clyde", "Ooze Suze", "Captain Croup", "Sticky Vicky", "Flagella Bella",
            "Mito Konrad", "Dr. Dribble", "Lab Rat Lars", "Hanky Frankie", "Splotch", "Amoeba Reba", "Noro Nora",
            "Tickle Throat", "Zesty Zygote", "Grubby Gwen", "Old Man Mildew", "Wobbly Wanda", "Sneezer Caesar", "Polly Pollen",
        ],
    };

    /// <summary>At 120 an upgrade, some ten states in a day reach the top ten, and some twenty-five the first place.</summary>
    public static EnemiesScoreSettings Scores { get; } = new(
    [
        (600_000, 800_000),
        (420_000, 560_000),
        (300_000, 400_000),
        .. Enumerable.Repeat((140_000, 300_000), 6),
        .. Enumerable.Repeat((60_000, 140_000), 12),
        .. Enumerable.Repeat((20_000, 60_000), 14),
        (2_000, 20_000),
    ]);
}
