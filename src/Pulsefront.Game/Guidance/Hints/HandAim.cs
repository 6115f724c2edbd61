using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>
/// Chooses how the hand points at a control so that the glove leaves its label readable: the first of the poses whose glove
/// stays on the screen and off the control's words and every other button, or else the one that lies over the least of them.
/// </summary>
public sealed class HandAim
{
    /// <summary>How often the other buttons are looked at again, as the frame slides in or a window opens.</summary>
    private const int LookAgainFrames = 15;

    private Rect _target;
    private HandPose? _pose;
    private long _chosenAt;

    /// <summary>The poses for a tap, the best first.</summary>
    public required IReadOnlyList<HandPose> Taps { get; init; }

    /// <summary>The pose for a hand that stands to the right of its target and points left.</summary>
    public required HandPose FromTheRight { get; init; }

    /// <summary>The pose for a hand that stands to the left of its target and points right.</summary>
    public required HandPose FromTheLeft { get; init; }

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
        return ((bounds.Min + _pose.Spot * bounds.Size + _pose.Nudge).OnCanvas(), _pose.Clip);
    }

    private HandPose Choose(TutorialHintType hintType, Node target)
    {
        IReadOnlyList<HandPose> poses = hintType switch
        {
            // A side that is off the screen or on another button leaves a tap at the foot or the top of the control.
            TutorialHintType.point_left => [FromTheRight, FromTheLeft, .. Taps],
            TutorialHintType.point_right => [FromTheLeft, FromTheRight, .. Taps],
            _ => Taps,
        };
        // A late map holds thousands of nodes, so the running ones are asked for rather than searched for.
        var world = target.World;
        var buttons = Control.RunningIn(world).OfType<Button>().Where(button =>
            !IsPartOf(button.Node, target) && !button.Node.ScreenBounds.Contains(_target.Centre));

        // The target's own words are kept clear too, as a pose can reach over the control when the hand hangs the other way.
        var words = Label.RunningIn(world).Where(label =>
            label.IsOnScreen && label.Text != "" && _target.Contains(label.Node.ScreenBounds.Centre));
        List<Rect> kept = [.. buttons.Select(button => button.Node.ScreenBounds), .. words.Select(label => label.Node.ScreenBounds)];
        return poses.MinBy(pose => Covered(Glove(pose, _target), kept))!;
    }

    private Rect Glove(HandPose pose, Rect target)
    {
        var spot = target.Min + pose.Spot * target.Size + pose.Nudge;
        var (min, max) = (pose.Glove.Min, pose.Glove.Max);
        if (spot.Y < ReachesDownBelow)
        {
            (min.Y, max.Y) = (-max.Y, -min.Y);
        }
        return new Rect(spot + min, spot + max);
    }

    /// <summary>How much of what must stay clear the glove lies over; none is best, and off the screen is worst.</summary>
    private static float Covered(Rect glove, List<Rect> kept)
    {
        if (!Screen.Bounds.Contains(glove.Min) || !Screen.Bounds.Contains(glove.Max))
        {
            return float.PositiveInfinity;
        }
        var covered = 0f;
        foreach (var clear in kept)
        {
            if (clear.Overlaps(glove))
            {
                var overlap = clear.Intersect(glove);
                covered += overlap.Width * overlap.Height;
            }
        }
        return covered;
    }

    /// <summary>The target's own button, or a window around it, is no other button; nor is one that lies under its middle.</summary>
    private static bool IsPartOf(Node node, Node target)
    {
        for (var up = target; up is not null; up = up.Parent)
        {
            if (up == node)
            {
                return true;
            }
        }
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == target)
            {
                return true;
            }
        }
        return false;
    }
}
