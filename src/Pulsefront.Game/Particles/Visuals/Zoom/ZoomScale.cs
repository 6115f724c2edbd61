namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>Scales its node with the zoom, so that it stays readable from afar.</summary>
public sealed class ZoomScale : ZoomFollower
{
    public required ZoomRange MinMaxScale { get; init; }

    public void UpdateScale(float currentZoomAmount) => Node.Scaled(MinMaxScale.Between(currentZoomAmount));

    protected override void Apply(float zoomAmount) => UpdateScale(zoomAmount);

    protected override void Enabled() => Follow(align: true);

    protected override void Disabled() => Unfollow();
}
