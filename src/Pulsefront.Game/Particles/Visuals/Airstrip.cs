namespace Pulsefront.Game.Particles.Visuals;

/// <summary>Where a particle's plane is made, lands and is cleared away.</summary>
public sealed class Airstrip
{
    private PlaneAnimation? _planeAnim;

    public required Node PlaneAnimSpawnParent { get; init; }
    public required Template<PlaneAnimation> PlaneAnimTemplate { get; init; }
    public ParticleEffect? LandingPS { get; init; }

    public bool IsPlayingPlaneAnim() => _planeAnim is { IsDestroyed: false, IsPlayingAnimation: true };

    /// <summary>A plane that is still in the air is dropped, and never calls back.</summary>
    public PlaneAnimation PlayPlaneAnim(Action onComplete)
    {
        _planeAnim?.Node.Destroy();
        var plane = _planeAnim = PlaneAnimSpawnParent.Instantiate(PlaneAnimTemplate);
        plane.Play(() =>
        {
            LandingPS?.Play();
            onComplete();
            plane.Node.Destroy();
        });
        return plane;
    }
}
