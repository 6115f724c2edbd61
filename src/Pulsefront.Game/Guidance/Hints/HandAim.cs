using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>
/// Chooses how the hand points at a control so that neither the glove nor its tap ring lies over words or another control:
/// the first of the poses that keeps all of them clear, the nearer ones first; and only where none does, the one that lies
/// over the least of them.
/// </summary>
public sealed class HandAim
{
    /// <summary>How often the other buttons are looked at again, as the frame slides in or a window opens.</summary>
    private const int LookAgainFrames = 15;

    private Rect _target;

    /// <summary>Where the target's own words lie, from its bottom left corner; none where it has none.</summary>
    private Rect? _words;

    private HandPose? _pose;
    private long _chosenAt;
    private HandPose[]? _fromTheRightFirst, _fromTheLeftFirst, _tapsFirst;
    private readonly List<Rect> _kept = [];
    private readonly List<Rect> _screens = [];
    private readonly List<Rect> _inner = [];

    /// <summary>The poses for a tap, the best first.</summary>
    public required IReadOnlyList<HandPose> Taps { get; init; }

    /// <summary>The pose for a hand that stands to the right of its target and points left.</summary>
    public required HandPose FromTheRight { get; init; }

    /// <summary>The pose for a hand that stands to the left of its target and points right.</summary>
    public required HandPose FromTheLeft { get; init; }

    /// <summary>Poses that point from farther off, tried when none of the others is clear, the best first.</summary>
    public IReadOnlyList<HandPose> FromFarther { get; init; } = [];

    /// <summary>The widest that a tap's ring grows, in screen pixels; it must not cross words either.</summary>
    public float TapRing { get; init; }

    /// <summary>The clip whose ring shows where the fingertip taps.</summary>
    public string TapClip { get; init; } = "";

    /// <summary>Under this height of the screen the hand reaches down from above, so its glove lies over the spot, not under.</summary>
    public float ReachesDownBelow { get; init; }

    /// <summary>Where the hand's node goes, and with which clip, for a target's control; none for a target that has none.</summary>
    internal (Vector3 Position, string Clip)? Aim(IInteractible target, TutorialHintType hintType)
    {
        if (target.Interaction.Focus.PointForHint is not { IsOverlay: true } node)
        {
            return null;
        }
        var bounds = node.ScreenBounds;
        if (bounds != _target || _pose is null || Time.Frame - _chosenAt >= LookAgainFrames)
        {
            (_target, _chosenAt) = (bounds, Time.Frame);
            _pose = Choose(hintType, node);
        }
        return (Spot(_pose, bounds).OnCanvas(), _pose.Clip);
    }

    private HandPose Choose(TutorialHintType hintType, Node target)
    {
        var poses = PosesFor(hintType);
        var kept = KeptClear(target);
        _words = OwnWords(target);
        HandPose? best = null;
        var least = float.PositiveInfinity;
        foreach (var pose in poses)
        {
            var covered = Covered(pose, kept);
            if (covered == 0)
            {
                return pose;
            }
            if (best is null || covered < least)
            {
                (best, least) = (pose, covered);
            }
        }
        return best!;
    }

    private HandPose[] PosesFor(TutorialHintType hintType) => hintType switch
    {
        // A side that is off the screen or on another button leaves a tap at the foot or the top of the control.
        TutorialHintType.point_left => _fromTheRightFirst ??= [FromTheRight, FromTheLeft, .. Taps, .. FromFarther],
        TutorialHintType.point_right => _fromTheLeftFirst ??= [FromTheLeft, FromTheRight, .. Taps, .. FromFarther],
        _ => _tapsFirst ??= [.. Taps, .. FromFarther],
    };

