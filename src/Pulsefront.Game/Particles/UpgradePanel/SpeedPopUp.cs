/*
 * Writes the bonus texts and plays the pop-up's clip, either at once from Show or after a pause
 * from PlayAnimationWithDelay. Both ways end in Play, which switches the node on.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>Tells how much faster a particle's stars have made it.</summary>
public sealed class SpeedPopUp : Component
{
    private Tween? _delayAnimationSequence;

    public required Label TxtBonus { get; init; }
    public required LocalisedString FormatBonus { get; init; }
    public required Label TxtSpeed { get; init; }
    public required LocalisedString FormatSpeed { get; init; }
    public required ClipPlayer SelfAnimation { get; init; }
    public float DelayAnimationOnOpen { get; init; } = 0.25f;

    public void Show(int starsCount, int percent, bool playAnimation)
    {
        // A single star shows no number; 3 gives "3 " with the space that parts it from the next
        // word.
        TxtBonus.Text = FormatBonus.Format(starsCount >= 2 ? $"{starsCount} " : "");
        TxtSpeed.Text = FormatSpeed.Format(percent);
        if (playAnimation)
        {
            Play();
        }
    }

    public void PlayAnimationWithDelay()
    {
        // Hiding first also kills a pending delay, so repeated calls leave one start.
        Hide();
        _delayAnimationSequence = Tween.After(DelayAnimationOnOpen, Play).TiedTo(this);
    }

    public void Hide()
    {
        Node.SetActive(false);
        _delayAnimationSequence.SafeKill();
    }

    private void Play()
    {
        Node.SetActive(true);
        SelfAnimation.Play();
    }
}
