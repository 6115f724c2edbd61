/*
 * Lays out the result window from top to bottom: stars, note, reward and the multiplier wheel. It
 * builds one window for both outcomes, with neutral texts and a gold tone, and OnResult then
 * recolours it and fills in the title and the note. The final stars read from the live stars
 * controller passed in, and the flying money heads for the DNA counter of the home screen.
 */
using Pulsefront.Content.LevelMode.Home;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.LevelMode.Stars;

namespace Pulsefront.Content.LevelMode.Results;

/// <summary>The window at the end of a level.</summary>
internal static class EndLevelScreenLayout
{
    public static EndLevelScreen AddEndLevelScreen(this Node windows, ProcessStarsController liveStars, HomeKit home, CoinKit coins)
    {
        var window = windows.Child("End").Window("", tone: Palette.Gold);
        var stars = Stars(window.Body.Child("Stars").Sized(760, 250), liveStars);
        var note = window.Body.Child("Note").Sized(Spacing.WindowInside, 60).Text("", TextStyles.Body);
        var reward = window.Body.Child("Reward").Sized(600, 130).Text("", TextStyles.Banner);
        var (win, lose) = (window.Node.Sound(Sounds.Win), window.Node.Sound(Sounds.Lose));
        // The same animator serves taking the multiplied reward and declining it.
        var spray = coins.Animator(LevelArt.Dna, -400, home.DnaPulse);
        return window.RunBy(new EndLevelScreen
        {
            EarnedMoneyText = reward,
            EarnedMoneyTextFormat = LevelKit.DnaFormat,
            StarsController = stars,
            WheelMultiplier = Wheel.Build(window.Body),
            ApplyFlyMoneyAnim = spray,
            DenyFlyMoneyAnim = spray,
            FlyMoneyTarget = home.Dna.Icon,
            OnResult = isWin =>
            {
                var tone = isWin ? Palette.Green : Palette.Red;
                // The title's parent must carry an Image, the header plate. Its sprite is replaced
                // whole, so the corner radius has to be given again here.
                window.Title.Node.Parent!.Get<Image>()!.Sprite = tone.Button with { Radius = 56 };
                // Passing the current size back in changes the lettering's tone but keeps its
                // size.
                window.Title.Style = tone.Lettering(window.Title.Style.Size);
                window.Title.Text = Texts.Get(isWin ? "LevelEnd.Won" : "LevelEnd.Lost");
                note.Text = Texts.Get(isWin ? "LevelEnd.WonNote" : "LevelEnd.LostNote");
                (isWin ? win : lose).Play();
            },
        });
    }

    private static FinishStarsController Stars(Node node, ProcessStarsController liveStars) => node.Add(new FinishStarsController
    {
        Stars = [Star(node, -1), Star(node, 0), Star(node, 1)],
        ProcessStarsController = liveStars,
        StartDelay = 0.2f,
        AnimationsDelay = 0.35f,
    });

    /// <summary>
    /// Side is -1, 0 or 1 and drives the whole pose: -1 gives a 200 wide socket at (-250, -24)
    /// turned by 12, and 0 a 250 wide one at the centre, upright.
    /// </summary>
    private static FinishStar Star(Node row, int side)
    {
        var socket = row.Child().Sized(side == 0 ? 250 : 200).At(side * 250, side == 0 ? 0 : -24).Turned(side * -12)
            .Plate(Icons.StarEmpty);
        var star = socket.Child("Star").Filling().Inactive().Plate(Icons.Star);
        // The star starts inactive over its empty socket and shrinks from double size into it.
        star.Playing(new Clip("Land", 0.3f).Scale(star, [2, 1], Ease.OutBack).During(0, 0.1f).Fade(star, [0, 1]));
        star.Burst(EffectArt.Spark, size: 60, distance: 200, autoPlay: true);
        // The sound hangs on the socket, which is not switched off along with the star.
        return new FinishStar(star, socket.Sound(Sounds.Star));
    }
}
