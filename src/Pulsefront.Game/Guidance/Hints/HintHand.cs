using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>One pointing hand: its node stands on the target while its clips move the picture.</summary>
public sealed record HintHand(Node ClickHint, ClipPlayer ClickHintAnim, VisiabilityController? VisiabilityController = null)
{
    internal void Show(Vector3 position, string clip)
    {
        ClickHint.Position = position;
        ClickHint.SetActive(true);
        ClickHintAnim.Play(clip);
    }

    internal void Hide()
    {
        ClickHintAnim.Stop();
        ClickHint.SetActive(false);
    }
}
