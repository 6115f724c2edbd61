namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>Drags the map under the pointer and lets it glide on after the release. Both step in every frame.</summary>
public sealed class CameraPan
{
    /// <summary>A mouse reports unevenly, so the speed of a flick is averaged over about this many seconds.</summary>
    private const float SpeedMemory = 0.04f;

    private Vector2 _prevPointerPos;
    private Vector2 _lastCameraSpeed;
    private Vector2 _glide;

    /// <summary>Map pixels moved for each pixel of the pointer: at 1 the map sticks to it, at any zoom.</summary>
    public float SensivityX { get; init; } = 1;

    /// <inheritdoc cref="SensivityX"/>
    public float SensivityZ { get; init; } = 1;

    /// <summary>The length of the step that the two values below are given for, whatever the frame rate.</summary>
    public float CameraMovingUpdatingDelay { get; init; } = 0.05f;

    /// <summary>The share of the glide's speed that is lost in a step.</summary>
    public float InertiaDamping { get; init; } = 0.01f;

    /// <summary>The glide ends at this many world units a step.</summary>
    public float MinInertiaMagnitude { get; init; } = 0.01f;

    internal bool IsPanning { get; private set; }

    public Vector2 GetPrevPointerPos() => _prevPointerPos;
    public void SetPrevPointerPos(Vector2 position) => _prevPointerPos = position;

    /// <summary>Takes this frame's move into the speed that a release would glide on with.</summary>
    public void UpdateLastCameraSpeed(Vector2 move)
    {
        if (Time.RealDelta > 0)
        {
            _lastCameraSpeed = Vector2.Lerp(move / Time.RealDelta, _lastCameraSpeed, MathF.Exp(-Time.RealDelta / SpeedMemory));
        }
    }

    internal void Begin()
    {
        (IsPanning, _prevPointerPos) = (true, Pointer.Position);
        _lastCameraSpeed = _glide = default;
    }

    internal void Release()
    {
        _glide = IsPanning ? _lastCameraSpeed : _glide;
        Stop();
    }

    internal void Stop() => IsPanning = false;

    internal void StopInertia() => _glide = default;

    internal void Step(CameraRig rig)
    {
        if (IsPanning)
        {
            Drag(rig);
        }
        else if (_glide != default)
        {
            Glide(rig);
        }
    }

    private void Drag(CameraRig rig)
    {
        var before = rig.Position;
        rig.MoveBy((_prevPointerPos - Pointer.Position) * new Vector2(SensivityX, SensivityZ) / rig.Camera.PixelsPerUnit);
        _prevPointerPos = Pointer.Position;
        UpdateLastCameraSpeed(rig.Position - before);
    }

    private void Glide(CameraRig rig)
    {
        _glide *= MathF.Pow(1 - InertiaDamping, Time.RealDelta / CameraMovingUpdatingDelay);
        rig.MoveBy(_glide * Time.RealDelta);
        if (_glide.Length() * CameraMovingUpdatingDelay <= MinInertiaMagnitude)
        {
            StopInertia();
        }
    }
}
