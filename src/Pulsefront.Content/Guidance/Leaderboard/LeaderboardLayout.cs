/*
 * Builds the leaderboard's node tree and hands its parts to the game's components. AddLeaderboard
 * puts the button in the HUD's right column and has Window make the window it opens. Window cuts
 * the body into four sections: MilestoneBar and RankingList fill two, Dialog fills the first, and
 * the foot holds the claim button and the countdown. One Leaderboard component receives them all
 * and runs the window.
 */
using Pulsefront.Content.Items.Chests;
using Pulsefront.Content.WorldMap;

namespace Pulsefront.Content.Guidance.Leaderboard;

using Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The leaderboard's window, and its button on the HUD.</summary>
public static class LeaderboardLayout
{
    /// <summary>
    /// Goes both to the lock on the button's node and to the button component, so the two agree on
    /// when it opens.
    /// </summary>
    private const int StateForUnlock = 4;

    public static ShowLeaderboardButton AddLeaderboard(this MapContext map, ChestKit chests)
    {
        var node = map.Hud.Right.Child("Leaderboard").Sized(Spacing.ButtonHeight);
        var button = node.Child("Button").Filling().IconButton(Icons.Cup, Palette.Indigo, silent: true);
        return node.Add(new ShowLeaderboardButton
        {
            Button = button.Button,
            Leaderboard = map.Blocking(Window(map, chests)),
            IconChanges = button.Top.AddBadge().Node.Parent!.Inactive(),
            LockObject = node.AddLock(StateForUnlock),
            StateForUnlock = StateForUnlock,
        });
    }

    private static Leaderboard Window(MapContext map, ChestKit chests)
    {
        var window = map.Windows.Child("Leaderboard")
            .Window(Texts.Get("Leaderboard.Leaderboard"), tone: Palette.Gold);
        // Each call of Section adds a child to the window's body, so the order of these statements
        // is the order of the children.
        var dialog = Dialog(Section("Dialog", 190));
        var milestones = MilestoneBar.Build(Section("Milestones", MilestoneBar.Height), map.Coins);
        var top = RankingList.Build(Section("Ranking", 1150));
        var foot = Section("Foot", Spacing.ButtonHeight);
        // The countdown pill goes into the same foot with the same width of 620, and neither is
        // given a position, so they share one spot.
        var claim = foot.Child("Claim").Sized(620, Spacing.ButtonHeight).Breathing(1.05f)
            .TextButton(Texts.Get("Leaderboard.Claim"), Palette.Green);
        var close = window.AddCloseButton();
        var leaderboard = window.RunBy(new Leaderboard
        {
            LabPointsProgress = milestones,
            LeaderboardTop = top,
            Timer = Countdown(foot),
            Prizes = chests.Node.Add(
                new LeaderboardPrizes { NormalChest = chests.Normal, EpicChest = chests.Epic, GiftChests = chests.Gifts }),
            ButtonClaim = claim.Button,
            TxtDialog = dialog,
            ActiveString = "Leaderboard.ClimbCharts ",
            InactiveString = "Leaderboard.Finished",
            ChestOpenScreens = [chests.Screen],
            ObjectsToDeactivateWhenOpeningChest = new() { NecessaryObjects = [close.Node] },
        });
        // The close button must exist before the Leaderboard, which takes its node to switch it
        // off while a chest opens, and the handler needs the finished Leaderboard. Hence the
        // subscription comes last.
        close.Clicked += leaderboard.Hide;
        return leaderboard;

        Node Section(string name, float height) => window.Body.Child(name).Sized(Spacing.WindowInside, height);
    }

    private static Label Dialog(Node node)
    {
        // The portrait is 247 high in a section of 190, so he rises above its top edge. The text's
        // left inset of 250 leaves room for his width of 190.
        node.Plate(Plates.Well).Child("Professor").Sized(190, 247).Pinned(Align.BottomLeft, Spacing.WideGap)
            .Picture(PeopleArt.ProfessorHappy);
        return node.Child("Text").Filling(new Insets(250, 12, Spacing.Gap, 12)).Paragraph("", TextStyles.Body, Align.Left);
    }

    private static LeaderboardTimer Countdown(Node foot)
    {
        var pill = foot.Child("Countdown").Sized(620, 112).Plate(Plates.DarkPill).Row(Spacing.Gap);
        pill.Child("Clock").Sized(76).Picture(Icons.Clock);
        pill.Child("Caption").FittedText(Texts.Get("Leaderboard.EndsIn"), TextStyles.Body);
        // The time label is made inside this initializer, after the clock and the caption, and so
        // comes last in the row.
        return foot.Add(new LeaderboardTimer
        {
            TimerObjects = new() { NecessaryObjects = [pill] },
            TxtTimer = pill.Child("Time").FittedText("", TextStyles.Heading),
        });
    }
}
