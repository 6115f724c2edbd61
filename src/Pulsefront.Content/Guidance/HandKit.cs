using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Guidance.Hints;

namespace Pulsefront.Content.Guidance;

/// <summary>The pointing hand and its gestures.</summary>
public static class HandKit
{
    public const string Click = "Click";
    public const string PointRight = "PointRight";
    public const string PointLeft = "PointLeft";
    public const string PointUp = "PointUp";
    public const string ArrowUp = "ArrowUp";
    public const string ArrowLeft = "ArrowLeft";
    public const string DragAndDrop = "DragAndDrop";

    private const float Tilt = 18;

    /// <summary>How far from its node the pointing glove's fingertip comes.</summary>
    private const float PointReach = 90;

    /// <summary>How much farther off a hand points when nothing nearer leaves the words clear.</summary>
    private const float FartherOff = 130;

    private const float RippleSize = 200;
    private const float RippleGrowth = 1.2f;

    /// <summary>The arrow that points where no hand finds room: its length, and how far short of its target its tip bobs.</summary>
    private const float ArrowSize = 100;

    private static readonly (float Near, float Far) ArrowGap = (14, 44);

    /// <summary>Makes a node of a canvas a hand whose fingertip is on it. It is off; switched on, it taps.</summary>
    public static HintHand Hand(this Node node)
    {
        node.Inactive();
        var ripple = node.Child("Ripple").Sized(RippleSize).Picture(EffectArt.Ring).Node;
        var wrist = node.Child("Wrist").Add(new HandFlip()).Node;
        var glove = wrist.Child("Glove").Sized(230).Pivoted(new Vector2(0.37f, 0.95f)).Picture(PeopleArt.Hand);
        var hand = new Parts(glove, ripple, Arrow(wrist.Child("Arrow")));
        var clips = node.Add(new ClipPlayer(
            Tap(hand), Point(PointRight, hand, -1), Point(PointLeft, hand, 1), PointUpwards(hand), Pointing(ArrowUp, hand, Vector2.UnitY),
            Pointing(ArrowLeft, hand, -Vector2.UnitX), Drag(hand))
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
    /// the foot nearer its left, where the tilted glove leans less over a neighbour, or its top where the hand reaches down,
    /// whichever first keeps the glove and its ring on the screen and off words and other buttons; else it points from below
    /// or from a side, from farther off. Each glove is given as it lies on a hand that hangs from its fingertip.
    /// </summary>
    private static HandAim Aim => new()
    {
        Taps =
        [
            new(new(0.5f, 0), default, Click, new(new(-105, -270), new(185, 20))),
            FromTheRight,
            FromTheLeft,
            new(new(0.25f, 0), default, Click, new(new(-105, -270), new(185, 20))),
            new(new(0.25f, 1), default, Click, new(new(-105, -270), new(185, 20))),
        ],
        FromTheRight = FromTheRight,
        FromTheLeft = FromTheLeft,
        FromFarther =
        [
            FromBelow(0),
            FromBelow(FartherOff / 3),
            FromTheRight with { Nudge = FromTheRight.Nudge + new Vector2(FartherOff, 0) },
            FromTheLeft with { Nudge = FromTheLeft.Nudge - new Vector2(FartherOff, 0) },
            FromBelow(FartherOff),
            ArrowAt(new(0.5f, 0)),

            // Inside a wide control, such as a row of a list, beside its words.
            new(new(1, 0.5f), default, ArrowLeft, new(new(ArrowGap.Near, -ArrowSize / 2), new(ArrowGap.Far + ArrowSize, ArrowSize / 2)))
            {
                AtTheWords = true,
            },
            ArrowAt(new(0.5f, 1)) with { OnlyReachingDown = true },
            ArrowAt(new(0.25f, 1)) with { OnlyReachingDown = true },
        ],
        TapRing = RippleSize * RippleGrowth,
        TapClip = Click,
        ReachesDownBelow = HandFlip.Room,
    };

    /// <summary>The arrow under a spot of the control, pointing up at it; at the screen's foot, over it, pointing down.</summary>
    private static HandPose ArrowAt(Vector2 spot) =>
        new(spot, default, ArrowUp, new(new(-ArrowSize / 2, -ArrowSize - ArrowGap.Far), new(ArrowSize / 2, -ArrowGap.Near)));

    /// <summary>An upright glove under the control's foot, its fingertip short of it by the reach and the given distance.</summary>
    private static HandPose FromBelow(float off) =>
        new(new(0.5f, 0), new(0, PointReach - off), PointUp, new(new(-90, -370), new(150, -75)));

    /// <summary>Its fingertip stops short of its node by the pointing clip's reach, so the node stands inside the edge.</summary>
    private static HandPose FromTheRight => new(new(1, 0.5f), new(-PointReach, 0), PointLeft, new(new(80, -120), new(400, 120)));

    private static HandPose FromTheLeft => new(new(0, 0.5f), new(PointReach, 0), PointRight, new(new(-400, -120), new(-80, 120)));

    /// <summary>An upright arrow, in gold on a shadow so that it shows on the light cards and the dark windows alike.</summary>
    private static Node Arrow(Node node)
    {
        node.Sized(ArrowSize);
        node.Child("Shadow").Filling().At(5, -6).Picture(Icons.Arrow, Palette.Shadow);
        node.Child("Face").Filling().Picture(Icons.Arrow, Palette.Gold.Main);
        return node;
    }

    /// <summary>Every gesture starts from here, whatever the last one left behind.</summary>
    private static Clip Pose(string name, float length, Parts hand, float angle) => new Clip(name, length).Set(() =>
    {
        hand.Glove.Sprite = PeopleArt.Hand;
        hand.Glove.Node.At(0, 0).Turned(angle).Scaled(1).Faded(1);
        hand.Ripple.Scaled(1).Faded(0);
        hand.Arrow.Faded(0);
    });

    private static Clip Tap(Parts hand)
    {
        Vector2 lifted = new(20, -36), down = new(0, 6);
        var glove = hand.Glove;
        return Pose(Click, 1.1f, hand, Tilt).Looping()
            .Move(glove.Node, [lifted, down, down, lifted, lifted])
            .During(0.27f, 0.9f).Ripple(hand.Ripple).Set(() => glove.Sprite = PeopleArt.HandPressed)
            .During(0.55f, 1.1f).Set(() => glove.Sprite = PeopleArt.Hand);
    }

    /// <param name="side">Where it stands: -1 is to the left of the target. It is mirrored to keep its thumb up.</param>
    private static Clip Point(string name, Parts hand, float side) =>
        Pose(name, 0.8f, hand, 90 * side).Looping()
            .Squash(hand.Glove.Node, [new(-side, 1)])
            .Move(hand.Glove.Node, [new(150 * side, 0), new(PointReach * side, 0), new(150 * side, 0)]);

    private static Clip PointUpwards(Parts hand) =>
        Pose(PointUp, 0.8f, hand, 0).Looping().Move(hand.Glove.Node, [new(0, -150), new(0, -PointReach), new(0, -150)]);

    /// <summary>The arrow stands off its target and bobs towards it, the way it points; the glove gives way to it.</summary>
    private static Clip Pointing(string name, Parts hand, Vector2 way)
    {
        Vector2 far = -way * (ArrowGap.Far + ArrowSize / 2), near = -way * (ArrowGap.Near + ArrowSize / 2);
        var angle = MathF.Atan2(way.Y, way.X) / Mathf.DegToRad;
        return Pose(name, 0.8f, hand, 0).Looping()
            .Set(() => (hand.Glove.Node.Opacity, hand.Arrow.Opacity, hand.Arrow.Angle) = (0, 1, angle))
            .Move(hand.Arrow, [far, near, far]);
    }

    private static Clip Drag(Parts hand) =>
        Pose(DragAndDrop, 1.4f, hand, Tilt).Fade(hand.Glove.Node, [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0])
            .Set(() => hand.Glove.Sprite = PeopleArt.HandPressed)
            .During(0, 0.45f).Ripple(hand.Ripple);

    private static Clip Ripple(this Clip clip, Node ripple) =>
        clip.Scale(ripple, [0.3f, RippleGrowth], Ease.OutCubic).Fade(ripple, [1, 0]);

    /// <summary>The pieces of a hand that its gestures move.</summary>
    private readonly record struct Parts(Image Glove, Node Ripple, Node Arrow);

    /// <summary>Makes the hand reach down from above at the foot of the screen, where it would hang out of view.</summary>
    private sealed class HandFlip : Component
    {
        public const float Room = 300;

        protected override void LateTick() => Node.LocalScale = new Vector3(1, Node.ScreenPosition.Y < Room ? -1 : 1, 1);
    }
}
