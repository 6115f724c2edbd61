/*
 * Builds the layered, animated figure of the player and names the clips that move it. Figure sizes
 * the node, nests the body parts as layers and sets up two clip players: one for gestures of the
 * whole body, one for the weapon arm. PlayerFigure adds a CharacterMirror that takes its looks
 * from Outfits.Of. Clip names tie the pieces together: Part stores the names that Gestures, the
 * arm's clip and the gear in Outfits also use.
 */
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Items.Avatar;

/// <summary>The player's figure. It takes the node's height; its width follows.</summary>
public static class FigureKit
{
    // Clips to hand to CharacterFigure.Play.
    public const string Twirl = "Twirl";
    public const string Cheer = "Cheer";
    public const string Slump = "Slump";

    private const float WidthToHeight = 240f / 260;

    /// <summary>
    /// Pivots are fractions of a layer, with y counted from the bottom. Each layer fills its
    /// parent, so the same fraction marks the same point of the figure on all of them.
    /// </summary>
    private static readonly Vector2 Feet = new(0.5f, 0.02f);
    private static readonly Vector2 Neck = new(0.5f, 0.42f);
    private static readonly Vector2 Shoulder = new(0.59f, 0.37f);

    /// <summary>A figure that shows the saved gender and equipment whenever it appears, in any scene.</summary>
    public static CharacterFigure PlayerFigure(this Node node) =>
        node.Add(new CharacterMirror { Figure = node.Figure(), LookOf = Outfits.Of }).Figure;

    /// <summary>A bare figure, for its owner to dress.</summary>
    public static CharacterFigure Figure(this Node node)
    {
        // Only the height is read and the width is overwritten: a node 690 high becomes about 637
        // wide. This comes before the layers, which fill the node.
        var height = node.Size.Y;
        node.Sized(height * WidthToHeight, height);
        node.Child("Shadow").Sized(height * 0.6f, height * 0.24f).Anchored(Feet)
            .Picture(EffectArt.Shadow, Palette.Night.WithAlpha(0.6f));

        // Gestures squash and move Whole, while the idle breathing squashes Trunk inside it. With
        // separate nodes, both can run without writing to the same scale.
        var whole = Layer(node, "Whole", Feet);
        var trunk = Layer(whole, "Trunk", Feet);
        var arm = Layer(trunk, "Arm", Shoulder).Picture(FigureArt.Arm).Node;
        var (maleBody, femaleBody) = Pair(trunk, FigureArt.BodyMale, FigureArt.BodyFemale);
        var coat = Layer(trunk, "Coat", Shoulder with { X = Neck.X });
        var head = Layer(trunk, "Head", Neck);
        var (maleHead, femaleHead) = Pair(head, FigureArt.HeadMale, FigureArt.HeadFemale);
        var hat = Layer(head, "Hat", Neck);
        var weapon = Layer(trunk, "Weapon", Shoulder);

        // Both tracks end on the value they began with, so the loop closes without a jump.
        trunk.Playing(new Clip("Idle", 3.2f).Looping()
            .Squash(trunk, [Vector2.One, new(0.99f, 1.02f), Vector2.One, new(0.99f, 1.02f), Vector2.One])
            .Turn(head, [-2, 2, -2]));
        // Arm and weapon are siblings with the same shoulder pivot and the same angles, which
        // keeps the weapon in the hand. The clip's name equals the weapon's EquipedAnimBoolName,
        // as WornFlag makes both.
        var brandish = new Clip(WornFlag(CharacterPart.weapon), 2.2f).Looping().Turn(arm, [0, 7, 0]).Turn(weapon, [0, 7, 0]);

        return node.Add(new CharacterFigure
        {
            Equipments = [Part(CharacterPart.hat, hat), Part(CharacterPart.coat, coat), Part(CharacterPart.weapon, weapon)],
            MaleImages = [maleBody, maleHead],
            FemaleImages = [femaleBody, femaleHead],
            Anim = new FigureAnimator(whole.Add(new ClipPlayer(Gestures(whole))), arm.Add(new ClipPlayer(brandish))),
        });
    }

    /// <summary>
    /// The body's gesture and the arrival of the gear in Outfits both take this name, "Equip hat"
    /// for instance, so one trigger name fits both.
    /// </summary>
    internal static string EquipClip(CharacterPart part) => $"Equip {part}";

    private static string WornFlag(CharacterPart part) => $"Wears {part}";

    private static Node Layer(Node parent, string name, Vector2 pivot) => parent.Child(name).Pivoted(pivot).Filling();

    private static (Image Male, Image Female) Pair(Node parent, Sprite male, Sprite female) =>
        (parent.Child("Male").Filling().Picture(male), parent.Child("Female").Filling().Picture(female));

    private static PlayerEquipment Part(CharacterPart part, Node holder) =>
        new() { Part = part, Holder = holder, EquipAnimTriggerName = EquipClip(part), EquipedAnimBoolName = WornFlag(part) };

    private static Clip[] Gestures(Node whole)
    {
        // The hop is 8% of the figure's height, about 55 for a figure of 690; Cheer jumps twice
        // that.
        Vector2 rest = Vector2.One, crouch = new(1.08f, 0.9f), stretch = new(0.96f, 1.05f), up = new(0, whole.Size.Y * 0.08f);
        return
        [
            .. Enum.GetValues<CharacterPart>().Select(part =>
                Gesture(EquipClip(part), 0.45f, [rest, crouch, stretch, rest], [default])),
            Gesture(Twirl, 0.3f, [new(0.1f, 1.05f), crouch, rest], [up, default, default]),
            Gesture(Cheer, 1, [crouch, stretch, crouch, stretch, rest], [default, up * 2, default, up * 2, default]),
            Gesture(Slump, 2.4f, [rest, crouch, crouch, crouch, rest], [default]),
        ];

        // Every gesture sets both shape and place and ends on rest and default, so the figure
        // finishes at its normal size and on the ground.
        Clip Gesture(string name, float seconds, Vector2[] shapes, Vector2[] places) =>
            new Clip(name, seconds).Squash(whole, shapes).Move(whole, places);
    }
}
