/*
 * Puts the professor on an overlay canvas and gives him his phrases. AddNarrator turns each line
 * of NarratorScript into a phrase, and the lines marked for the card also get a card screen; the
 * standing figure is the default screen. Standing and Card set up their own layout and motions,
 * then both call Speaker, which adds the portrait, the text and the tap prompt.
 */
using Pulsefront.Game.Guidance.Narrator;

namespace Pulsefront.Content.Guidance;

/// <summary>The professor: standing at the foot of the screen, or on a card when he would cover the HUD he talks about.</summary>
public static class NarratorKit
{
    private const float TalkTime = 1.1f;
    private const float BeamTime = 0.8f;

    /// <param name="obstacles">What his card keeps clear of.</param>
    public static NarratorController AddNarrator(this Node scene, params Node[] obstacles)
    {
        var canvas = scene.Child("Narrator").Overlay(DrawOrders.Narrator);
        var voice = canvas.Sound(Sounds.Narrator);
        // A template takes only a node, so this binds the obstacles to Card. The card phrases
        // share this one template.
        Template<NarratorScreen> card = node => Card(node, obstacles);
        return canvas.Add(new NarratorController
        {
            // Under the windows that open by themselves, so that they stay clickable.
            ClickToHideButton = canvas.Child("Tap").Filling().Ordered(DrawOrders.Hand).Inactive().Add(new Button()),
            DefaultScreen = Standing(canvas.Child()),
            ScreensSpawnParent = canvas,
            AvaiblePhrases =
                [.. NarratorScript.Lines.Select(line => new NarratorPhrase(line.Phrase, line.Key, line.Picture, voice))],
            PhraseScreens =
                [.. NarratorScript.Lines.Where(line => line.IsOnCard)
                    .Select(line => new NarratorPhraseScreen(line.Phrase, card))],
        });
    }

    private static NarratorScreen Standing(Node node)
    {
        // Only this inner node starts inactive. The outer one carries the panel and the clip
        // players and is left active.
        var visual = node.Filling().Child("Standing").Filling().Inactive();
        var stage = visual.Child("Professor").Sized(540, 702).Pinned(Align.BottomLeft, 8, -12);
        var bubble = visual.Child("Bubble").Sized(680, 0).Pivoted(Align.BottomLeft).Anchored(Align.BottomLeft, 526, 452)
            .Plate(Plates.FloatingCard with { Radius = 56 }).Column(padding: Spacing.Margin);
        // The tail and the tap prompt hang on this filling node and not on the bubble itself,
        // whose children are laid out in a column.
        var trim = bubble.Child("Trim").Filling();
        trim.Child("Tail").Anchored(Align.BottomLeft)
            .Add(new Polygon { Shape = new Shape([[new(44, 8), new(150, 8), new(-14, -108)]]), Color = Palette.CardBottom });

        // The stage is 702 high and pinned at -12, so its top is at 690. Moving it down by 720
        // takes all of him below the screen's edge.
        var hidden = new Vector2(0, -720);
        var show = Motions.PopIn(bubble).During(0, 0.26f).Move(stage, [hidden, default], Ease.OutCubic);
        var hide = Motions.PopOut(bubble).Move(stage, [default, hidden], Ease.InQuad);
        var pictures = visual.Child("Pictures").Anchored(Align.Top, 0, -600);
        return Speaker(node, visual, new ClipPlayer(show, hide), stage, bubble.Child().Sized(584, 0), trim, pictures);
    }

    private static NarratorScreen Card(Node node, Node[] obstacles)
    {
        var card = node.Filling().Child("Card").Sized(Spacing.WindowWidth, 0).Inactive()
            .Plate(Plates.FloatingCard with { Radius = 56 })
            .Column(padding: new Insets(380, 56, Spacing.Margin, 56));
        var trim = card.Child("Trim").Filling();
        // He takes up 44 to 354 from the left, and the card's left padding of 380 keeps the words
        // clear of him. Change these together.
        var stage = trim.Child("Professor").Sized(310, 403).Pinned(Align.BottomLeft, 44);
        Vector2[] places = [new(0, -200), new(0, 400), new(0, -700)];
        card.Add(new KeepClear { Places = places, Obstacles = obstacles, Margin = 180, Pace = 16 });
        var clips = new ClipPlayer(Motions.PopIn(card), Motions.PopOut(card));
        return Speaker(node, card, clips, stage, card.Child().Sized(694, 0), trim);
    }

    private static NarratorScreen Speaker(
        Node node, Node visual, ClipPlayer clips, Node stage, Node words, Node trim, Node? pictures = null)
    {
        // The pivot at the bottom keeps his feet in place while the talk clip squashes and
        // stretches him.
        var portrait = stage.Child().Pivoted(Align.Bottom).Filling().Picture(PeopleArt.Professor);
        var tapMark = trim.Child("TapMark").Sized(480, 64).Anchored(Align.BottomRight, -380, -60).Breathing(1.05f);
        tapMark.Text(Texts.Get("Tutorial.TapToContinue"), TextStyles.Outlined);
        // A clip player apart from the one that shows and hides the screen, so a new text can
        // restart the talk without touching those motions.
        var talk = node.Add(new ClipPlayer(Talk(portrait, tapMark)));
        var screen = new NarratorScreen
        {
            NoteText = words.Paragraph("", TextStyles.CardBody.Sized(52), Align.TopLeft),
            TapToContinueVisual = tapMark,
            ImageContainer = pictures,
            OnShowEvent = () => talk.Play(),
            OnUpdateTextEvent = () => talk.Play(),
        };
        return node.Panel(screen, visual, node.Add(clips), silent: true);
    }

    /// <summary>He talks while the text is typed and then beams; only then is the player asked to tap.</summary>
    private static Clip Talk(Image portrait, Node tapMark)
    {
        // The beat runs evenly from 0 to 10 in 1.1 seconds, so the mouth changes every 0.11
        // seconds: even beats give the talking sprite, odd ones the closed mouth.
        Vector2 rest = Vector2.One, stretched = new(0.99f, 1.025f);
        Sprite[] mouths = [PeopleArt.ProfessorTalking, PeopleArt.Professor];
        // The prompt's alpha stays at 0 for three of its four steps and rises in the last, so it
        // is full as the beam begins. The final track shows the happy face while done is below 1,
        // and at 1 puts the plain portrait back, so the clip doesn't end on a smile.
        return new Clip("Talk", TalkTime + BeamTime).During(0, TalkTime)
            .Track(beat => portrait.Sprite = mouths[(int)beat % 2], [0, 10], Ease.Linear)
            .Squash(portrait.Node, [rest, stretched, rest, stretched, rest, stretched, rest])
            .Fade(tapMark, [0, 0, 0, 0, 1])
            .During(TalkTime, TalkTime + BeamTime)
            .Track(done => portrait.Sprite = done < 1 ? PeopleArt.ProfessorHappy : PeopleArt.Professor, [0, 1]);
    }
}
