/*
 * Starts and stops the wobble and the optional gloss together; whether the hint is playing is read
 * from the wobble alone.
 */
using Pulsefront.Game.LevelMode.Particles.Looks;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>A slot's share of the merge hint.</summary>
public sealed record VirusVisualModule(Wobble Wobble, Node? Gloss = null)
{
    public bool IsPlayNeedMergeAnimation => Wobble.IsPlaying;

    public void PlayNeedMergeAnimation()
    {
        Wobble.Play();
        Gloss?.SetActive(true);
    }

    public void StopNeedMergeAnimation()
    {
        Wobble.Stop();
        Gloss?.SetActive(false);
    }
}
