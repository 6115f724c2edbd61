using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Game.Items.Crafting;

/// <summary>A cell that fades in and out.</summary>
public sealed class CraftingAnimationSlot : ItemSlot
{
    private Tween? _fadingTweener;

    public IReadOnlyList<Image> FadingImages { get; init; } = [];

    public void PlayAppearAnimation(float duration, float delay, Action? onComplete) =>
        SetOpacity(0, 1, duration, delay, onComplete);

    public void PlayDisappearAnimation(float duration, float delay, Action? onComplete) =>
        SetOpacity(1, 0, duration, delay, onComplete);

    public void SetOpacity(float startOpacity, float endOpacity, float duration, float delay, Action? onComplete)
    {
        _fadingTweener.SafeKill();
        SetAlpha(startOpacity);
        _fadingTweener = Tween.To(startOpacity, endOpacity, duration, SetAlpha).Delayed(delay).OnComplete(onComplete)
            .TiedTo(this);
    }

    /// <summary>Its fade ends at once, so that it cannot complete in what is left of the frame.</summary>
    public void Remove()
    {
        _fadingTweener.SafeKill();
        Node.Destroy();
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in FadingImages)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
