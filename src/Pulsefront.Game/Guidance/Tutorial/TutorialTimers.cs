/*
 * Runs two independent repeating tweens, both tied to the owner. Restart zeroes the idle count and
 * adds 1 to it each second, while StartHelpTimer adds 0.2 to HelpTime at each step. HelpTime is
 * null before help starts and after it stops.
 */
namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Counts how long the player has gone without finishing a stage, and how long they have been helped.</summary>
public sealed class TutorialTimers(Component owner)
{
    private const float HelpStep = 0.2f;

    private float _timeFromLastAction;
    private Tween? _timerSequence;
    private Tween? _helpTimerSequence;

    public float? HelpTime { get; private set; }

    public float GetTimeFromLastAction() => _timeFromLastAction;

    public void ResetTimer() => _timeFromLastAction = 0;

    public void IncreaseTimerTime() => _timeFromLastAction++;

    public void StartHelpTimer()
    {
        // Without this, a second start would leave two tweens adding to HelpTime.
        StopHelpTimer();
        HelpTime = 0;
        _helpTimerSequence = Tween.Every(HelpStep, () => HelpTime += HelpStep).TiedTo(owner);
    }

    public void StopHelpTimer()
    {
        _helpTimerSequence?.Kill();
        HelpTime = null;
    }

    internal void Restart()
    {
        ResetTimer();
        _timerSequence?.Kill();
        _timerSequence = Tween.Every(1, IncreaseTimerTime).TiedTo(owner);
    }
}
