/*
 * Shifts its node by as much as the target has moved since Created, in a routine that starts
 * whenever the component is enabled and ends once the target is gone.
 */
namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>When in a frame a follower takes its new place.</summary>
public enum UpdateType
{
    Fixed,
    Normal,
    Late,
}

/// <summary>Keeps its node moving with a target along chosen axes.</summary>
public sealed class CameraAxisMove : Component
{
    private Vector3 _startPosition;
    private Vector3 _startTargetPosition;
    private Routine? _follow;

    public required Node Target { get; init; }
    public (bool IsMoveX, bool IsMoveY, bool IsMoveZ) CameraConstrains { get; init; }
    public UpdateType UpdateType { get; init; }

    public void StartMoveCamera()
    {
        // Ends the earlier routine, so that repeated starts leave only one running.
        StopMoveCamera();
        _follow = StartRoutine(Follow());
    }

    public void StopMoveCamera() => _follow?.Stop();

    protected override void Created() => (_startPosition, _startTargetPosition) = (Node.Position, Target.Position);

    protected override void Enabled() => StartMoveCamera();

    private IEnumerable<Wait> Follow()
    {
        var (x, y, z) = CameraConstrains;
        var axes = new Vector3(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);
        while (Target.Exists())
        {
            // Worked out from the starting places, not step by step, so no error builds up and a
            // restart catches up with the whole shift. With only X chosen, a node from (2, 5, 0)
            // whose target went from (1, 1, 1) to (4, 3, 1) lands on (5, 5, 0); the other axes are
            // held at their starting values.
            Node.Position = _startPosition + (Target.Position - _startTargetPosition) * axes;
            yield return UpdateType switch
            {
                UpdateType.Fixed => Wait.FixedStep,
                UpdateType.Late => Wait.EndOfFrame,
                _ => Wait.Frame,
            };
        }
    }
}
