/*
 * Remembers three flags and plays the one clip that ranks highest among them. Presses come from
 * Button or from direct calls, while the owner sets locked and max. Click clips stand outside this
 * ranking and play whatever the flags say. Enabling the component clears locked and max, so the
 * owner has to set them again afterwards.
 */
namespace Pulsefront.Game.Foundation.Buttons;

/// <summary>Plays a button's states. Max wins over locked, locked over pressed, and pressed over the default.</summary>
public sealed class ButtonAnimation : Component
{
    private bool _isLock;
    private bool _isMax;
    private bool _isPressed;

    public ClipPlayer? SelfAnimation { get; init; }

    /// <summary>When set, its presses and clicks play their states.</summary>
    public Button? Button { get; init; }

    public string ClickAnimationName { get; init; } = "ButtonClick";
    public string LockAnimationName { get; init; } = "ButtonLock";
    public string DefaultAnimationName { get; init; } = "ButtonDefault";
    public string MaxAnimationName { get; init; } = "ButtonMax";
    public string PressedAnimationName { get; init; } = "ButtonPressed";
    public string ClickIdleAnimationName { get; init; } = "ButtonClickIdle";

    public void DefaultAnimation() => SetPressed(false);

    public void PressedAnimation() => SetPressed(true);

    public void ClickAnimation() => SelfAnimation?.Play(ClickAnimationName);

    public void ClickIdleAnimation() => SelfAnimation?.Play(ClickIdleAnimationName);

    public void LockAnimation() => SetLocked(true);

    public void UnlockAnimation() => SetLocked(false);

    /// <summary>Plays a clip only on a change, so it may be called in every frame.</summary>
    public void SetLocked(bool isLocked)
    {
        // While max is on, a lock change is not even recorded. A caller that repeats its call in
        // every frame, as BuyButton does, gets it through once max is off.
        if (!_isMax && _isLock != isLocked)
        {
            _isLock = isLocked;
            PlayState();
        }
    }

    public void MaxAnimation()
    {
        _isMax = true;
        PlayState();
    }

    public void NotMaxAnimation()
    {
        // Prices are refreshed often with max already off; without this check each refresh would
        // restart the current clip.
        if (_isMax)
        {
            _isMax = false;
            PlayState();
        }
    }

    protected override void Attached()
    {
        Button?.Pressed += PressedAnimation;
        Button?.Released += DefaultAnimation;
        Button?.Clicked += ClickAnimation;
    }

    protected override void Enabled()
    {
        // Both flags must be cleared first, or SetPressed would record the release without playing
        // the default clip.
        _isLock = _isMax = false;
        DefaultAnimation();
    }

    private void SetPressed(bool isPressed)
    {
        // Recorded even when a higher state hides it: if the lock ends while the button is held,
        // PlayState picks the pressed clip.
        _isPressed = isPressed;
        if (!_isMax && !_isLock)
        {
            PlayState();
        }
    }

    private void PlayState() => SelfAnimation?.Play(
        _isMax ? MaxAnimationName
        : _isLock ? LockAnimationName
        : _isPressed ? PressedAnimationName
        : DefaultAnimationName);
}
