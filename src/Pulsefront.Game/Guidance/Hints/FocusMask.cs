using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>Dims the screen around a target, and closes the old window before it opens a new one.</summary>
public sealed class FocusMask
{
    private IInteractible? _prevInteractible;
    private MaskPanel? _prevMask;
    private Action? _openNext;

    public required MaskPanel WorldSpaceMask { get; init; }
    public required MaskPanel ScreenSpaceMask { get; init; }

    public void Show(IInteractible target, Vector2 focusSizeDelta, bool isScreenSpace, bool convertFromWorldToScreen)
    {
        var mask = isScreenSpace ? ScreenSpaceMask : WorldSpaceMask;
        _openNext = null;
        if (target != _prevInteractible && _prevMask is { IsShown: true })
        {
            _openNext = () => mask.ShowWithoutAnimation(focusSizeDelta, target, convertFromWorldToScreen);
            _prevMask.HideOnlyWithMaskAnim(() => _openNext?.Invoke());
        }
        else
        {
            if (_prevMask != mask)
            {
                _prevMask?.HideWithAllAnimations();
            }
            mask.ShowWithAnimation(focusSizeDelta, target, convertFromWorldToScreen);
        }
        (_prevInteractible, _prevMask) = (target, mask);
    }

    public void Hide()
    {
        // A window that still waits for the old one to close must not open after this.
        _openNext = null;
        _prevMask?.HideWithAllAnimations();
    }
}