    /// <summary>What the hand must leave readable: every other control, the words on the target's canvas, and what is marked.</summary>
    /// <remarks>Into lists kept from one look to the next, as a hint that stays up looks again several times a second.</remarks>
    private List<Rect> KeptClear(Node target)
    {
        // A late map holds thousands of nodes, so the running ones are asked for rather than searched for.
        var world = target.World;
        var (kept, screens) = (_kept, _screens);
        kept.Clear();
        screens.Clear();
        var controls = Control.RunningIn(world);
        for (var i = 0; i < controls.Count; i++)
        {
            var control = controls[i];
            if (control is Button or TextField or Slider && !IsAbove(control.Node, target)
                && !control.Node.ScreenBounds.Contains(_target.Centre))
            {
                kept.Add(control.Node.ScreenBounds);
            }
            // What is marked on the map shows only where no window or piece of the frame lies over it.
            if (control.Node.IsOverlay && control.BlocksRays && control is not MaskBlocker)
            {
                screens.Add(control.Node.ScreenBounds);
            }
        }

        // The words themselves rather than their boxes, which run the width of a button: a glove may come near a short word.
        var labels = Label.RunningIn(world);
        for (var i = 0; i < labels.Count; i++)
        {
            if (labels[i] is var label && label.IsOnScreen && label.Text != "" && label.Node.Canvas == target.Canvas)
            {
                kept.Add(Words(label));
            }
        }
        var marks = KeptClearOfHand.RunningIn(world);
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i] is var mark && !IsAbove(mark.Node, target) && mark.Node.ScreenBounds is var bounds && bounds.Overlaps(Screen.Bounds)
                && (mark.Node.IsOverlay || !IsUnderAny(bounds.Centre, screens)))
            {
                kept.Add(bounds);
            }
        }
        return kept;
    }

    /// <summary>The words of the target that lie outside any control of its own, such as a row's title beside its price.</summary>
    private Rect? OwnWords(Node target)
    {
        var (inner, controls, labels) = (_inner, Control.RunningIn(target.World), Label.RunningIn(target.World));
        inner.Clear();
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i] is var control && control.Node != target && IsAbove(target, control.Node) && control.Node.ScreenBounds is var bounds
                && !bounds.Contains(_target.Centre))
            {
                inner.Add(bounds);
            }
        }
        Rect? union = null;
        for (var i = 0; i < labels.Count; i++)
        {
            if (labels[i] is var label && label.IsOnScreen && label.Text != "" && label.Node.Canvas == target.Canvas
                && Words(label) is var words
                && _target.Contains(words.Centre) && !IsUnderAny(words.Centre, inner))
            {
                union = union?.Union(words) ?? words;
            }
        }
        return union is { } found ? new Rect(found.Min - _target.Min, found.Max - _target.Min) : null;
    }

    private static bool IsUnderAny(Vector2 point, List<Rect> areas)
    {
        foreach (var area in areas)
        {
            if (area.Contains(point))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>How much of what must stay clear the glove and its ring lie over; none is best, and off the screen is worst.</summary>
    private float Covered(HandPose pose, List<Rect> kept)
    {
        var glove = Glove(pose, _target);
        if (!Screen.Bounds.Contains(glove.Min) || !Screen.Bounds.Contains(glove.Max) || pose.OnlyReachingDown && !ReachesDown(pose)
            || pose.AtTheWords && _words is null)
        {
            return float.PositiveInfinity;
        }
        var covered = Covered(glove, kept);
        if (pose.Clip == TapClip)
        {
            covered += Covered(Rect.Around(Spot(pose, _target), new Vector2(TapRing)), kept);
        }
        return covered;
    }

    private Vector2 Spot(HandPose pose, Rect target)
    {
        var place = pose.AtTheWords && _words is { } words ? new Rect(target.Min + words.Min, target.Min + words.Max) : target;
        return place.Min + pose.Spot * place.Size + pose.Nudge;
    }

    private bool ReachesDown(HandPose pose) => Spot(pose, _target).Y < ReachesDownBelow;

    private Rect Glove(HandPose pose, Rect target)
    {
        var spot = Spot(pose, target);
        var (min, max) = (pose.Glove.Min, pose.Glove.Max);
        if (spot.Y < ReachesDownBelow)
        {
            (min.Y, max.Y) = (-max.Y, -min.Y);
        }
        return new Rect(spot + min, spot + max);
    }

    private static float Covered(Rect area, List<Rect> kept)
    {
        var covered = 0f;
        foreach (var clear in kept)
        {
            if (clear.Overlaps(area))
            {
                var overlap = clear.Intersect(area);
                covered += overlap.Width * overlap.Height;
            }
        }
        return covered;
    }

    private static Rect Words(Label label) => label.TextBounds.Transformed(label.Node.PlaneToScreen);

    /// <summary>The target's own button, or a window around it, is no other control; nor is one that lies under its middle.</summary>
    private static bool IsAbove(Node node, Node target)
    {
        for (var up = target; up is not null; up = up.Parent)
        {
            if (up == node)
            {
                return true;
            }
        }
        return false;
    }
}
