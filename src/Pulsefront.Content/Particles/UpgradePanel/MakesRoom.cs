namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>Narrows a neighbour for as long as its own node is shown.</summary>
internal sealed class MakesRoom : Component
{
    public required Node Neighbour { get; init; }
    public required float Room { get; init; }

    protected override void Enabled() => Neighbour.Size -= new Vector2(Room, 0);

    protected override void Disabled() => Neighbour.Size += new Vector2(Room, 0);
}
