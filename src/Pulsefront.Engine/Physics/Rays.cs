namespace Pulsefront.Engine.Physics;

/// <summary>Rays straight down onto the map. Hits come nearest first.</summary>
public static class Rays
{
    /// <summary>The nearest thing under a screen point. Controls, on top, carry <see cref="Control.BlockingTag"/>.</summary>
    public static RayHit? First(Vector2 screenPoint, LayerMask? layers = null, float length = float.PositiveInfinity) =>
        Camera.Main is not { } camera ? null
            : ControlHit(camera, screenPoint, layers) ?? FirstBelow(Origin(camera, screenPoint), layers, length);

    /// <summary>The top control under a screen point, then every collider under it.</summary>
    public static List<RayHit> All(Vector2 screenPoint, LayerMask? layers = null, float length = float.PositiveInfinity)
    {
        if (Camera.Main is not { } camera)
        {
            return [];
        }
        var hits = AllBelow(Origin(camera, screenPoint), layers, length);
        if (ControlHit(camera, screenPoint, layers) is { } control)
        {
            hits.Insert(0, control);
        }
        return hits;
    }

    /// <summary>Whether anything under a screen point, however deep, carries one of the tags.</summary>
    public static bool MeetsTag(Vector2 screenPoint, IReadOnlyList<string> tags) =>
        All(screenPoint).Exists(hit => tags.Contains(hit.Node.Tag));

    /// <summary>Grows whenever a collider begins or stops running, so that an answer about still ones can be kept.</summary>
    public static int ColliderChanges => World.Current.Shared<Running<Collider>>().Changes;

    /// <summary>The nearest collider at or below a world point.</summary>
    public static RayHit? FirstBelow(Vector3 origin, LayerMask? layers = null, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in World.Current.Shared<Running<Collider>>())
        {
            if (Test(collider, origin, layers, length) is { } hit && !(nearest?.Distance <= hit.Distance))
            {
                nearest = hit;
            }
        }
        return nearest;
    }

    public static List<RayHit> AllBelow(Vector3 origin, LayerMask? layers = null, float length = float.PositiveInfinity)
    {
        var hits = new List<RayHit>();
        foreach (var collider in World.Current.Shared<Running<Collider>>())
        {
            if (Test(collider, origin, layers, length) is { } hit)
            {
                hits.Insert(hits.FindLastIndex(other => other.Distance <= hit.Distance) + 1, hit);
            }
        }
        return hits;
    }

    internal static Vector3 Origin(Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorld(screenPoint, camera.Node.Position.Y);

    private static RayHit? ControlHit(Camera camera, Vector2 screenPoint, LayerMask? layers) =>
        World.Current.Controls.RayBlockerAt(screenPoint, layers ?? LayerMask.All) is { } control
            ? new RayHit(control.Node, null, Origin(camera, screenPoint), 0)
            : null;

    private static RayHit? Test(Collider collider, Vector3 origin, LayerMask? layers, float length)
    {
        if (layers?.Has(collider.Node.Layer) == false)
        {
            return null;
        }
        var height = collider.Node.Position.Y;
        var distance = origin.Y - height;
        return distance >= 0 && distance <= length && collider.Covers(origin.XZ())
            ? new RayHit(collider.Node, collider, origin with { Y = height }, distance)
            : null;
    }
}
