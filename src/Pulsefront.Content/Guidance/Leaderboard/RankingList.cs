/*
 * Builds the scrolling list of places and the button that jumps within it. Build gives
 * LeaderboardTop the method Row as a template, not finished rows, along with the names and scores
 * from Rivals. The rows share the one Places table, which holds the colours, medals and chests by
 * rank.
 */
using Pulsefront.Content.Items.Chests;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Guidance.Leaderboard;

namespace Pulsefront.Content.Guidance.Leaderboard;

/// <summary>The leaderboard's scrolling list of places.</summary>
internal static class RankingList
{
    private const float RowHeight = 128;
    private const float Padding = 16;

    /// <summary>
    /// Entries stand in order of rank: three with medals, seven blue ones for places 4 to 10, then
    /// a grey one after the top ten. Place supplies the colours and the gift, and "with" adds what
    /// only the leaders get: a medal for the first three, a chest for the first two.
    /// </summary>
    private static readonly TopPositionsSettings Places = new(
    [
        Place(Palette.Gold) with { MedalSprite = MedalArt.MedalGold, ChestSprite = ChestLook.Epic.Closed },
        Place(Palette.Grey) with { MedalSprite = MedalArt.MedalSilver, ChestSprite = ChestLook.Normal.Closed },
        Place(Palette.Red) with { MedalSprite = MedalArt.MedalBronze },
        .. Enumerable.Repeat(Place(Palette.Blue), 7),
        Place(Palette.Grey),
    ]);

    public static LeaderboardTop Build(Node node)
    {
        var list = node.Plate(Plates.Well).Child("List").Filling(Insets.Symmetric(0, 8))
            .List(gap: 12, padding: Insets.Symmetric(0, 8));
        var jump = node.Child("Jump").Sized(Spacing.IconButton).Anchored(Align.BottomRight, -Spacing.IconButton / 2, -106)
            .BlankButton(Palette.Blue);
        return node.Add(new LeaderboardTop
        {
            TopElementTemplate = Row,
            ElementsContainer = list.Content,
            LeaderboardNames = Rivals.Names,
            EnemiesScoreSettings = Rivals.Scores,
            PlayerName = Texts.Get("Leaderboard.You"),
            Navigation = node.Add(new LeaderboardNavigation
            {
                ScrollRect = list,
                NavigationButton = jump.Button,
                NavigationButtonVisual = jump.Node,
                NavigateUpVisual = Arrow(90),
                NavigateDownVisual = Arrow(-90).Inactive(),
                PlayerMinPosToHideNavigationButton = 6,
            }),
        });

        // One picture serves both directions, turned by 90 or -90 degrees. The up arrow starts
        // active and the down arrow inactive, so that they don't show on top of each other.
        Node Arrow(float degrees) => jump.Top.Child("Arrow").Sized(76).Turned(degrees).Picture(Icons.Arrow).Node;
    }

    private static TopPositionSettings Place(Tone tone) => new(tone.Main, tone.Dark, ChestLook.Gift.Closed);

    /// <summary>
    /// Makes only the frame of a row. Its texts start empty and its pictures blank, and the
    /// component gets references to them.
    /// </summary>
    private static LeaderboardTopElement Row(Node row)
    {
        row.Sized(Spacing.WindowInside - 2 * Padding, RowHeight).Card();
        var highlight = row.Child("Player").Filling().Plate(Palette.Gold.Tile with { Rim = (Palette.White, 6) });
        // The face is inset by 6 within this badge, which leaves a ring of 6 as the outline. The
        // medal is anchored at the same 72 and is larger, 112 against 92, so it lies over the
        // badge and its number.
        var badge = row.Child("Place").Sized(92).Anchored(Align.Left, 72).Picture(Plates.Blank);
        var face = badge.Node.Child("Face").Filling(6).Picture(Plates.Blank);
        // Measured from the right edge, the score spans 28 to 224, the gift 236 to 336 and the
        // chest 336 to 436, so widening one means moving its neighbours.
        return row.Add(new LeaderboardTopElement
        {
            TopPositionsSettings = Places,
            PlayerObjects = new() { NecessaryObjects = [highlight] },
            PositionOutline = badge,
            PositionFace = face,
            TxtPosition = face.Node.Child().Filling(6).Text("", TextStyles.Heading.Sized(46)),
            MedalImage = row.Child("Medal").Sized(112).Anchored(Align.Left, 72).Picture(null),
            TxtName = row.Child("Name").Sized(400, RowHeight).Pinned(Align.Left, 144).Text("", TextStyles.CardValue, Align.Left),
            ChestImage = row.Child("Chest").Sized(100).Pinned(Align.Right, 336, 4).Picture(null),
            GiftImage = row.Child("Gift").Sized(100).Pinned(Align.Right, 236, 4).Picture(null),
            TxtScore = row.Child("Score").Sized(196, RowHeight).Pinned(Align.Right, 28)
                .Text("", TextStyles.CardHeading, Align.Right),
            ScoreFormatSettings = ShortFloatNumberSettings.OneDecimal,
        });
    }
}
