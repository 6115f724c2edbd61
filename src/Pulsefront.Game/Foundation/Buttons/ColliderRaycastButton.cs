namespace Pulsefront.Game.Foundation.Buttons;

/// <summary>A tappable object of the world. It looks under the pointer when it goes down; only the nearest thing there counts.</summary>
public class ColliderRaycastButton : Component, ITappable
{
    private Vector2 _downPos;
    private Tween? _holdButtonSequence;

    public event Action? OnClick;
    public event Action? OnDown;
    public event Action? OnHold;

    /// <summary>Left to subclasses; this button itself ends every press with <see cref="OnExit"/>.</summary>
    public event Action? OnUp;

    /// <summary>Ends every press: lifted near or far, dragged off, or cancelled.</summary>
    public event Action? OnExit;

    /// <summary>A press landed on something that carries one of the <see cref="VoidTags"/>.</summary>
    public event Action? OnClickOtherPlace;

    /// <summary>When unset, the collider on its own node.</summary>
    public Collider? SelfCollider { get => field ??= Node.Get<Collider>(); init; }

    public IReadOnlyList<string> VoidTags { get; init; } = [];

    /// <summary>In screen pixels.</summary>
    public float MaxMoveForClick { get; init; } = 50;

    /// <summary>When off, the press also outlasts leaving the collider.</summary>
    public bool IsPointerHoldEventEnabled { get; set; } = true;

    bool ITappable.IsTappable => IsRunning;

    /// <summary>Begins a press at the pointer.</summary>
    public void OnClickHandler()
    {
        _downPos = Pointer.Position;
        OnDown?.Invoke();
        _holdButtonSequence?.Kill();
        _holdButtonSequence = Tween.EveryFrame(FollowPress).TiedTo(this);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    protected virtual void OnClickInVoidHandler() => OnClickOtherPlace?.Invoke();

    protected virtual void SingleClickHandler() => OnClick?.Invoke();

    protected void RaiseUp() => OnUp?.Invoke();

    protected override void PointerPressed()
    {
        if (World.Shared<PointerRay>().FirstHit is not { } hit)
        {
            return;
        }
        if (IsSelf(hit))
        {
            OnClickHandler();
        }
        else if (VoidTags.Contains(hit.Node.Tag))
        {
            OnClickInVoidHandler();
        }
    }

    private bool IsSelf(RayHit? hit) => hit?.Collider is { } collider && collider == SelfCollider;

    private void FollowPress()
    {
        if (Pointer.IsDown && !IsPointerHoldEventEnabled)
        {
            return;
        }
        if (Pointer.IsDown && IsSelf(World.Shared<PointerRay>().FirstHit))
        {
            OnHold?.Invoke();
            return;
        }
        _holdButtonSequence?.Kill();
        OnExit?.Invoke();
        if (Pointer.Released && Vector2.Distance(_downPos, Pointer.Position) <= MaxMoveForClick)
        {
            SingleClickHandler();
        }
    }

    /// <summary>Hundreds of buttons ask about the same press; one ray a frame answers them all.</summary>
    private sealed class PointerRay
    {
        private long _frame = -1;

        public RayHit? FirstHit
        {
            get
            {
                if (_frame != Time.Frame)
                {
                    (_frame, field) = (Time.Frame, Rays.First(Pointer.Position));
                }
                return field;
            }
        }
    }
}
