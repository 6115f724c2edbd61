/*
 * Assembles the effects that DotLook hangs on a bought particle, with ripples and boost sparks on
 * the ground node and burst sparks on a node drawn above the figure. Effects is the way in: it
 * calls Popup twice for the coin and the lab point, Ripple for the pulse, and hands over
 * UpgradeBurst as a template instead of running it. Sizes of the particle effects are in map
 * units, those of the pop-ups in canvas pixels.
 */
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Particles.Visuals;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>A bought particle's ripples, sparks and pop-ups.</summary>
internal static class DotEffects
{
    /// <summary>
    /// At 150 pixels to a unit, the coin's rise of 24 is 0.16 units on the map and the flask's rise
    /// of 110 about 0.73.
    /// </summary>
    private const float PopupPixelsPerUnit = 150;
    private const float PopupTime = 0.9f;

    /// <param name="ground">Lies under the model.</param>
    /// <param name="coinBase">Stands above its head.</param>
    public static VirusEffects Effects(this Node figure, Node ground, Node coinBase, DotRoom room, SparseSound pulseSound)
    {
        var sparks = figure.Child("Sparks").Ordered(DotOrders.Marks);
        // The amount label starts empty and is written through CoinText. Without headroom its
        // format has no {0}, so formatting drops the number and leaves only the coin.
        var (coinPopup, amount) = Popup(coinBase, TextStyles.Outlined.Sized(38).Coloured(Palette.Gold.Light), rise: 24);
        var (labPopup, flask) = Popup(coinBase, TextStyles.Outlined.Sized(84), rise: 110);
        // A lab point has no amount to show, so its text is set once here and no text module is
        // needed.
        flask.Text = "<sprite name=\"lab\">";
        // The pulse ring starts at 1.05 / 3 = 0.35 and widens three times to 1.05. Its 0.42 s
        // equal the length of the microbe's Pulse clip, so retime the two together.
        return new VirusEffects
        {
            UpgradePSModule = new() { EffectTemplate = UpgradeBurst, Position = sparks, ShapeMesh = sparks.Child() },
            PulsePS = ground.Add(Ripple(Palette.White.WithAlpha(0.8f), 1.05f, 0.42f)),
            MaxLevelPulsePS = sparks.Add(new ParticleEffect
            {
                Sprite = EffectArt.Spark,
                Color = Palette.Gold.Light,
                Size = 0.17f,
                Count = 3,
                Lifetime = 0.45f,
                StartRadius = 0.25f,
                Distance = 0.4f,
                Fan = (90, 200),
            }),
            BoostPS = ground.Add(new ParticleEffect
            {
                Sprite = EffectArt.Spark,
                Size = 0.2f,
                Count = 3,
                Loops = true,
                Lifetime = 1.1f,
                StartRadius = 0.38f,
                Drift = new Vector2(0, 0.8f),
            }),
            CoinPopup = coinPopup,
            CoinText = new CurrencyTextMeshModule
            {
                TextLabel = amount,
                TextFormat = room.HasHeadroom ? "<sprite name=\"gold\">+{0}" : "<sprite name=\"gold\">",
                ShortNumberSettings = ShortFloatNumberSettings.OneDecimal,
            },
            LabPointPopup = labPopup,
            PulseAudio = pulseSound,
        };
    }

    /// <summary>One ring that widens to its size and fades.</summary>
    public static ParticleEffect Ripple(Color color, float size, float lifetime) =>
        new() { Sprite = EffectArt.Ring, Color = color, Size = size / 3, EndScale = 3, Count = 1, Lifetime = lifetime };

    /// <summary>
    /// Ring and sparks sit on separate child nodes but are listed in one component, which treats
    /// them as one burst. The ring grows from about 0.57 to 1.7.
    /// </summary>
    private static UpgradeVirusPS UpgradeBurst(Node node) => node.Add(new UpgradeVirusPS
    {
        Effects =
        [
            node.Child("Ring").Add(Ripple(Palette.White, 1.7f, 0.35f)),
            node.Child("Sparks").Add(
                new ParticleEffect { Sprite = EffectArt.Spark, Size = 0.34f, Count = 10, Distance = 0.7f, Spin = 90 }),
        ],
    });

    /// <summary>
    /// The canvas stays in place and carries the player, while the card inside it moves and fades.
    /// Text and boost are both children of the card, so they travel as one.
    /// </summary>
    private static (AwardPopupPanel Panel, Label Text) Popup(Node parent, TextStyle style, float rise)
    {
        var canvas = parent.Child("Popup").Inactive().WorldCanvas(PopupPixelsPerUnit);
        var card = canvas.Child("Card");
        var text = card.Child("Text").Sized(320, 100).Text("", style);
        var boost = card.Child("Boost").At(0, 42).Sized(160, 50).Text("", TextStyles.Outlined.Sized(TextStyles.Smallest));
        // The rise spans the whole 0.9 s; the card fades in over the first 0.12 s and out from
        // 0.65 s. PopupTime also sets the panel's HideDelay, so it is hidden just as the fade
        // ends.
        var floatUp = new Clip(Motions.Show, PopupTime)
            .Move(card, [default, new(0, rise)], Ease.OutCubic)
            .During(0, 0.12f).Fade(card, [0, 1])
            .During(PopupTime - 0.25f, PopupTime).Fade(card, [1, 0]);
        var panel = canvas.Add(new AwardPopupPanel
        {
            // A late map pays dozens of these a second, most of them far off the screen.
            ShowAnimations = [new(canvas.Add(new ClipPlayer(floatUp) { IsShownOnlyInView = true }))],
            HideDelay = PopupTime,
            TxtBoost = boost,
            FormatBoost = "×{0}",
        });
        return (panel, text);
    }
}
