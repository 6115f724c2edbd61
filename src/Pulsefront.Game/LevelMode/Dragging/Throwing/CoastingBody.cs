namespace Pulsefront.Game.LevelMode.Dragging.Throwing;

/// <summary>Carries its node along at a velocity, unless something else holds it.</summary>
public sealed class CoastingBody : Component
{
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }

    protected override void FixedTick() => Node.Position += IsKinematic ? default : Velocity * Time.FixedStep;
}
