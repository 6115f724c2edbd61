/*
 * Plays a model's clips and brings it back to idling through an alarm. A pulse or upgrade starts
 * its clip and then sets the alarm, and when that fires, the idle clip resumes from the position
 * saved at the interruption. Starting any clip cancels a pending return, so the latest request
 * decides what follows.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>A particle's model. It idles, and returns to where its idling stopped after each pulse and upgrade.</summary>
public sealed class VirusAnimatedVisual : Component
{
    private readonly Alarm _returnToIdle;
    private float _idleAnimationTime;
    private bool _isMaxUpgrade;

    public VirusAnimatedVisual() => _returnToIdle = new Alarm(this, PlayIdleAnim);

    public required Node Visual { get; init; }
    public required ClipPlayer Anim { get; init; }
    public string IdleAnimTriggerName { get; init; } = "Idle";
    public string? MaxLevelIdleAnimTriggerName { get; init; }
    public string PulseAnimTriggerName { get; init; } = "Pulse";
    public string UpgradeAnimTriggerName { get; init; } = "Upgrade";
    public AnimationFadeParameters PulseFadeParameters { get; init; } = new();
    public AnimationFadeParameters UpgadeFadeParameters { get; init; } = new();
    public Node? ExtraLevelsVisual { get; init; }
    public Node? MaxLevelVisual { get; init; }
    public ZoomRotation? ZoomRotation { get; init; }

    /// <summary>
    /// At the top level this falls back to the ordinary idle when no special name is set.
    /// </summary>
    private string IdleName => (_isMaxUpgrade ? MaxLevelIdleAnimTriggerName : null) ?? IdleAnimTriggerName;

    public void Enable() => Visual.SetActive(true);

    public void Disable() => Visual.SetActive(false);

    public void EnableExtraLevelsVisual(bool enable) => ExtraLevelsVisual.SafeSetActive(enable);

    public void SetActiveMaxUpgradeState(bool isActive)
    {
        _isMaxUpgrade = isActive;
        MaxLevelVisual.SafeSetActive(isActive);
        ZoomRotation?.SetActiveMaxUpgradeState(isActive);
    }

    public void PlayIdleAnim() => PlayAnimation(IdleName);

    public void PlayPulseAnim() => PlayOnce(PulseAnimTriggerName, PulseFadeParameters);

    public void PlayUpgradeAnim() => PlayOnce(UpgradeAnimTriggerName, UpgadeFadeParameters);

    /// <summary>Holds it still in its plain pose until the next clip, for a model that nobody looks at.</summary>
    public void Rest()
    {
        // A clip that does not loop is left to run, and its pending return to idle stays set.
        if (Anim.Playing is { Loops: true } idle)
        {
            Anim.SkipToEnd(idle.Name);
        }
    }

    public void PlayAnimation(string animationName)
    {
        _returnToIdle.Cancel();
        // The position must be read before Play changes the clip. Asking for idle during idle
        // saves and restores the same position, so the motion goes on without a jump.
        if (Anim.IsPlaying(IdleName))
        {
            _idleAnimationTime = Anim.Position;
        }
        Anim.Play(animationName);
        if (animationName == IdleName)
        {
            Anim.Position = _idleAnimationTime;
        }
    }

    /// <summary>
    /// The delay is a share of the clip's length: a position of 0.5 in a clip of length 2 sets the
    /// alarm to 1.
    /// </summary>
    public void PlayIdleAnimAfterAnim(string animationName, AnimationFadeParameters fadeParameters) =>
        _returnToIdle.Set(fadeParameters.CompleteAnimationPosition * Anim.LengthOf(animationName));

    private void PlayOnce(string animationName, AnimationFadeParameters fadeParameters)
    {
        // This has to come first, because it cancels the alarm that the next call sets.
        PlayAnimation(animationName);
        PlayIdleAnimAfterAnim(animationName, fadeParameters);
    }
}
