namespace Pulsefront.Engine.Physics;

/// <summary>What a ray met: a collider, or a control (then there is no collider).</summary>
public readonly record struct RayHit(Node Node, Collider? Collider, Vector3 Point, float Distance);
