/*
 * Shows the magnet, starts its optional clip and sound, moves it from the start point to the end
 * point and hides it again after a delay. A repeated call starts the sweep over, and kills the
 * earlier sequence so that its pending hide cannot cut the new showing short.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>The magnet that sweeps in when all gold tips are taken at once.</summary>
public sealed class MagnitGoldTips : Component
{
    private Tween? _showing;

    public ClipPlayer? SelfAnimation { get; init; }
    public AudioModule? AudioModule { get; init; }
    public ObjectsActivator? ObjectsOnActive { get; init; }
    public float MoveDuration { get; init; } = 1;
    public float DeactivateDelay { get; init; } = 5;
    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }

    public void PlayAnimation()
    {
        SetActive(true);
        SelfAnimation?.Play();
        AudioModule?.Play();
        Node.Position = StartPoint.Position;
        _showing?.Kill();
        // The hide is timed from the start of the sequence, not from the end of the move: by
        // default the magnet travels for 1 second and disappears at 5.
        _showing = Tween.Sequence()
            .Then(Node.MoveTo(EndPoint.Position, MoveDuration))
            .At(DeactivateDelay, Tween.After(0, () => SetActive(false)))
            .TiedTo(this);
    }

    public void SetActive(bool isActive)
    {
        Node.SetActive(isActive);
        ObjectsOnActive?.SetActive(isActive);
    }
}
