/*
 * Places a node along an axis according to the zoom amount. StartMove subscribes to zoom changes,
 * and StopMove sets a final position and unsubscribes. Apart from that, the moment flags choose
 * which lifecycle hooks align the node once, without subscribing it.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>Moves its node along an axis with the zoom. Coordinates off that axis are left alone.</summary>
public sealed class ZoomPosition : ZoomFollower
{
    public required ZoomRange MinMaxPosition { get; init; }
    public required Vector3 MoveAxis { get; init; }
    public MomentType UpdatePositionMomentType { get; set; }

    public void UpdatePosition(float currentZoomAmount)
    {
        var (axis, position) = (MoveAxis.Normalized(), Node.LocalPosition);
        for (var i = 0; i < 3; i++)
        {
            // With axis (0, 2, 0), normalised to (0, 1, 0), and a range of 1 to 5, zoom amount 0.5
            // gives y = 1 + 0.5 × 4 = 3, while x and z keep their values. A negative axis mirrors
            // the result to -3.
            position[i] = axis[i].IsEqZero() ? position[i] : axis[i] * MinMaxPosition.Rising(currentZoomAmount);
        }
        Node.LocalPosition = position;
    }

    public void StartMove(bool updatePosition) => Follow(updatePosition);

    public void StopMove(float currentZoomAmount)
    {
        UpdatePosition(currentZoomAmount);
        Unfollow();
    }

    public void SetUpdatePositionMoment(MomentType momentType) => UpdatePositionMomentType = momentType;

    public void SetActiveMaxUpgradeState(bool isActive)
    {
        // When active, the node aligns each time it is enabled and follows later zooms, but does
        // not move at this call. When inactive, it goes to its place for zoom amount 0 and stays.
        SetUpdatePositionMoment(isActive ? MomentType.WhenEnabled : MomentType.None);
        if (isActive)
        {
            StartMove(updatePosition: false);
        }
        else
        {
            StopMove(0);
        }
    }

    protected override void Apply(float zoomAmount) => UpdatePosition(zoomAmount);

    protected override void Created() => AlignAt(MomentType.AtCreation);

    protected override void Started() => AlignAt(MomentType.AtFirstFrame);

    protected override void Enabled() => AlignAt(MomentType.WhenEnabled);

    private void AlignAt(MomentType moment)
    {
        if (UpdatePositionMomentType.HasFlag(moment))
        {
            Align();
        }
    }
}
