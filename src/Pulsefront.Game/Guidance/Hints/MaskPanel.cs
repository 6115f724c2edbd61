/*
 * Opens a clear window over a target, moves it with the target frame by frame, and shrinks it away
 * again. Both show methods bring up the panel if needed, then share one setup that restarts the
 * size and position tweens. Both hide methods close the window first and finish the panel from the
 * callback. The two tween fields let a later call stop what an earlier one started.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>A dimmed screen with one clear window, which grows over its target and follows it.</summary>
public sealed class MaskPanel : PanelBase
{
    private Tween? _changeMaskSizeTween;
    private Tween? _updateMaskPosSequence;

    /// <summary>The clear window.</summary>
    public required Node MaskRect { get; init; }

    public required Node MaskCanvas { get; init; }
    public required bool IsScreenSpace { get; init; }
    public required float ShowAnimDuration { get; init; }
    public required float HideAnimDuration { get; init; }

    /// <summary>Swallows clicks until the mask begins to leave, so that the next target answers at once.</summary>
    public Control? Blocker { get; init; }

    public void ShowWithAnimation(Vector2 size, IInteractible target, bool convertFromWorldToScreen)
    {
        if (!IsShown)
        {
            Show();
        }
        SetupMaskSizeAndPos(size, target, convertFromWorldToScreen);
    }

    public void ShowWithoutAnimation(Vector2 size, IInteractible target, bool convertFromWorldToScreen)
    {
        if (!IsShown)
        {
            ShowAtOnce();
        }
        SetupMaskSizeAndPos(size, target, convertFromWorldToScreen);
    }

    /// <summary>
    /// DisableVisual runs before the caller's callback, once the window has shrunk to nothing. A
    /// null callback adds nothing to the combined delegate.
    /// </summary>
    public void HideOnlyWithMaskAnim(Action? onCompleteAnim = null) => CloseWindow(DisableVisual + onCompleteAnim);

    /// <summary>On a hidden panel it does nothing, and does not call back.</summary>
    public void HideWithAllAnimations(Action? onCompleteAnim = null)
    {
        if (IsActive)
        {
            Blocker?.IsEnabled = false;
            CloseWindow(() => Hide(onCompleteAnim));
        }
    }

    public void SetMaskSize(Vector2 size, float duration, Action? onComplete = null)
    {
        // Two live resizes would both write the window's size, so the earlier one is stopped
        // first.
        _changeMaskSizeTween?.Kill();
        _changeMaskSizeTween = MaskRect.ResizeTo(size, duration).OnComplete(onComplete);
    }

    private void SetupMaskSizeAndPos(Vector2 size, IInteractible target, bool convertFromWorldToScreen)
    {
        Blocker?.IsEnabled = true;
        // The window grows from nothing even when the panel is already shown over another target.
        MaskRect.Size = Vector2.Zero;
        SetMaskSize(size, ShowAnimDuration);
        _updateMaskPosSequence?.Kill();
        _updateMaskPosSequence = Tween.EveryFrame(() => MaskRect.Position = GetPosForMask()).TiedTo(this);

        Vector3 GetPosForMask() => new HintSpace(IsScreenSpace, convertFromWorldToScreen, MaskCanvas).GetPosForHint(target);
    }

    private void CloseWindow(Action? onClosed)
    {
        // Following stops first, so the window shrinks where it last stood.
        _updateMaskPosSequence?.Kill();
        SetMaskSize(Vector2.Zero, HideAnimDuration, onClosed);
    }
}
