namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>
/// Slides its node from its own place by the least amount that keeps it inside a part of the screen, such as the map's room
/// between the frame's buttons, so that a card or a tag on the map is never cut by an edge nor laid over the frame. It slides
/// only while the point that it hangs from, its parent's, is on the screen; else it leaves the screen whole.
/// </summary>
public sealed class StaysInView : Component
{
    private Vector3 _home;
    private Vector3[] _pinHomes = [];

    /// <summary>In screen pixels.</summary>
    public required Rect Area { get; init; }

    /// <summary>Children that keep pointing where they did as far as they can, such as a bubble's tail on its edge.</summary>
    public IReadOnlyList<Node> Pins { get; init; } = [];

    /// <summary>How far a pin may slide from its place along the node's edge, in screen pixels.</summary>
    public float PinReach { get; init; } = float.PositiveInfinity;

    /// <summary>Whether it may slide up and down too; a card whose tail points down at its particle may not.</summary>
    public bool SlidesUpAndDown { get; init; } = true;

    protected override void Created()
    {
        _home = Node.LocalPosition;
        _pinHomes = [.. Pins.Select(pin => pin.LocalPosition)];
    }

    protected override void LateTick()
    {
        var parent = Node.Parent!;
        var toScreen = parent.PlaneToScreen;
        Matrix3x2.Invert(toScreen, out var fromScreen);
        var now = Node.ScreenBounds;
        var home = Moved(now, Vector2.TransformNormal(InPlane(parent, _home - Node.LocalPosition), toScreen));

        var point = parent.ScreenPosition;
        var isInView = Screen.Bounds.Contains(point);
        var shift = isInView ? Shift(home, Area) : Out(home, point);
        shift.Y = SlidesUpAndDown || !isInView ? shift.Y : 0;
        Place(Node, _home + parent.InPlane(Vector2.TransformNormal(shift, fromScreen)));
        var pinShift = new Vector2(Math.Clamp(shift.X, -PinReach, PinReach), 0);
        for (var i = 0; i < Pins.Count; i++)
        {
            Place(Pins[i], _pinHomes[i] - parent.InPlane(Vector2.TransformNormal(pinShift, fromScreen)));
        }
    }

    private static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    private static void Place(Node node, Vector3 local)
    {
        if (node.LocalPosition != local)
        {
            node.LocalPosition = local;
        }
    }

    private static Vector2 InPlane(Node parent, Vector3 local) => parent.Canvas is null ? new(local.X, local.Z) : local.XY();

    /// <summary>
    /// What it hangs from is out of view, so it goes out of view with it, across the edge that the point has crossed, rather
    /// than lie over something else or show a part of itself cut by the edge.
    /// </summary>
    private static Vector2 Out(Rect bounds, Vector2 point) => new(
        Beyond(point.X, bounds.Min.X, bounds.Max.X, Screen.Bounds.Min.X, Screen.Bounds.Max.X),
        Beyond(point.Y, bounds.Min.Y, bounds.Max.Y, Screen.Bounds.Min.Y, Screen.Bounds.Max.Y));

    private static float Beyond(float point, float min, float max, float screenMin, float screenMax) =>
        point < screenMin ? Math.Min(0, screenMin - max)
        : point > screenMax ? Math.Max(0, screenMax - min)
        : 0;

    /// <summary>Along each axis: none when it fits, else the least move in; centred when it is larger than the area.</summary>
    private static Vector2 Shift(Rect bounds, Rect area) => new(
        Axis(bounds.Min.X, bounds.Max.X, area.Min.X, area.Max.X), Axis(bounds.Min.Y, bounds.Max.Y, area.Min.Y, area.Max.Y));

    private static float Axis(float min, float max, float areaMin, float areaMax) =>
        max - min > areaMax - areaMin ? (areaMin + areaMax - min - max) / 2
        : min < areaMin ? areaMin - min
        : max > areaMax ? areaMax - max
        : 0;
}
