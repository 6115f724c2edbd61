namespace Pulsefront.Game.Guidance.Narrator;

/// <summary>Glides its node to the first of its places in which it covers none of the obstacles.</summary>
public sealed class KeepClear : Component
{
    /// <summary>In its parent's plane, the best first.</summary>
    public required IReadOnlyList<Vector2> Places { get; init; }

    public required IReadOnlyList<Node> Obstacles { get; init; }

    /// <summary>The room to leave around an obstacle, in screen pixels.</summary>
    public required float Margin { get; init; }

    /// <summary>How briskly it closes in on its place, per second.</summary>
    public required float Pace { get; init; }

    protected override void LateTick()
    {
        var here = Node.LocalPosition.XY();
        foreach (var place in Places)
        {
            if (IsClear(Rect.Around(Node.ScreenBounds.Centre + place - here, Node.Size).Grown(Margin)))
            {
                Node.At(Vector2.Lerp(place, here, MathF.Exp(-Pace * Time.RealDelta)));
                return;
            }
        }
    }

    private bool IsClear(Rect area) =>
        !Obstacles.Any(obstacle => obstacle.IsActiveInHierarchy && obstacle.ScreenBounds.Overlaps(area));
}
