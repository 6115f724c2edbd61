namespace Pulsefront.Game.Particles.Visuals;

/// <summary>A particle's handle on the shared upgrade burst, which the first to need it makes.</summary>
public sealed class UpgradeVirusPSModule
{
    private Gradient? _startColor;

    public required Template<UpgradeVirusPS> EffectTemplate { get; init; }
    public required Node ShapeMesh { get; init; }
    public required Node Position { get; init; }

    public void Play() =>
        (UpgradeVirusPS.Instance ?? Position.Instantiate(EffectTemplate)).Play(Position, ShapeMesh, _startColor);

    public void SetParameters(Vector3 position, Vector3 scale, Gradient startColor) =>
        (ShapeMesh.LocalPosition, ShapeMesh.LocalScale, _startColor) = (position, scale, startColor);
}
