
/*
 * Draws the loading screen on a given canvas: a backdrop, a microbe on glowing discs, the name and
 * motto, and a progress bar. BootScene shows it while services start, and BattleScene reuses it as
 * the curtain.
 */
namespace Pulsefront.Content.Boot;

/// <summary>The game's name and its microbe, shown until the first scene is ready.</summary>
public static class LoadingLayout
{
    public static void AddLoading(this Node canvas)
    {
        canvas.Overlay(DrawOrders.Hud).Plate(new Box(Palette.SeaLight, Palette.SeaDeep, 0));

        var stage = canvas.Child("Outbreak").At(0, 260);
        stage.Child().Sized(1120).Picture(Plates.Blank, Palette.White.WithAlpha(0.12f));
        stage.Child().Sized(960).Picture(Plates.Blank, Palette.White.WithAlpha(0.18f));
        // Children are drawn in the order they are added, so the discs go from the largest to the
        // smallest or the big ones would cover the rest.
        stage.Child().Sized(800).Picture(Plates.Blank, Color.Lerp(Palette.Infection, Palette.White, 0.35f));
        stage.Child().Sized(760).Picture(Plates.Blank, Palette.Infection);
        stage.Child("Microbe").Sized(640).Picture(Icons.Microbe).Node.Breathing(1.06f, 1);
        foreach (var (x, y, size) in new[] { (-450, 640, 170), (430, 760, 130), (490, -400, 150), (-500, -330, 110) })
        {
            // The tilt follows the side: x = -450 gives -15 and x = 430 about 14.3.
            stage.Child().Sized(size).At(x, y).Turned(x / 30f).Picture(Icons.Microbe);
        }

        var words = canvas.Child("Words").At(0, -590).Column(Spacing.WideGap);
        words.Child().Sized(1120, 200).Text(Texts.Get("Generic.GameName"), TextStyles.Banner.Sized(190));
        words.Child().Sized(1120, 80).Text(Texts.Get("Loading.Motto"), TextStyles.Outlined.Sized(58).Coloured(Palette.Slime));

        var bar = canvas.Child("Progress").Sized(720, 56).Pinned(Align.Bottom, 0, 300).ProgressBar(Palette.Green, onCard: false);
        // Runs on time alone, from 0.35 to full in 0.8 seconds; it doesn't measure the loading.
        bar.Node.Playing(new Clip("Fill", 0.8f).Track(value => bar.Fill = value, [0.35f, 1], Ease.OutCubic));
        canvas.Child().Sized(900, 60).Pinned(Align.Bottom, 0, 210).Text(Texts.Get("Loading.Status"), TextStyles.Body);
    }
}
