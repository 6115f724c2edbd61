/*
 * Builds the duel offer on a canvas and hands its parts to a StartConquelScreen. AddStartScreen
 * lays out two tilted portrait frames, the prize card and the footer first, because the screen's
 * initializer takes the finished nodes. Two states share the window: the play and close buttons
 * start visible, while the searching line and the shuffling faces start inactive, and the screen
 * receives both groups as the objects to swap on the click on play.
 */
using Pulsefront.Game.Challenge.Entry;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Challenge.Entry;

/// <summary>The window on the map that offers a duel: the player against someone yet unknown, and the prize.</summary>
internal static class StartConquelScreenLayout
{
    private const float PortraitSize = 330;

    public static StartConquelScreen AddStartScreen(this Node canvas, ChallengesScenesManager scenes, PlayerCharacter character)
    {
        var window = canvas.Child("Duel").Window(Texts.Get("ChallengeConquel.InstantDuel"), tone: Palette.Red);
        var stage = window.Body.Child("Stage").Sized(Spacing.WindowInside, 460);
        stage.Child().Sized(560).Sunburst(Palette.Gold.Light.WithAlpha(0.4f));
        var own = Frame(stage, side: -1, Palette.Green);
        // Both portraits fill the same frame, one on the other. They go to the screen separately,
        // as MaleVisual and FemaleVisual, next to the character.
        var (male, female) = (Portrait(own, FigureArt.PortraitMale), Portrait(own, FigureArt.PortraitFemale));
        var rival = Frame(stage, side: 1, Palette.Red);
        // Darkened to a silhouette, with the Duel.Unknown lettering added over it. The plate of
        // faces fills the same frame and takes over once it is activated.
        Portrait(rival, FigureArt.PortraitRival).Color = Palette.Night;
        rival.Child("Unknown").Sized(200).Text(Texts.Get("Duel.Unknown"), TextStyles.Banner.Sized(150));
        var faces = Shuffle(rival.Child("Faces").Filling().Plate(Palette.Red.Tile).Inactive());
        stage.Child().Sized(260).Picture(DuelArt.Versus).Node.Breathing();

        window.Body.Child().Sized(Spacing.WindowInside, 70)
            .Text(Texts.Get("ChallengeConquel.DefeatTheEnemy"), TextStyles.Heading);
        var card = window.Body.Child().Sized(Spacing.WindowInside, 0).Card().Column(4, padding: Spacing.WideGap);
        // Blank here; the label goes to the screen as RewardText.
        var reward = card.Child().Sized(940, 110).Text("", TextStyles.CardHeading.Sized(80));
        card.Child().Sized(940, 54).Text(Texts.Get("Duel.AwayGold"), TextStyles.CardNote);

        var foot = window.Body.Child("Foot").Sized(Spacing.WindowInside, Spacing.ButtonHeight);
        var play = foot.Child("Play").Sized(620, Spacing.ButtonHeight)
            .TextButton(Texts.Get("ChallengeConquel.Play"), Palette.Green);
        var searching = foot.Child("Searching").Filling().Inactive().Breathing(1.05f, 0.6f);
        searching.Text(Texts.Get("Duel.Searching"), TextStyles.Heading.Coloured(Palette.Gold.Light));

        var close = window.AddCloseButton();
        var screen = window.RunBy(new StartConquelScreen
        {
            StartButton = play.Button,
            ScenesManager = scenes,
            RewardText = reward,
            MaleVisual = [male.Node],
            FemaleVisual = [female.Node],
            Character = character,
            StartChallengeDelay = Interval.Between(1, 2),
            ObjectsToActivateOnClickPlay = new()
            {
                NecessaryObjects = [searching, faces],
                UnnecessaryObjects = [play.Node, close.Node],
            },
        });
        // Wired last, since the handler needs the screen, and the screen's lists need the close
        // button.
        close.Clicked += screen.Hide;
        return screen;
    }

    /// <summary>
    /// A side of -1 puts the frame at x -310, turned by 5; a side of 1 puts it at 310, turned by
    /// -5. The centres are thus 620 apart, which leaves 290 between frames 330 wide, enough for the
    /// versus picture of 260.
    /// </summary>
    private static Node Frame(Node stage, int side, Tone tone) =>
        stage.Child().Sized(PortraitSize).At(side * 310, 0).Turned(side * -5).Plate(tone.Tile);

    private static Image Portrait(Node frame, Sprite? face) => frame.Child("Portrait").Filling(20).Picture(face);

    /// <summary>Flicks through possible opponents while the search lasts.</summary>
    private static Node Shuffle(Node node)
    {
        Sprite[] faces = [FigureArt.PortraitRival, FigureArt.PortraitFemale, DuelArt.Bot, FigureArt.PortraitMale];
        var portrait = Portrait(node, faces[0]);
        // The track runs evenly from 0 to 4 in 0.6 seconds, so each of the four faces stays for
        // 0.15. The cast drops the fraction: 2.7 shows face 2. The remainder is needed at the very
        // end, where 4 would lie past the array and becomes 0.
        return node.Playing(new Clip("Shuffle", 0.6f).Looping()
            .Track(place => portrait.Sprite = faces[(int)place % faces.Length], [0, faces.Length], Ease.Linear));
    }
}
