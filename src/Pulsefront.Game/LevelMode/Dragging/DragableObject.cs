/*
 * Moves its node after the pointer in a fixed-step routine, and drops it with a tween. StartDrag
 * resets the last drag, raises the lift offsets by a tween and starts the routine, which casts a
 * ray each step and passes the point to Follow. StopDrag casts once more and either lands the
 * object or calls the void hook, while CancelDrag skips that cast. Subclasses steer all this
 * through the virtual hooks and the current offsets.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>An object that follows the pointer over whatever lies under it, and lands there when it is let go.</summary>
public class DragableObject(DragSettings settings) : Component, IInteractible
{
    /// <summary>
    /// Compared with a squared distance, so the least step that counts as a move is 0.00001 units.
    /// </summary>
    private const float LeastMoveSquared = 1e-10f;

    private Routine? _checkDragRoutine;
    private Tween? _moveTweener;
    private Tween? _liftTweener;
    private float _currentDragYOffset;
    private float _currentDragZOffset;

    public event Action? OnStartDrag;
    public event Action? OnStopDrag;
    public event Action<IReadOnlyList<Collider>>? OnDropInCollider;

    public Node? DragableVisual { get; init; }
    public Node? DragableHeadPoint { get; init; }
    public ParticleEffect? MovingParticles { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;
    public TutorialActionType AllowedAction => Interaction.Allowed;
    public Vector3 PosForHint => (DragableHeadPoint is { IsActiveInHierarchy: true } head ? head : Node).Position;

    /// <summary>Whether the tutorial lets it be moved.</summary>
    public bool IsDragAllowed => AllowedAction is TutorialActionType.moveParticleToMap or TutorialActionType.mergeParticles
        or TutorialActionType.any or TutorialActionType.moveParticleToSafeZone;

    public bool CanDrag { get; private set; } = true;
    public bool Drag { get; private set; }
    public bool IsMove { get; private set; }
    public float CurrentSpeed => Speed.CurrentSpeed;

    /// <summary>How far under the camera it was picked up; over empty space it stays that far.</summary>
    public float DistToCam { get; private set; }

    /// <summary>Makes the next follow step jump.</summary>
    protected bool InstantlyMove { get; set; }

    /// <summary>
    /// Read only in Lift, so a change takes effect while the lift tween runs or at the next drag.
    /// </summary>
    protected float DragYOffsetMultiplier { get; set; } = 1;

    /// <summary>
    /// Created on first use, because a field initializer cannot reach Node.
    /// </summary>
    private SpeedSampler Speed => field ??= new SpeedSampler(Node);

    public void SetCanDrag(bool canDrag) => CanDrag = canDrag;

    public float GetCurrentDragYOffset() => _currentDragYOffset;

    public float GetCurrentDragZOffset() => _currentDragZOffset;

    public void SetCurrentDragYOffset(float offset) => _currentDragYOffset = offset;

    public void SetCurrentDragZOffset(float offset) => _currentDragZOffset = offset;

    public void InvokeInteractAction(TutorialActionType actionType) => Interaction.Report(actionType);

    public void InvokeOnDestroyInteractible() => Interaction.ReportLeftPlay();

    public virtual void StartDrag()
    {
        if (!CanDrag)
        {
            return;
        }
        // Clears what the last drag left running, such as a landing tween that would pull against
        // the new one. It must come before Drag is set, since EndDrag sets it to false.
        EndDrag();
        (Drag, DistToCam) = (true, Camera.Main!.Node.Position.Y - Node.Position.Y);
        Speed.Start();
        Lift(0);
        _liftTweener = Tween.To(0, 1, settings.OffsetAnimDuration, Lift).TiedTo(this);
        _checkDragRoutine = StartRoutine(CheckToDragRoutine());
        OnStartDrag?.Invoke();
    }

    public virtual void StopDrag()
    {
        if (!CanDrag)
        {
            return;
        }
        // EndDrag leaves the lift offsets as they are, so the drop ray below still goes through
        // the raised point.
        EndDrag();
        // The drop looks at all layers, while the follow steps leave out IgnoreLayers; ignored
        // tags are dropped in both.
        CheckColliderUnder(Land, OnDropInVoidHandler, LayerMask.All);
        // Raised without waiting for the landing tween, whose completion raises OnDropInCollider.
        OnStopDrag?.Invoke();
    }

    /// <summary>Ends the drag without a drop.</summary>
    public virtual void CancelDrag()
    {
        // CanDrag is not asked here, so an object that was locked during its drag can still be
        // released.
        EndDrag();
        OnStopDrag?.Invoke();
    }

    public void CheckColliderUnder(Action<List<RayHit>> onFoundCollider, Action onNotFoundCollider, LayerMask layerMask)
    {
        // An offset of 50 on a screen 2000 high moves the ray by 50 * 2000 / 1000 = 100.
        var hits = Rays.All(Pointer.Position + Vector2.UnitY * (_currentDragZOffset * Screen.Height / 1000), layerMask);
        // The hook sees the hits before the tags are filtered. It gets the same list that is
        // filtered next, so an override that keeps it will see it shrink.
        OnCheckUnderColliderHandler(hits);
        hits.RemoveAll(hit => settings.IgnoreUnderCollidersTags.Contains(hit.Node.Tag));
        if (hits.Count > 0)
        {
            onFoundCollider(hits);
        }
        else
        {
            onNotFoundCollider();
        }
    }

    protected virtual void OnDropInVoidHandler() { }

    protected virtual void OnDropInColliderHandler(IReadOnlyList<Collider> colliders) { }

    protected virtual void OnMoveInVoid() { }

    protected virtual void OnMoveInCollider() { }

    protected virtual void OnCheckUnderColliderHandler(IReadOnlyList<RayHit> hits) { }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private IEnumerable<Wait> CheckToDragRoutine()
    {
        var camera = Camera.Main!;
        while (Drag)
        {
            // The first hit left is the surface to follow. Over nothing, the height comes from
            // DistToCam: picked up at 3 under a camera at 20, the distance is 17, and the object
            // stays at 20 - 17 = 3 while the camera keeps its height.
            CheckColliderUnder(
                hits => Follow(hits[0].Point, OnMoveInCollider),
                () => Follow(camera.ScreenToWorld(Pointer.Position, camera.Node.Position.Y - DistToCam), OnMoveInVoid),
                new LayerMask(~settings.IgnoreLayers.Bits));
            ShowSpeed();
            yield return Wait.FixedStep;
        }
    }

    private void Follow(Vector3 point, Action onMove)
    {
        // Runs before the target is worked out, so an override can still change the offset or set
        // InstantlyMove for this same step.
        onMove();
        var target = point + Vector3.UnitY * _currentDragYOffset;
        target = settings.UseConstraints ? settings.Constaints.GetConstrainedPos(target) : target;
        IsMove = Vector3.DistanceSquared(Node.Position, target) >= LeastMoveSquared;
        if (!IsMove)
        {
            return;
        }
        _moveTweener?.Kill();
        // The flag is used up by a step that really moves; a step that ends above leaves it set.
        if (InstantlyMove)
        {
            (InstantlyMove, Node.Position) = (false, target);
        }
        else
        {
            _moveTweener = Node.MoveTo(target, settings.MoveAnimDuration);
        }
    }

    private void Land(List<RayHit> hits)
    {
        // Hits without a collider are left out, so listeners can get an empty list even though
        // something was hit.
        Collider[] colliders = [.. hits.Select(hit => hit.Collider).OfType<Collider>()];
        var rest = hits[0].Point + Vector3.UnitY * settings.StayYOffset;
        _moveTweener = Node.MoveTo(rest, settings.MoveAnimDuration).OnComplete(() =>
        {
            OnDropInCollider?.Invoke(colliders);
            OnDropInColliderHandler(colliders);
        });
    }

    private void Lift(float share)
    {
        // With an offset of 2, a multiplier of 1.5 and a share of 0.5, the height is 1.5. The
        // multiplier leaves the screen offset alone.
        SetCurrentDragYOffset(settings.DragYOffset * DragYOffsetMultiplier * share);
        SetCurrentDragZOffset(settings.DragZOffset * share);
    }

    private void ShowSpeed()
    {
        // Reaching the threshold exactly still counts as slow. The effect is started only when it
        // is not playing, so fast steps do not restart it.
        if (CurrentSpeed <= settings.MoveSpeedTreshold)
        {
            MovingParticles?.Stop();
        }
        else if (MovingParticles is { IsPlaying: false })
        {
            MovingParticles.Play();
        }
    }

    /// <summary>
    /// Shared by start, stop and cancel. It raises no drag event and can be called with no drag
    /// running.
    /// </summary>
    private void EndDrag()
    {
        _checkDragRoutine?.Stop();
        _moveTweener?.Kill();
        _liftTweener?.Kill();
        Speed.Stop();
        MovingParticles?.Stop();
        Drag = IsMove = false;
    }
}
