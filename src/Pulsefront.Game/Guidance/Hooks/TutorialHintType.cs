namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>How the hand points: it taps, points from a side, or drags from the first target to the second.</summary>
public enum TutorialHintType
{
    click,
    point_right,
    point_left,
    move_to,
}
