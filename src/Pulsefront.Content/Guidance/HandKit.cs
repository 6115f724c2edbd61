using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Guidance.Hints;

namespace Pulsefront.Content.Guidance;

/// <summary>The pointing hand and its gestures.</summary>
public static class HandKit
{
    public const string Click = "Click";
    public const string PointRight = "PointRight";
    public const string PointLeft = "PointLeft";
    public const string DragAndDrop = "DragAndDrop";

    private const float Tilt = 18;

    /// <summary>How far from its node the pointing glove's fingertip comes.</summary>
    private const float PointReach = 90;

    /// <summary>Makes a node of a canvas a hand whose fingertip is on it. It is off; switched on, it taps.</summary>
    public static HintHand Hand(this Node node)
    {
        node.Inactive();
        var ripple = node.Child("Ripple").Sized(200).Picture(EffectArt.Ring).Node;
        var wrist = node.Child("Wrist").Add(new HandFlip()).Node;
        var glove = wrist.Child("Glove").Sized(230).Pivoted(new Vector2(0.37f, 0.95f)).Picture(PeopleArt.Hand);
        var clips = node.Add(new ClipPlayer(
            Tap(glove, ripple), Point(PointRight, glove, ripple, -1), Point(PointLeft, glove, ripple, 1), Drag(glove, ripple))
        { AutoPlay = true });

        // The hand counts as seen by its ripple: that stays on the target, so the bobbing cannot make it flicker at the edge.
        return new HintHand(node, clips, ripple.Add(new VisiabilityController()));
    }

    internal static HintsController Hints(this Node node, int drawOrder)
    {
        var world = node.GuidanceCanvas(isScreenSpace: false, drawOrder);
        var screen = node.GuidanceCanvas(isScreenSpace: true, drawOrder);
        return new HintsController(world.Child("Hand").Hand(), screen.Child("Hand").Hand())
        {
            WorldHintCanvas = world,
            ClickAnimName = Click,
            PointRightAnimName = PointRight,
            PointLeftAnimName = PointLeft,
            DragAndDropAnimName = DragAndDrop,
            Aim = Aim,
        };
    }

    /// <summary>
    /// A control's label stays readable: the hand taps the foot of the whole button, or points at one side of it, or taps
    /// the foot nearer its left, where the tilted glove leans less over a neighbour, or its top where the hand reaches down, whichever first keeps the glove on the screen and off the other buttons.
    /// Each glove is given as it lies on a hand that hangs from its fingertip.
    /// </summary>
    private static HandAim Aim => new()
    {
        Taps =
        [
            new(new(0.5f, 0), default, Click, new(new(-105, -270), new(185, 30))),
            FromTheRight,
            FromTheLeft,
            new(new(0.25f, 0), default, Click, new(new(-105, -270), new(185, 30))),
            new(new(0.25f, 1), default, Click, new(new(-105, -270), new(185, 30))),
        ],
        FromTheRight = FromTheRight,
        FromTheLeft = FromTheLeft,
        ReachesDownBelow = HandFlip.Room,
    };

    /// <summary>Its fingertip stops short of its node by the pointing clip's reach, so the node stands inside the edge.</summary>
    private static HandPose FromTheRight => new(new(1, 0.5f), new(-PointReach, 0), PointLeft, new(new(80, -120), new(400, 120)));

    private static HandPose FromTheLeft => new(new(0, 0.5f), new(PointReach, 0), PointRight, new(new(-400, -120), new(-80, 120)));

    /// <summary>Every gesture starts from here, whatever the last one left behind.</summary>
    private static Clip Pose(string name, float length, Image glove, Node ripple, float angle) => new Clip(name, length).Set(() =>
    {
        glove.Sprite = PeopleArt.Hand;
        glove.Node.At(0, 0).Turned(angle).Scaled(1).Faded(1);
        ripple.Scaled(1).Faded(0);
    });

    private static Clip Tap(Image glove, Node ripple)
    {
        Vector2 lifted = new(20, -36), down = new(0, 6);
        return Pose(Click, 1.1f, glove, ripple, Tilt).Looping()
            .Move(glove.Node, [lifted, down, down, lifted, lifted])
            .During(0.27f, 0.9f).Ripple(ripple).Set(() => glove.Sprite = PeopleArt.HandPressed)
            .During(0.55f, 1.1f).Set(() => glove.Sprite = PeopleArt.Hand);
    }

    /// <param name="side">Where it stands: -1 is to the left of the target. It is mirrored to keep its thumb up.</param>
    private static Clip Point(string name, Image glove, Node ripple, float side) =>
        Pose(name, 0.8f, glove, ripple, 90 * side).Looping()
            .Squash(glove.Node, [new(-side, 1)])
            .Move(glove.Node, [new(150 * side, 0), new(PointReach * side, 0), new(150 * side, 0)]);

    private static Clip Drag(Image glove, Node ripple) =>
        Pose(DragAndDrop, 1.4f, glove, ripple, Tilt).Fade(glove.Node, [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0])
            .Set(() => glove.Sprite = PeopleArt.HandPressed)
            .During(0, 0.45f).Ripple(ripple);

    private static Clip Ripple(this Clip clip, Node ripple) =>
        clip.Scale(ripple, [0.3f, 1.2f], Ease.OutCubic).Fade(ripple, [1, 0]);

    /// <summary>Makes the hand reach down from above at the foot of the screen, where it would hang out of view.</summary>
    private sealed class HandFlip : Component
    {
        public const float Room = 300;

        protected override void LateTick() => Node.LocalScale = new Vector3(1, Node.ScreenPosition.Y < Room ? -1 : 1, 1);
    }
}
