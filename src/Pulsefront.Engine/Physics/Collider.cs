namespace Pulsefront.Engine.Physics;

/// <summary>A shape in its node's plane that rays can hit. It follows the node's scale and turn.</summary>
public abstract class Collider : Component
{
    /// <summary>Whether it covers a point of the map's x-z.</summary>
    public bool Covers(Vector2 mapPoint) =>
        Matrix3x2.Invert(Node.Plane, out var toLocal) && CoversLocal(Vector2.Transform(mapPoint, toLocal));

    protected abstract bool CoversLocal(Vector2 point);

    private protected override void RunningChanged() => World.Shared<Running<Collider>>().Update(this);
}
