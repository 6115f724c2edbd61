namespace Pulsefront.Engine.Physics;

/// <summary>A disc around the node's position.</summary>
public sealed class DiscCollider : Collider
{
    /// <summary>A change counts as a move, for the rays that keep an answer while colliders lie still.</summary>
    public required float Radius
    {
        get;
        set
        {
            if (field != value && IsRunning)
            {
                World.Shared<Running<Collider>>().Moves++;
            }
            field = value;
        }
    }

    /// <summary>Its radius on the map.</summary>
    public float WorldRadius => Radius * MathF.Sqrt(MathF.Abs(Node.Plane.GetDeterminant()));

    protected override bool CoversLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;

    protected override Vector2 ClosestOnEdge(Vector2 point) => point.Normalized() * Radius;
}
