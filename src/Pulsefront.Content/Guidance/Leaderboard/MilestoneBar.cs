/*
 * Lays out a card with a caption and a progress track, and sets one milestone on the track for
 * each entry of Awards. Build makes the track first, since the milestones are its children and
 * take their places from its length. They share one coin controller, but each has its own flask as
 * the spawn point.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Guidance.Leaderboard;

namespace Pulsefront.Content.Guidance.Leaderboard;

/// <summary>The leaderboard's card of milestones: a bar with a flask over each step.</summary>
internal static class MilestoneBar
{
    public const float Height = 300;

    private const float Length = 880;

    /// <summary>
    /// The length of this list sets how many milestones there are and how far apart they stand. An
    /// entry's position, counted from 1, is its number of states, and its value is the award.
    /// </summary>
    private static readonly int[] Awards = [3, 5, 8, 12, 20];

    public static LabPointsProgressAwards Build(Node card, FlyMoneyController coins)
    {
        card.Card().Child("Caption").Sized(Spacing.WindowInside - 2 * Spacing.WideGap, 60).Pinned(Align.Top, 0, 16)
            .Text(Texts.Get("Leaderboard.KeepInfecting"), TextStyles.CardValue);
        var track = card.Child("Track").Sized(Length, 36).Pinned(Align.BottomLeft, Spacing.Margin, 42);
        return card.Add(new LabPointsProgressAwards
        {
            ProgressbarModule = new() { Image = track.ProgressBar(Palette.Green) },
            LabPointsAwards = [.. Awards.Select((award, index) => Milestone(track.Child(), index + 1, award, coins))],
        });
    }

    private static LabPointsProgressAward Milestone(Node node, int states, int award, FlyMoneyController coins)
    {
        // Spreads the steps evenly, the last at the track's end: with five awards on 880 they
        // stand 176 apart, so the second is at 352 and the fifth at 880.
        node.Sized(68).Anchored(Align.Left, Length * states / Awards.Length).Plate(Palette.Indigo.Pill);
        node.Child("States").Filling().Text($"{states}", TextStyles.Heading.Sized(40));
        var flask = node.Child("Flask").Sized(108).At(-8, 104).Picture(Icons.Flask).Node;
        flask.Child("Award").Sized(100, 56).At(34, -30).Text($"{award}", TextStyles.Outlined);

        // Fills the whole node, so once it is switched on it covers the number of states.
        var check = node.Child("Paid").Filling().Plate(Palette.Green.Pill with { Rim = Plates.Badge.Rim }).Inactive();
        check.Playing(Motions.PopIn(check)).Child().Filling(14).Picture(Icons.Check);
        return node.Add(new LabPointsProgressAward
        {
            Award = award,
            CheckObject = check,
            FlyMoneyModule = new() { FlyMoneyController = coins, SpawnPoint = flask },
        });
    }
}
