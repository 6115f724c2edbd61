/*
 * Builds the windows that close a battle, one for a win and one for a loss, under the canvas node
 * they are called on. Both methods take the same path: open a window in a tone, let Stage fill the
 * top of its body, add a card, let WayBack add the button, then give the window its panel through
 * RunBy and return that panel. Nothing is kept here, so the caller must hold on to the panel.
 */
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.Challenge.Screens;

/// <summary>The two ends of a battle. Each holds the way back to the map.</summary>
internal static class ResultScreens
{
    extension(Node canvas)
    {
        public ChallengeWinScreen AddWinScreen(ChallengesScenesManager scenes)
        {
            var window = canvas.Child("Win").Window(Texts.Get("ChallengeConquel.YouWon"), tone: Palette.Gold);
            var stage = Stage(window, Palette.Gold, Icons.Cup, DuelArt.Player);
            stage.Child("Confetti").Add(new ParticleEffect
            {
                Sprite = EffectArt.Spark,
                Size = 80,
                Count = 14,
                Lifetime = 1.6f,
                StartRadius = 200,
                Distance = 240,
                Loops = true,
                AutoPlay = true,
                Colors = new Gradient(Palette.White, Palette.Gold.Light, Palette.Lab),
            });

            var card = window.Body.Child().Sized(Spacing.WindowInside, 0).Card().Column(0, padding: Spacing.Gap);
            card.Child().Sized(900, 70).Text(Texts.Get("ChallengeConquel.YourReward"), TextStyles.CardBody);
            // The label starts empty and goes to ChallengeWinScreen below with its format, so no
            // amount is fixed while the window is built.
            var reward = card.Child().Sized(900, 140).Text("", TextStyles.CardHeading.Sized(110));
            WayBack(window, "Duel.Collect", Palette.Green, scenes);
            return window.RunBy(new ChallengeWinScreen { RewardText = reward, RewardTextFormat = ButtonKit.LabFormat });
        }

        public PanelBase AddLossScreen(ChallengesScenesManager scenes)
        {
            var window = canvas.Child("Loss").Window(Texts.Get("ChallengeConquel.YouLost"), tone: Palette.Red);
            Stage(window, Palette.Red, Icons.Skull, DuelArt.Bot);
            var card = window.Body.Child().Sized(Spacing.WindowInside, 270).Card().Row();
            card.Child().Sized(170, 220).Picture(PeopleArt.Professor);
            card.Child().Sized(770, 220).Paragraph(Texts.Get("Duel.Advice"), TextStyles.CardBody.Sized(44), Align.Left);
            WayBack(window, "Duel.BackToMap", Palette.Blue, scenes);
            return window.RunBy(new PanelBase());
        }
    }

    /// <summary>An emblem in a sunburst, with two of the winning side cheering beside it.</summary>
    private static Node Stage(WindowParts window, Tone tone, Sprite emblem, Sprite winner)
    {
        var stage = window.Body.Child("Stage").Sized(Spacing.WindowInside, 560);
        stage.Child().Sized(640).Sunburst(tone.Light.WithAlpha(0.55f));
        stage.Child().Sized(380).Picture(emblem).Node.Breathing(1.05f);
        // The two figures mirror each other, 350 to either side and turned 12 one way or the
        // other. Their bobbing differs in its last number, 0.6 against 0.7, so that they don't
        // move in step.
        stage.Child().Sized(220).At(-350, -140).Turned(12).Picture(winner).Node.Bobbing(44, 0.6f);
        stage.Child().Sized(220).At(350, -140).Turned(-12).Picture(winner).Node.Bobbing(44, 0.7f);
        return stage;
    }

    /// <summary>
    /// Both screens leave through ReturnToMainScene, so "Duel.Collect" and "Duel.BackToMap" differ
    /// here in text and tone alone.
    /// </summary>
    private static void WayBack(WindowParts window, string key, Tone tone, ChallengesScenesManager scenes) =>
        window.Body.Child("Back").Sized(620, Spacing.ButtonHeight).TextButton(Texts.Get(key), tone)
            .Button.Clicked += scenes.ReturnToMainScene;
}
