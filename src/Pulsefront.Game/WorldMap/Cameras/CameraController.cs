using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>Moves the map camera: for the player by drag, pinch, wheel and double click, and for the game by focusing.</summary>
public sealed class CameraController : Component, IMapInteractible
{
    private CameraFocus? _focus;
    private Tween? _zoomStep;
    private Func<bool>? _restrictionCondition;
    private float _defaultMaxBoundsY;
    private float _virtualCameraMaxBoundsY;

    /// <summary>Carries the new zoom amount.</summary>
    public event Action<float> OnZoom
    {
        add => Rig.OnZoom += value;
        remove => Rig.OnZoom -= value;
    }

    public static CameraController Instance => Singleton<CameraController>.Instance;

    public required CameraRig Rig { get; init; }
    public CameraPan Pan { get; init; } = new();
    public DoubleClickZoom DoubleClick { get; init; } = new();

    /// <summary>The share of the size that one pixel of a pinch takes off, so that a step feels the same at every zoom.</summary>
    public float ZoomSensivity { get; init; } = 0.01f;

    /// <summary>Beyond this size a zoom step grows with the size, so that it is felt from afar too.</summary>
    public float ZoomStepsGrowFrom { get; init; } = float.PositiveInfinity;

    /// <summary>Where presses and pinches count; without it, everywhere.</summary>
    public Node? CameraActionsScreenBounds { get; init; }

    /// <summary>A press on one of these starts no pan.</summary>
    public IReadOnlyList<string> BlockingCollidersTags { get; init; } = [];

    public float DistanceForPlayAnimation { get; init; } = 5;
    public VirusSelectSafeScreenZone? VirusSelectSafeZone { get; init; }

    public Interaction Interaction { get; } = Interaction.OnlyAny();
    public Vector3 PosForHint => Node.Position;
    public Camera SelfCamera => Rig.Camera;
    public bool IsInitialized { get; private set; }
    public bool IsFocusing => _focus?.IsUnderWay == true;

    /// <summary>1 fully zoomed in, 0 fully out.</summary>
    public float CurrentZoomAmount => Rig.ZoomAmount;

    public bool IsDistanceForPlayAnimation => Rig.Size <= DistanceForPlayAnimation;

    private bool IsPointerInBounds => CameraActionsScreenBounds?.ScreenBounds.Contains(Pointer.Position) != false;

    public void Init()
    {
        IsInitialized = Singleton<CameraController>.ClaimOrDestroy(this);
        (_defaultMaxBoundsY, _virtualCameraMaxBoundsY) = (Rig.CameraMinMaxYBounds.Max, Rig.Size);
    }

    /// <summary>The player's input is ignored until the camera has arrived.</summary>
    public void FocusOn(OrthoCamFocusPosition pos, Vector3 offset = default, float? duration = null)
    {
        if (pos.Point is not { IsDestroyed: false } target)
        {
            Log.Error("OrthoCamFocusPosition target point is not initialized");
            return;
        }

        StopUpdateCamPos();
        StopZooming();
        StopFocusing();
        _focus = new CameraFocus(Rig, pos, target, offset.XZ(), duration ?? pos.AnimDuration);
    }

    /// <summary>Changes the size by a step, within its bounds; a negative one zooms in.</summary>
    /// <param name="around">The point of the screen that stays put; the centre by default.</param>
    public void Zoom(float step, float duration, Vector2? around = null)
    {
        if (IsFocusing)
        {
            return;
        }
        StopZooming();
        var end = Rig.ClampSize(Rig.Size + step * MathF.Max(1, Rig.Size / ZoomStepsGrowFrom));
        _zoomStep = Tween.To(() => Rig.Size, size => Rig.ZoomAround(around ?? Screen.Centre, size), end, duration).TiedTo(this);
        DoubleClick.Forget();
    }

    public void CheckVirusSelectScreenSafeZone(VirusDot selectedVirus, bool correctCamPos)
    {
        if (correctCamPos && VirusSelectSafeZone is { } zone && !zone.IsPositionInSafeZone(selectedVirus.HeadPosition))
        {
            FocusOn(zone.GetFocusPosForPos(selectedVirus.HeadPosition));
        }
    }

    public void SetActionsRestrictions(Func<bool> condition) => _restrictionCondition = condition;

    public bool ActionsIsRestricted() => _restrictionCondition?.Invoke() == true;

    public void SetActiveCamera(bool isActive) => SelfCamera.IsEnabled = isActive;

    /// <summary>Lets the player zoom out as far as the opening view.</summary>
    public void SetVirtualCameraMaxBoundsY() => Rig.CameraMinMaxYBounds = (Rig.CameraMinMaxYBounds.Min, _virtualCameraMaxBoundsY);

    public void SetDefaultMaxBoundsY() => Rig.CameraMinMaxYBounds = (Rig.CameraMinMaxYBounds.Min, _defaultMaxBoundsY);

    public float CalculateZoomAmount() => CurrentZoomAmount;

    public bool IsTutorialActionsAllowed() => Interaction.CanAct;

    public bool IsAlreadyMovingCamera() => Pan.IsPanning;

    public Vector3 GetNormalizedPosForCamera(Vector3 point) => point with { Y = SelfCamera.Node.Position.Y };

    public void StopFocusing() => _focus?.Stop();

    public void StopInertia() => Pan.StopInertia();

    public void StopZooming() => _zoomStep.SafeKill();

    public void StopUpdateCamPos() => Pan.Stop();

    public void DisallowAction()
    {
        Interaction.Allowed = TutorialActionType.nothing;
        StopUpdateCamPos();
        StopZooming();
    }

    // Late, so that a press which starts a connection is already known to be one.
    protected override void LateTick()
    {
        if (!IsInitialized)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            Marquill.Core.CheckForConnectionToPlay();
        }

        _focus?.Follow();
        var mayAct = !IsFocusing && Interaction.CanAct && !ActionsIsRestricted();
        if (!mayAct || Pointer.Cancelled)
        {
            StopUpdateCamPos();
        }

        Pan.Step(Rig);
        if (mayAct)
        {
            ReadPointer();
        }
    }

    private void ReadPointer()
    {
        if (Pointer.IsPinching && IsPointerInBounds)
        {
            Pinch();
        }

        // Only a second finger ends a drag; the wheel may turn during one.
        if (Pointer.Touches.Count > 1)
        {
            StopUpdateCamPos();
        }
        else if (Pointer.Pressed && IsPointerInBounds && !Rays.MeetsTag(Pointer.Position, BlockingCollidersTags))
        {
            Pan.Begin();
        }
        else if (Pointer.Released)
        {
            Release();
        }
    }

    private void Pinch()
    {
        StopInertia();
        StopZooming();
        Rig.ZoomAround(Pointer.PinchCentre, Rig.Size * MathF.Exp(-Pointer.PinchSpread * ZoomSensivity));
    }

    private void Release()
    {
        Pan.Release();
        if (DoubleClick.Release())
        {
            var (step, duration) = DoubleClick.StepFor(Rig.Size.IsEqFloat(Rig.CameraMinMaxYBounds.Min));
            Zoom(step, duration, Pointer.Position);
        }
    }
}
