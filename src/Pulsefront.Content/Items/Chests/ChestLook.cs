/*
 * Describes the looks of a chest and builds its animated model. Settings packs the closed picture
 * and the Model method into the chest's settings, so a model is built only when one is asked for.
 * Model stacks glow, rays, chest, flash and stars, then writes three clips over those nodes:
 * arriving, idling and bursting open. AnimatedItemChest receives the player with the clips' names.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Items.Chests;

namespace Pulsefront.Content.Items.Chests;

/// <summary>One kind of chest: its pictures, its light, and the model that arrives, wobbles and bursts open.</summary>
internal sealed record ChestLook(Sprite Base, Sprite Lid, Sprite OpenLid, Tone Tone)
{
    private const float Side = 820;
    /// <summary>
    /// Seconds into the arrival at which the chest touches the ground; the fall ends and the
    /// squash, dust and thud begin here.
    /// </summary>
    private const float Landing = 0.32f;
    /// <summary>
    /// Seconds of shaking before the lid flies off. The burst's length and spans are all counted
    /// from it.
    /// </summary>
    private const float Rattle = 0.75f;

    public static ChestLook Normal { get; } = new(ChestArt.NormalBase, ChestArt.NormalLid, ChestArt.NormalOpen, Palette.Blue);
    public static ChestLook Epic { get; } = new(ChestArt.EpicBase, ChestArt.EpicLid, ChestArt.EpicOpen, Palette.Gold);
    public static ChestLook Gift { get; } = new(ChestArt.GiftBase, ChestArt.GiftLid, ChestArt.GiftOpen, Palette.Red);

    /// <summary>
    /// Composed once per look. A copy made with "with" would keep the old picture even if Base or
    /// Lid changed.
    /// </summary>
    public Sprite Closed { get; } = new SpriteStack(Base, Lid);

    public ItemChestSettings Settings(string name, string description = "", int price = 0) =>
        new(name, description, price, Closed, Model);

    private AnimatedItemChest Model(Node node)
    {
        var glow = node.Child("Glow").Sized(1300).Faded(0).Picture(EffectArt.Glow, Tone.Light).Node;
        var rays = node.Child("Rays").Scaled(0);
        rays.Child().Sized(1500).Sunburst(Palette.Gold.Light.WithAlpha(0.7f));

        // It stands on its foot, and squashes and rocks about that.
        var foot = node.Child("Foot").At(0, -Side * 0.46f);
        var shadow = foot.Child("Shadow").Sized(Side, Side * 0.25f).Picture(EffectArt.Shadow, Palette.Dim).Node;
        var dust = foot.Child("Dust").Add(Dust());
        var body = foot.Child("Body");
        // The open lid is added first and so lies behind the base, while the closed lid is added
        // last and lies in front.
        var open = Layer(OpenLid).Inactive();
        Layer(Base);
        var lid = Layer(Lid);
        var flash = node.Child("Flash").Sized(1700).Faded(0).Picture(EffectArt.Glow).Node;
        var stars = node.Child("Stars").Add(ItemShowcase.Sparks(reach: 760, autoPlay: false));
        var (thud, rattle, fanfare) = (node.Sound(Sounds.ChestArrive), node.Sound(Sounds.Wheel), node.Sound(Sounds.ChestOpen));

        var arrive = new Clip("Start", 0.7f)
            .During(0, Landing).Move(body, [new(0, 1900), default], Ease.InQuad).Scale(shadow, [0.2f, 1], Ease.InQuad)
            .During(Landing, 0.7f).Squash(body, [new(1.25f, 0.7f), new(0.92f, 1.1f), Vector2.One]).Fade(glow, [0, 0.5f])
            .Cue(dust.Play).Cue(() => thud.Play());
        // The run of zeros holds the chest still before each wobble. The glow starts at 0.5, where
        // the arrival leaves it.
        var idle = new Clip("Idle", 1.6f).Fade(glow, [0.5f, 0.75f, 0.5f]).Turn(body, [0, 0, 0, 0, 0, 4, -4, 3, -2, 0]).Looping();
        var burst = new Clip("Open", Rattle + 0.5f);
        // Eight rattles, as 0.125 adds up exactly and 1 is left out. The square root crowds them
        // towards the end: they start at 0, 0.27, 0.38, 0.46 and so on to 0.70 seconds, with gaps
        // shrinking from 0.27 to 0.05.
        for (var tick = 0f; tick < 1; tick += 0.125f)
        {
            burst.During(Rattle * MathF.Sqrt(tick), Rattle).Cue(() => rattle.Play());
        }

        // The shaking ends at angle 0, so the chest is upright when the lids are swapped. Swap,
        // flash, stars and fanfare share the start of the second span and must stay together to
        // hide the change of picture.
        burst.During(0, Rattle).Turn(body, [0, 2, -3, 4, -5, 6, -7, 8, -9, 10, -10, 0]).Fade(glow, [0.6f, 1])
            .Squash(body, [Vector2.One, new(1.14f, 0.8f)], Ease.InQuad)
            .During(Rattle, Rattle + 0.5f).Active(lid, false).Active(open, true).Cue(stars.Play).Cue(() => fanfare.Play())
            .Squash(body, [new(0.85f, 1.3f), new(1.06f, 0.95f), Vector2.One]).Fade(flash, [1, 0])
            .Scale(rays, [0.2f, 1], Ease.OutBack);

        return node.Add(new AnimatedItemChest
        {
            Anim = node.Add(new ClipPlayer(arrive, idle, burst)),
            StartChestAnimName = arrive.Name,
            IdleChestAnimName = idle.Name,
            OpenChestAnimName = burst.Name,
        });

        // Lifts each picture by the 377 (0.46 of 820) that the foot was lowered, so the chest is
        // centred on the node while it turns about its foot.
        Node Layer(Sprite sprite) => body.Child().Sized(Side).At(0, Side * 0.46f).Picture(sprite).Node;
    }

    private static ParticleEffect Dust() => new()
    {
        Sprite = EffectArt.Puff,
        Color = Palette.Mist,
        Size = 190,
        Count = 12,
        StartRadius = 260,
        Distance = 300,
        Fan = (90, 200),
        Spin = 60,
    };
}
