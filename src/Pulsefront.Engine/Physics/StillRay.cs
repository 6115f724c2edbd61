namespace Pulsefront.Engine.Physics;

/// <summary>
/// A ray down from a screen point that is cast again only once the point, the camera or a collider has moved, or one has
/// come or gone: the cursor asks it in every frame, and a map of hundreds of colliders mostly lies still under it.
/// </summary>
internal sealed class StillRay
{
    private (Vector3 Origin, int Changes, int Moves)? _asked;
    private Node? _hit;

    /// <summary>The node of the nearest collider under the point.</summary>
    public Node? Cast(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }
        var colliders = World.Current.Shared<Running<Collider>>();
        var asked = (Rays.Origin(camera, screenPoint), colliders.Changes, colliders.Moves);
        if (asked != _asked)
        {
            // The cast reads every collider's place, so any later move of one is counted.
            (_asked, _hit) = (asked, Rays.FirstBelow(asked.Item1)?.Node);
        }
        return _hit;
    }
}
