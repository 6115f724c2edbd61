using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Guidance.News;

/// <summary>A line of text that crosses its background again and again. It is hidden until its first text.</summary>
public sealed class RunningText : Component
{
    private Tween? _moveTextTweener;

    public event Action? OnClick;

    public required Node Visual { get; init; }
    public required Node BackgroundRect { get; init; }

    /// <summary>Its node is centred on the background, and as wide as the text.</summary>
    public required Label AnimatedText { get; init; }

    public required Button ClickButton { get; init; }

    /// <summary>In units a second.</summary>
    public float AnimationSpeed { get; init; } = 5;

    /// <summary>The pause before each pass.</summary>
    public float AnimationStartDelay { get; init; }

    /// <summary>Runs from right to left.</summary>
    public bool InverseAnim { get; init; }

    public IReadOnlyList<AnimationPlayer> UpdateNewsAnimations { get; init; } = [];

    public bool IsAnimationStarted => _moveTextTweener is not null;

    private Node AnimatedTextRect => AnimatedText.Node;
    private int PositionMultiplier => InverseAnim ? -1 : 1;

    public void SetText(string text)
    {
        AnimatedText.Text = text;
        Visual.SetActive(true);
        UpdateNewsAnimations.ForEach(animation => animation.Play());
        StartAnimation();
    }

    protected override void Attached() => ClickButton.Clicked += () => OnClick?.Invoke();

    // Each text gets a pass of its own: in one measured for a shorter text it would stop while still in view.
    private void StartAnimation()
    {
        var end = (BackgroundRect.Size.X + AnimatedTextRect.Size.X) / 2 * PositionMultiplier;
        Place(-end);
        _moveTextTweener?.Kill();
        _moveTextTweener = Tween.To(-end, end, AnimationSpeed, Place).SpeedBased().Eased(Ease.Linear)
            .Delayed(AnimationStartDelay).OnComplete(StartAnimation).TiedTo(this);
    }

    private void Place(float x) => AnimatedTextRect.LocalPosition = AnimatedTextRect.LocalPosition with { X = x };
}
