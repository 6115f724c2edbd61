/*
 * Builds the moving trim of the upgrade card: node trees with the game's components fitted to
 * them. Stars fills one row through Star, which gives each place an empty and a filled picture to
 * switch between. The ribbon and the two bursts each add one component to the node they are given
 * and return it. The class keeps no state, so the returned object is the caller's handle on what
 * was built.
 */
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>The upgrade card's stars, its ribbon and its sparks.</summary>
internal static class UpgradeCardTrim
{
    private const int MostStars = 7;
    private const float StarSize = 62;

    /// <summary>They overlap a little, so that all seven fit beside the level.</summary>
    public static PeriodStars Stars(Node heading)
    {
        // Seven stars of 62 that overlap by 13 take 7 × 62 − 6 × 13 = 356 of the row's 360, so
        // size, overlap and width have to change together.
        var row = heading.Child("Stars").Sized(360, StarSize).Pinned(Align.Right).Row(-13, Align.Right);
        return new PeriodStars
        {
            PeriodsStars = [.. Enumerable.Range(0, MostStars).Select(_ => Star(row, Icons.Star, Icons.StarEmpty))],
            ExtraPeriodStars = [Star(row, Icons.Skull, Icons.SkullEmpty)],
        };
    }

    public static SpeedPopUp SpeedRibbon(Node node)
    {
        var ribbon = node.Inactive().Child("Ribbon").Sized(0, node.Size.Y).Plate(Plates.DarkPill)
            .Row(padding: Insets.Symmetric(Spacing.WideGap));
        // The ribbon pops in by 0.25 s, holds until 2.3 s and is gone at 2.6 s. The last window
        // must end at the clip's length, or the fade is cut short or leaves a blank tail.
        var clip = new Clip("Show", 2.6f)
            .During(0, 0.25f).Scale(ribbon, [0.5f, 1], Ease.OutBack).Fade(ribbon, [0, 1])
            .During(2.3f, 2.6f).Fade(ribbon, [1, 0]);
        return node.Add(new SpeedPopUp
        {
            TxtBonus = ribbon.Child("Bonus").FittedText("", TextStyles.Heading.Sized(42).Coloured(Palette.Gold.Light)),
            FormatBonus = "VirusUpgrade.Bonus",
            TxtSpeed = ribbon.Child("Speed").FittedText("", TextStyles.Heading.Sized(42)),
            FormatSpeed = "VirusUpgrade.Speed",
            SelfAnimation = node.Add(new ClipPlayer(clip)),
        });
    }

    public static ParticleEffect Sparks(Node node) => node.Add(new ParticleEffect
    {
        Sprite = EffectArt.Spark,
        Color = Palette.Gold.Light,
        Size = 56,
        Count = 7,
        Lifetime = 0.4f,
        StartRadius = 70,
        Distance = 150,
        Fan = (90, 170),
        Spin = 90,
    });

    public static ParticleEffect StarBurst(Node node) => node.Add(new ParticleEffect
    {
        Sprite = Icons.Star,
        Size = 76,
        Count = 14,
        Lifetime = 0.9f,
        Distance = 320,
        Drift = new Vector2(0, -160),
        Spin = 200,
    });

    /// <summary>
    /// The clip belongs to the filled picture alone: it lands from 1.6 times its size, and OutBack
    /// carries it slightly past full size before it settles.
    /// </summary>
    private static RewardPeriodStar Star(Node row, Sprite filled, Sprite empty)
    {
        var node = row.Child("Star").Sized(StarSize);
        var won = node.Child("Filled").Filling().Plate(filled);
        return node.Add(new RewardPeriodStar
        {
            InactiveVisual = node.Child("Empty").Filling().Plate(empty),
            ActiveVisual = won.Playing(new Clip("Win", 0.3f).Scale(won, [1.6f, 1], Ease.OutBack)),
        });
    }
}
