/*
 * Lays out the confirmation window for a restart: a bobbing hero on a stage, the story, one card
 * for what is kept, one for what is lost, and the confirm button. AddRestartScreen stacks these in
 * the window's body and hands the button to a ConfirmationPanel; Term builds each card.
 */
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.WorldMap.Hud;

/// <summary>The end of a campaign: the offer to start again with the laboratory kept.</summary>
public static class RestartLayout
{
    /// <summary>
    /// Does not register the panel itself: the caller passes it to MapContext.Blocking so that it
    /// counts among the windows that cover the map.
    /// </summary>
    public static ConfirmationPanel AddRestartScreen(this Node canvas)
    {
        var window = canvas.Child("Restart").Window(Texts.Get("Restart.Title"), tone: Palette.Gold);
        var stage = window.Body.Child("Stage").Sized(Spacing.WindowInside, 480);
        stage.Child("Rays").Sized(620).Sunburst(Palette.Gold.Light.WithAlpha(0.45f));
        var hero = stage.Child("Hero").Sized(340).At(0, -30).Picture(MicrobeArt.Virus5).Node.Bobbing();
        // A child of the hero, so that it bobs along with the picture beneath it.
        hero.Child("Crown").Sized(160, 128).At(0, 165).Picture(MicrobeArt.Crown);

        window.Body.Child("Story").Sized(Spacing.WindowInside - 60, 0).Paragraph(Texts.Get("Restart.Story"), TextStyles.Body);
        Term(window.Body, Icons.Flask, "Restart.Kept", "Restart.KeptThings");
        Term(window.Body, Icons.Globe, "Restart.Lost", "Restart.LostThings");

        var confirm = window.Body.Child("Confirm").Sized(620, Spacing.ButtonHeight);
        return window.RunBy(new ConfirmationPanel
        {
            ConfirmButton = confirm.TextButton(Texts.Get("Restart.Confirm"), Palette.Green).Button,
            ShowDelay = 2,
            OpenAudioModule = window.Node.Sound(Sounds.Win),
        });
    }

    private static void Term(Node body, Sprite icon, string headingKey, string textKey)
    {
        var card = body.Child("Term").Sized(Spacing.WindowInside, 180).Card().Row(Spacing.WideGap, Align.Left, Spacing.Gap);
        card.Child().Sized(132).IconTile(icon);
        // The two lines and their gap take 62 + 4 + 50 = 116, which fits the card's height of 180.
        var words = card.Child().Sized(800, 0).Column(4);
        words.Child().FillingWidth(62).Text(Texts.Get(headingKey), TextStyles.CardHeading, Align.Left);
        words.Child().FillingWidth(50).Text(Texts.Get(textKey), TextStyles.CardNote, Align.Left);
    }
}
