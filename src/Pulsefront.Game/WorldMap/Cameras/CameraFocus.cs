using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>One flight of the camera to a target, which it re-aims at for as long as the target moves.</summary>
internal sealed class CameraFocus
{
    private const float MinSquaredMove = 1e-10f;

    private readonly Node _target;
    private readonly Vector2 _offset;
    private readonly ValueTween<Vector2> _move;
    private readonly Tween? _zoom;
    private Vector3 _prevTargetPos;

    public CameraFocus(CameraRig rig, OrthoCamFocusPosition pos, Node target, Vector2 offset, float duration)
    {
        (_target, _offset, _prevTargetPos) = (target, pos.Offset + offset, target.Position);
        _move = Tween.To(() => rig.Position, value => rig.Position = value, End, duration)
            .Eased(pos.FocusMoveEase).TiedTo(rig.Camera);
        if (!pos.DoNotChangeOrthoSize)
        {
            _zoom = Tween.To(() => rig.Size, value => rig.Size = value, pos.OrthoSize, duration)
                .Eased(pos.FocusZoomEase).TiedTo(rig.Camera);
        }
    }

    public bool IsUnderWay => _move.IsActive;

    private Vector2 End => _prevTargetPos.XZ() + _offset;

    public Vector3 GetPrevTargetPos() => _prevTargetPos;

    /// <summary>Starts the move again, towards this position.</summary>
    public void SetPrevTargetPos(Vector3 position)
    {
        _prevTargetPos = position;
        _move.ChangeEnd(End);
    }

    /// <summary>Once the target is destroyed, the flight ends where it was last seen.</summary>
    public void Follow()
    {
        if (IsUnderWay && _target.Exists() && Vector3.DistanceSquared(_target.Position, _prevTargetPos) >= MinSquaredMove)
        {
            SetPrevTargetPos(_target.Position);
        }
    }

    public void Stop()
    {
        _move.Kill();
        _zoom.SafeKill();
    }
}
