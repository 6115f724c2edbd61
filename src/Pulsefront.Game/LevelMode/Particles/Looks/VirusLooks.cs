/*
 * Picks the settings that belong to the particle's level and applies merge hints, camera turning
 * and glare to them, repeating hints and merges on the slot if there is one. ShowMerge relies on
 * Upgrade having raised the level already.
 */
namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>Keeps a particle's look, icon and slot in step with its level and with the merge hint.</summary>
public sealed class VirusLooks(DragableVirus virus)
{
    /// <summary>
    /// Looked up at each read, so it changes the moment CurrentLevel does.
    /// </summary>
    public VirusSettings Current => Levels[virus.CurrentLevel];

    private VirusParts Parts => virus.Parts;
    private IReadOnlyList<VirusSettings> Levels => Parts.LevelsSettings;

    public void SetActiveVisual(bool isActive) => Current.Visual.SetActive(isActive);

    public void EnableVisualLookAtCamera(bool enable)
    {
        // Covers the other levels as well, so a look that a merge brings up later already has the
        // same setting.
        foreach (var look in Levels)
        {
            look.EnableLookAtCamera(enable);
        }
    }

    /// <summary>A particle in the hand does not begin to wobble.</summary>
    public void SetActiveNeedMergeAnimation(bool isActive, bool isFirst)
    {
        if (!isActive)
        {
            Current.StopNeedMergeAnimation(stopGlareAnimation: true);
        }
        else if (!virus.Drag)
        {
            Current.PlayNeedMergeAnimation(
                isFirst, Parts.StartNeedMergeAnimRotationZ, Parts.NeedMergeAnimDuration1, Parts.NeedMergeAnimDuration2,
                Parts.NeedMergeAnimEndValue);
        }
        // The slot is told even when a held particle skipped its own animation.
        virus.Slot?.SetActiveNeedMergeAnimation(isActive);
    }

    public void PauseNeedMergeAnimation()
    {
        // Ends the wobble but leaves the glare as it is, unlike switching the hint off.
        Current.StopNeedMergeAnimation(stopGlareAnimation: false);
        virus.Slot?.SetActiveNeedMergeAnimation(false);
    }

    public void PauseGlareAnimation() => Current.GlareAnimation?.Pause();

    public void ContinueGlareAnimation() => Current.GlareAnimation?.Continue();

    /// <summary>The particle has just gone up a level.</summary>
    internal void ShowMerge()
    {
        // Going from level 1 to 2 hides entry 1. At level 0 the index would be -1, so a merge must
        // have happened.
        var previous = Levels[virus.CurrentLevel - 1];
        previous.Visual.SetActive(false);
        SetActiveVisual(true);
        Current.CopyRotation(previous);
        Parts.VirusIcon.SetIcon(Current.Icon);
        // In the bar the slot plays the merge, since the particle's body is not what the player
        // sees there; on the map the look plays it itself.
        if (virus.Slot is { } slot)
        {
            slot.SetIcon(Current.Icon);
            slot.OnMergeVirusHandler();
            Parts.OnMergeOnUI?.Invoke();
            slot.MergeAnimation();
        }
        else
        {
            Current.MergeAnimation();
            Parts.OnMergeOnWorldSpace?.Invoke();
        }
    }
}
