/*
 * Builds the intro of a battle, in which two slanted halves slide in from opposite sides. AddIntro
 * creates the nodes under an inactive Visual, then the Show and Hide clips that move them, then
 * the screen with its names, figures and sounds; Panel finally ties the three together. Half makes
 * both bands from one mirrored layout. Genders and RivalFigures sort the figures' nodes into an
 * ObjectsActivator, with the male look as the necessary objects and the female one as the
 * unnecessary.
 */
using Pulsefront.Content.Guidance.Leaderboard;
using Pulsefront.Content.Items.Avatar;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Challenge.Screens;

/// <summary>The two opponents slide in on their colours, face each other for a moment, and leave.</summary>
internal static class BattleDescriptionScreenLayout
{
    /// <summary>
    /// Handed to the screen as its HideDelay.
    /// </summary>
    private const float Seconds = 2;
    private const float Slant = 9;
    private const float Offstage = 1900;

    public static BattleDescriptionScreen AddIntro(this Node canvas)
    {
        var visual = canvas.Child("Visual").Filling().Blocking().Inactive();
        var backdrop = visual.Child("Dim").Filling().Plate(new Box(Palette.WindowTop, Palette.WindowBottom, 0));
        var rival = Half(visual, side: 1, Palette.Red, "Duel.Rival");
        var player = Half(visual, side: -1, Palette.Green, "Duel.You");
        var versus = visual.Child("Versus").Sized(400).Picture(DuelArt.Versus).Node;
        var goal = backdrop.Child("Goal").Sized(Spacing.WindowWidth, 100).Pinned(Align.Bottom, 0, 190);
        goal.Text(Texts.Get("ChallengeConquel.DefeatTheEnemy"), TextStyles.Outlined.Sized(66));

        var title = backdrop.Child("Title").Sized(Spacing.WindowWidth, 150).Pinned(Align.Top, 0, 150);
        title.Text(Texts.Get("ChallengeConquel.InstantDuel"), TextStyles.Banner.Coloured(Palette.Gold.Light));

        // The path has the same angle as the bands, so each half slides along its own length
        // instead of drifting across the other.
        var away = Mathf.Direction(Slant) * Offstage;
        // The first Scale holds the versus sign at 0 while the halves arrive; otherwise it would
        // stand there at full size until its own turn. It pops up from 0.3, just before the halves
        // come to rest at 0.35. On Hide each half travels on in the direction it came: the rival
        // enters from away and leaves towards -away.
        var clips = canvas.Add(new ClipPlayer(
            new Clip(Motions.Show, 0.6f).Scale(versus, [0])
                .During(0, 0.35f).Move(rival.Node, [away, default], Ease.OutCubic)
                .Move(player.Node, [-away, default], Ease.OutCubic)
                .During(0.3f, 0.6f).Scale(versus, [0, 1], Ease.OutBack),
            new Clip(Motions.Hide, 0.3f).Move(rival.Node, [default, -away], Ease.InQuad)
                .Move(player.Node, [default, away], Ease.InQuad)
                .Scale(versus, [1, 0], Ease.InBack).Fade(backdrop, [1, 0])));
        // The rival's label starts with the Duel.Rival text from Half. It is passed on as
        // EnemyNameText, which the battle's balance bar reads when this screen hides.
        var screen = new BattleDescriptionScreen
        {
            HideDelay = Seconds,
            PlayerGenderVisuals = Genders(player.Figure.PlayerFigure()),
            EnemyGenderVisuals = RivalFigures(rival.Figure),
            EnemyNameText = rival.Name,
            EnemiesNames = Rivals.Names,
            OpenAudioModule = canvas.Sound(Sounds.Jingle),
            CloseAudioModule = canvas.Sound(Sounds.Whoosh),
        };
        return canvas.Panel(screen, visual, clips);
    }

    /// <param name="side">1 for the upper band, whose figure stands on the right; -1 for the lower one.</param>
    private static (Node Node, Node Figure, Label Name) Half(Node visual, int side, Tone tone, string nameKey)
    {
        // For the rival, side 1, the half sits at y 440 with the figure at x 270 and the name at
        // -300. For the player all of these change sign. The name key also serves as the node's
        // name.
        var half = visual.Child(nameKey).At(0, side * 440);
        half.Child("Band").Sized(1700, 840).Turned(Slant).Plate(tone.Tile with { Rim = (Palette.White, 14) });
        half.Child("Glow").Sized(800).At(side * 250, side * 30).Sunburst(Palette.White.WithAlpha(0.4f));
        var figure = half.Child("Figure").Sized(660).At(side * 270, side * 40);
        var name = half.Child("Name").Sized(540, 280).At(-side * 300, side * 20)
            .Paragraph(Texts.Get(nameKey), TextStyles.Banner.Sized(100));
        return (half, figure, name);
    }

    /// <summary>
    /// Lists just the images that differ by gender; what the two looks share stays out of both
    /// lists.
    /// </summary>
    private static ObjectsActivator Genders(CharacterFigure figure) => new()
    {
        NecessaryObjects = [.. figure.MaleImages.Select(image => image.Node)],
        UnnecessaryObjects = [.. figure.FemaleImages.Select(image => image.Node)],
    };

    /// <summary>The robot is one drawing; the witch is the player's figure in grand clothes, turned to face left.</summary>
    private static ObjectsActivator RivalFigures(Node node)
    {
        // The bobbing is put on the common parent, so it moves whichever of the two figures is
        // shown.
        var male = node.Bobbing().Child("Male").Filling().Picture(FigureArt.Rival).Node;
        var female = node.Child("Female").Filling();
        female.LocalScale = new Vector3(-1, 1, 1);
        Sprite[] layers =
            [FigureArt.Arm, FigureArt.BodyFemale, FigureArt.Coat3, FigureArt.HeadFemale, FigureArt.Hat2, FigureArt.Weapon3];
        // The order of the layers matters: the arm is added first and so lies behind the body, and
        // the weapon comes last, in front.
        Array.ForEach(layers, layer => female.Picture(layer));
        return new ObjectsActivator { NecessaryObjects = [male], UnnecessaryObjects = [female] };
    }
}
