/*
 * Makes the templates that turn an empty node into a draggable particle of a given kind. Each run
 * of a template builds a body with one child for each level of growth, adds the effects, triggers
 * and icon, and passes everything as VirusParts to the kind's Create. The five sounds are made
 * once for each ParticleLook and shared by its particles, whose callbacks and drag events play
 * them.
 */
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>Builds draggable particles. Their sounds stay on one node, to outlast a particle that merges away.</summary>
internal sealed class ParticleLook(Node sounds)
{
    private const float FirstSize = 1.1f;
    private const float GrowthPerLevel = 0.14f;

    /// <summary>
    /// One instance serves the particles of every kind, so a change to it while playing would reach
    /// them all.
    /// </summary>
    private static readonly DragSettings Drag = new()
    {
        DragYOffset = 1,
        StayYOffset = PlayLayers.ParticleHeight,
        MoveAnimDuration = 0.06f,
        OffsetAnimDuration = 0.15f,
        MoveSpeedTreshold = 0.3f,
        IgnoreUnderCollidersTags = PlayLayers.NotGround,
    };

    private readonly AudioModule _pick = sounds.Sound(Sounds.Pick);
    private readonly AudioModule _drop = sounds.Sound(Sounds.Drop);
    private readonly AudioModule _spawn = sounds.Sound(Sounds.Spawn);
    private readonly AudioModule _merge = sounds.Sound(Sounds.Merge);
    private readonly AudioModule _pulse = sounds.Sound(Sounds.Pulse);

    public Template<DragableVirus> Template(KindLook kind) => node =>
    {
        node.Name = kind.Name;
        node.Ordered(PlayLayers.ParticleOrder).Tagged(PlayLayers.ParticleTag);
        // The body is put on the layer that PlayKit gives to the drag observer. The levels,
        // effects and pop-ups hang beneath it, while the icon and the reach ring hang from the
        // particle's root.
        var body = node.Child("Body").Tagged(PlayLayers.ParticleTag, LevelLayers.Drag);
        // This is the body's own disc. The parts below add a wider one of 1.05 as SelfCollider and
        // a smaller trigger of 0.42, so resizing the particle means looking at all three.
        body.Add(new DiscCollider { Radius = 0.62f });
        // ToList builds the nodes now and once; a lazy Select would add them again on each
        // enumeration. The index makes the order of Pictures the order of the levels, from 0.
        var looks = kind.Pictures.Select((picture, level) => Level(body.Child($"Level {level}"), picture, level)).ToList();
        var splash = body.Child("Splash").Add(DotEffects.Ripple(Palette.White, 2.6f, 0.4f));
        var sparks = body.Child("Sparks").Add(new ParticleEffect
        {
            Sprite = EffectArt.Spark,
            Colors = new Gradient(kind.Tone.Light, Palette.White),
            Size = 0.55f,
            Count = 12,
            Distance = 1.6f,
            Spin = 90,
        });

        // The callbacks share the effects made above: activation plays the splash, a merge in the
        // world adds sparks, and a merge in the UI plays only its sound, since the effects belong
        // to the body.
        var particle = node.Add(kind.Create(new VirusParts
        {
            Drag = Drag,
            Body = body,
            LevelsSettings = looks,
            VirusIcon = Icon(node.Child("Icon")),
            PopUpModule = body.Child("PopUps").PopUps(() => _pulse.Play()),
            SelfCollider = body.Child("Room").Tagged(PlayLayers.ParticleTag).Add(new DiscCollider { Radius = 1.05f }),
            TriggerModuleWorldSpace = Trigger(body.Child("Trigger"), 0.42f),
            StickTrigger = node.Add(
                new StickTrigger { Collider = node.Add(new DiscCollider { Radius = 0.1f, IsTrigger = true }) }),
            MaxRadiusVisual = node.Child("Reach").Inactive().DashedRing(Palette.White),
            VirusAreaTemplate = AreaLook.Main,
            MergeMultipliers = PlayTuning.MergeMultipliers,
            MergeMultiplier = 1,
            StartNeedMergeAnimRotationZ = -7,
            NeedMergeAnimEndValue = new Vector3(0, 0, 7),
            NeedMergeAnimDuration1 = 0.14f,
            NeedMergeAnimDuration2 = 0.28f,
            OnActiveVirus = () => Celebrate(_spawn, splash),
            OnMergeOnWorldSpace = () => Celebrate(_merge, splash, sparks),
            OnMergeOnUI = () => Celebrate(_merge),
        }));
        particle.OnStartDrag += () => _pick.Play();
        particle.OnStopDrag += () => _drop.Play();
        return particle;
    };

    /// <summary>
    /// With no effects given, the array is empty and only the sound plays.
    /// </summary>
    private static void Celebrate(AudioModule sound, params ParticleEffect[] effects)
    {
        sound.Play();
        Array.ForEach(effects, static effect => effect.Play());
    }

    /// <summary>
    /// The "Active" and "Idle" clips loop until something replaces them, whereas "Upgrade" runs
    /// once and ends at scale 1, the figure's normal size.
    /// </summary>
    private static VirusSettings Level(Node node, Sprite picture, int level)
    {
        // Levels 0 to 3 come to 1.1, 1.24, 1.38 and 1.52. The glare and shadow are multiples of
        // this, so they follow; the body's colliders have fixed radii and do not.
        var size = FirstSize + GrowthPerLevel * level;
        var glare = node.Child("Glare").Sized(size * 2).Inactive().Sunburst(Palette.Gold.Light);
        node.Child("Shadow").At(0, -size * 0.42f).Sized(size * 0.9f, size * 0.36f).Picture(EffectArt.Shadow, Palette.Shadow);
        // The wobble takes the rocker and the clips take the figure inside it, so neither undoes
        // the other, and the glare and shadow outside stay still.
        var rocker = node.Child("Rocker");
        var figure = rocker.Child("Figure").Sized(size).Picture(picture).Node;
        // Only the first level is visible on a new particle.
        node.SetActive(level == 0);
        return new VirusSettings
        {
            Visual = node,
            Icon = picture,
            VirusAnimation = node.Add(new ClipPlayer(
                new Clip("Active", 0.7f)
                    .Squash(figure, [Vector2.One, new(1.08f, 0.92f), new(0.96f, 1.06f), Vector2.One]).Looping(),
                new Clip("Idle", 2.4f).Squash(figure, [Vector2.One, new(0.98f, 1.03f), Vector2.One]).Looping(),
                new Clip("Upgrade", 0.5f).Scale(figure, [0.6f, 1.45f, 0.92f, 1]))),
            NeedMergeWobble = new Wobble(rocker) { Swell = 1.1f },
            GlareAnimation = glare.Add(new GlareAnimation()),
        };
    }

    /// <summary>
    /// The icon is measured on a far larger scale than the body: its trigger has a radius of 46
    /// against 0.42. Its picture starts empty, and each level carries its own in
    /// VirusSettings.Icon.
    /// </summary>
    private static VirusIcon Icon(Node node) => node.Add(new VirusIcon
    {
        DragableIcon = node.Sized(150).Picture(null),
        TriggerModule = Trigger(node, 46),
    });

    /// <summary>
    /// Both the body's trigger and the icon's come from here, with a tag that is among
    /// PlayLayers.NotGround, so a dragged particle's look at the ground ignores them.
    /// </summary>
    private static VirusTriggerModule Trigger(Node node, float radius) => node.Tagged(VirusTriggerModule.VirusTag).Add(
        new VirusTriggerModule { Collider = node.Add(new DiscCollider { Radius = radius, IsTrigger = true }) });
}
