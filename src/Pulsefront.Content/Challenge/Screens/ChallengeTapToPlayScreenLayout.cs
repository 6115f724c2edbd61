using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;

namespace Pulsefront.Content.Challenge.Screens;

/// <summary>The veil over a battle that has not begun. It leaves the level in view and explains the two gestures.</summary>
internal static class ChallengeTapToPlayScreenLayout
{
    public static void AddTapToPlay(this Node canvas, ChallengeLevelLoader loader)
    {
        var node = canvas.Child("TapToPlay").Filling();
        var visual = node.Child("Visual").Filling();
        var words = visual.Child("Words").Sized(Spacing.WindowWidth, 0).Pinned(Align.Bottom, 0, 36).Column(8);
        words.Child().Sized(900, 120).Breathing(1.06f).Text(Texts.Get("Duel.TapToPlay"), TextStyles.Banner.Sized(96));
        var card = words.Child().Sized(Spacing.WindowWidth, 0).Plate(Plates.FloatingCard).Column(4, padding: 20);
        Rule(card, Icons.Link, "Duel.HowToAttack");
        Rule(card, PeopleArt.Hand, "Duel.HowToCut");

        var screen = new ChallengeTapToPlayScreen
        {
            BotController = loader.BotController,
            PlayerController = loader.PlayerController,
            LevelLoader = loader,
            StartGameButton = visual.Add(new Button()),
            CloseAudioModule = node.Sound(Sounds.Whoosh),
        };

        // It goes at once, so that the first drag can follow the tap without a pause.
        node.Panel(screen, visual, node.Add(new ClipPlayer()), silent: true);
    }

    private static void Rule(Node card, Sprite icon, string key)
    {
        var row = card.Child().Sized(Spacing.WindowInside, 72).Row(align: Align.Left);
        row.Child().Sized(68).Picture(icon);
        row.Child().Sized(920, 64).Text(Texts.Get(key), TextStyles.CardBody.Sized(42), Align.Left);
    }
}
