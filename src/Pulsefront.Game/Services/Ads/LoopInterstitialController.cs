/*
 * Starts one countdown as soon as the component is created and runs it as a linear tween tied to
 * this component. The length comes from the configured delays and a saved flag. Each step stores
 * the remaining seconds before telling the listeners, so a handler that reads RemainingSeconds
 * sees the value it was passed.
 */
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Services.Ads;

/// <summary>Counts down once to the time of an interstitial, without asking for it. Its delays are milliseconds.</summary>
public sealed class LoopInterstitialController : Component
{
    private readonly BoolSave _firstShowed = new("FirstInterstitialShowed");

    /// <summary>Carries the seconds that remain.</summary>
    public event Action<float>? OnTimerStep;

    public required InterstitialModule InterstitialModule { get; init; }
    public int FirstTimeStartDelay { get; init; } = 60_000;
    public int GlobalCoolDown { get; init; } = 60_000;
    public int StartDelay { get; init; } = 60_000;
    public bool IsFirstOnIteration { get; init; } = true;

    public float RemainingSeconds { get; private set; }

    protected override void Created()
    {
        var firstDelay = _firstShowed.Value ? StartDelay : FirstTimeStartDelay;
        // The saved flag matters only while IsFirstOnIteration is set; otherwise GlobalCoolDown
        // applies. Dividing by 1000f keeps fractions, so 1500 gives 1.5 seconds.
        var seconds = (IsFirstOnIteration ? firstDelay : GlobalCoolDown) / 1000f;
        Tween.To(seconds, 0, seconds, Step).Eased(Ease.Linear).TiedTo(this).OnComplete(() => Log.Error("Таймер прошёл"));
    }

    private void Step(float remaining)
    {
        RemainingSeconds = remaining;
        OnTimerStep?.Invoke(remaining);
        Log.Error($"Таймер значение: {remaining:G7}");
    }
}
