namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Fades an image out on request.</summary>
public sealed class AlphaSetter : Component
{
    public required Image Image { get; init; }
    public float Duration { get; init; } = 0.5f;

    public void PlayAnimation() => Image.FadeTo(0, Duration);
}
