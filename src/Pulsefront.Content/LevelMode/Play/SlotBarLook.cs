/*
 * Builds the bar of slots that hold particles in a level, and hands back the Inventory that runs
 * it. SlotBar sizes the node, loads two sounds and calls Slot once for each entry of Slots, in
 * that order. Slot stacks the visuals (plate, gloss, icon, sparks, covers) as child nodes and
 * wires them into an InventorySlot, which gets its starting state from the entry's type. Nothing
 * here switches a cover or sets a price: the nodes and callbacks are only handed over.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The row of slots: four open ones, one for a lab point and one for a video.</summary>
internal static class SlotBarLook
{
    private const float Side = 172;

    /// <summary>
    /// The order is the order on screen from the left, and the count sets the bar's width: six
    /// slots give 6 * 172 plus five gaps.
    /// </summary>
    private static readonly UnlockSlotType[] Slots =
        [.. Enumerable.Repeat(UnlockSlotType.Unlocked, 4), UnlockSlotType.Reward, UnlockSlotType.Money];

    public static Inventory SlotBar(this Node node, Node icons, Node particles)
    {
        // Of a fixed width, so that no slot moves when the last one appears.
        node.Sized(Slots.Length * (Side + Spacing.Gap) - Spacing.Gap, Side).Row(align: Align.Left);
        // Created once on the bar and shared by its slots, so a slot's own node carries no audio.
        var (bought, opened) = (node.Sound(Sounds.Purchase), node.Sound(Sounds.Reward));
        return node.Add(new Inventory
        {
            InventorySlots = [.. Slots.Select(type => Slot(node.Child("Slot").Sized(Side), type, bought, opened))],
            VirusIconParent = icons,
            ParticlesParent = particles,
        });
    }

    private static InventorySlot Slot(Node node, UnlockSlotType type, AudioModule bought, AudioModule opened)
    {
        node.Tagged(VirusTriggerModule.SocketTag).Plate(Plates.Well with { Rim = (Palette.WindowRim, 4) });
        node.Add(new BoxCollider { IsTrigger = true });
        var gloss = node.Child("Gloss").Sized(Side * 1.2f).Inactive().Sunburst(Palette.Gold.Light);
        // The wobble turns the rocker while the pop scales the icon inside it, so the two
        // animations can overlap without writing to the same node.
        var rocker = node.Child("Rocker");
        var icon = rocker.Child("Icon").Sized(Side - 22).Add(new Image { IsEnabled = false });
        var sparks = node.Child("Sparks").Add(
            new ParticleEffect { Sprite = EffectArt.Spark, Size = 56, Count = 10, Distance = 150 });
        var pop = node.Add(new ClipPlayer(new Clip("Pop", 0.35f).Scale(icon.Node, [0.4f, 1.25f, 1])));

        var forVideo = Padlock(node, Palette.Violet);
        forVideo.Child().Sized(56).At(0, -34).Picture(Icons.Video);
        var forMoney = Padlock(node, Palette.Grey);
        // A child of the grey cover, so it can show only while that one is active. The price is
        // added to the grey cover later and so lies over the green.
        var affordable = Padlock(forMoney, Palette.Green);
        return node.Add(new InventorySlot
        {
            Control = node.Add(new Control()),
            DefaultUnlockState = type,
            IconImage = icon,
            VisualModule = new VirusVisualModule(new Wobble(rocker) { StartAnimationRotation = -7, TurnDuration = 0.14f }, gloss),
            LockByRewardObjects = new ObjectsActivator { NecessaryObjects = [forVideo] },
            LockByMoneyObjects = new ObjectsActivator { NecessaryObjects = [forMoney] },
            AvailableBuyObject = affordable,
            UnlockPriceText = forMoney.Child("Price").Sized(Side - 24, 56).At(0, -34).Text("", TextStyles.Outlined),
            UnlockPriceTextFormat = ButtonKit.LabFormat,
            UnlockRV = new RewardModule("level_slot"),
            MergeClip = pop,
            OnMergeVirus = sparks.Play,
            OnByParticle = (() => pop.Play()) + Play(bought),
            OnUnlock = sparks.Play + Play(opened),
        });
    }

    /// <summary>
    /// Wraps the call in an Action, so that it can be joined by + to another handler; joined
    /// handlers run in the order they were added.
    /// </summary>
    private static Action Play(AudioModule sound) => () => sound.Play();

    /// <summary>
    /// Covers the whole slot. The lock sits 36 above the centre, which leaves the lower half for
    /// what the caller puts at -34: the video icon or the price.
    /// </summary>
    private static Node Padlock(Node slot, Tone tone)
    {
        var cover = slot.Child("Lock").Filling().Plate(tone.Button);
        cover.Child().Sized(64).At(0, 36).Picture(Icons.Lock);
        return cover;
    }
}
