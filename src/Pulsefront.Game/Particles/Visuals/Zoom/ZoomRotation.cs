namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>Turns its node with the zoom, from its first frame on unless it was told otherwise before.</summary>
public sealed class ZoomRotation : ZoomFollower
{
    private bool _wasChangeStartRotate;

    /// <summary>In degrees.</summary>
    public required ZoomRange MinMaxAngle { get; init; }

    public required Vector3 RotationAxis { get; init; }

    public void UpdateAngle(float currentZoomAmount) => Node.LocalEuler = RotationAxis * MinMaxAngle.Rising(currentZoomAmount);

    public void StartRotate(bool align)
    {
        _wasChangeStartRotate = true;
        Follow(align);
    }

    public void StopRotate(float currentZoomAmount, bool updateAngle)
    {
        _wasChangeStartRotate = true;
        if (updateAngle)
        {
            UpdateAngle(currentZoomAmount);
        }
        Unfollow();
    }

    /// <summary>A particle at its top level stands as it does when seen from afar.</summary>
    public void SetActiveMaxUpgradeState(bool isActive)
    {
        if (isActive)
        {
            StopRotate(0, updateAngle: true);
        }
        else
        {
            StartRotate(align: true);
        }
    }

    protected override void Apply(float zoomAmount) => UpdateAngle(zoomAmount);

    protected override void Started()
    {
        if (!_wasChangeStartRotate)
        {
            StartRotate(align: true);
        }
    }
}
