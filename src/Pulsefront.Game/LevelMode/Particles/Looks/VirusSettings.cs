/*
 * Holds the nodes and clips of one merge level and plays them. Clips go through Play, which first
 * cancels the pending return from a merge clip to the active one; wobble and glare run apart from
 * the clips and can be stopped separately.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>How a particle looks and moves at one merge level.</summary>
public sealed class VirusSettings
{
    private Tween? _afterMerge;

    public required Node Visual { get; init; }
    public required Sprite Icon { get; init; }
    public ClipPlayer? VirusAnimation { get; init; }
    public string ActiveAnimationName { get; init; } = "Active";
    public string InactiveAnimationName { get; init; } = "Idle";
    public string MergeAnimationName { get; init; } = "Upgrade";
    public float UpgradeAnimationDuration { get; init; } = 0.5f;
    public Wobble? NeedMergeWobble { get; init; }
    public LookAtCamera? LookAtCamera { get; init; }
    public GlareAnimation? GlareAnimation { get; init; }

    public bool IsPlayNeedMergeAnimation => NeedMergeWobble is { IsPlaying: true };

    public void EnableLookAtCamera(bool enable) => LookAtCamera?.IsEnabled = enable;

    /// <summary>
    /// Lets the new look take over facing the same way as the old one; if the old one has no camera
    /// component, the angles become zero.
    /// </summary>
    public void CopyRotation(VirusSettings otherSettings) =>
        LookAtCamera?.Node.LocalEuler = otherSettings.LookAtCamera?.Node.LocalEuler ?? default;

    public void PlayNeedMergeAnimation(
        bool isFirst, float startAnimationRotationZ, float duration1, float duration2, Vector3 endValue)
    {
        // Of the end value, the wobble uses just the Z part.
        NeedMergeWobble?.Play(startAnimationRotationZ, endValue.Z, duration1, duration2);
        GlareAnimation?.Play(isFirst);
    }

    public void StopNeedMergeAnimation(bool stopGlareAnimation)
    {
        NeedMergeWobble?.Stop();
        if (stopGlareAnimation)
        {
            GlareAnimation?.Stop();
        }
    }

    public void ActiveAnimation()
    {
        Log.Debug(nameof(ActiveAnimation));
        Play(ActiveAnimationName);
    }

    public void InactiveAnimation()
    {
        Log.Debug(nameof(InactiveAnimation));
        Play(InactiveAnimationName);
    }

    public void MergeAnimation()
    {
        Play(MergeAnimationName);
        // Stored after Play, which kills whatever this field holds; the other way round, the new
        // timer would be cancelled at once.
        _afterMerge = Tween.After(UpgradeAnimationDuration, ActiveAnimation).TiedTo(Visual);
    }

    private void Play(string clip)
    {
        // If a merge clip starts a 0.5 second timer and the inactive clip follows after 0.2, the
        // timer would otherwise switch to the active clip 0.3 seconds later.
        _afterMerge?.Kill();
        VirusAnimation.SafePlay(clip);
    }
}
