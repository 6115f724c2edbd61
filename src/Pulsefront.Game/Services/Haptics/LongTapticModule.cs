/*
 * Keeps a flag between its caller and TapticController's shared long vibration, so that a repeated
 * start or stop is only logged and never restarts the pattern.
 */
namespace Pulsefront.Game.Services.Haptics;

/// <summary>A buzz that a component starts and stops.</summary>
public sealed class LongTapticModule(TapticMode tapticMode, float taptickInterval = 0.05f)
{
    public float Interval { get; private set; } = taptickInterval;
    public bool IsVibrating { get; private set; }

    public void StartVibrate()
    {
        if (IsVibrating)
        {
            Log.Debug("Вибрация уже идёт");
            return;
        }
        IsVibrating = true;
        TapticController.StartLongVibrate(tapticMode, Interval);
    }

    public void StopVibrate()
    {
        if (!IsVibrating)
        {
            Log.Debug("Вибрация уже остановлена");
            return;
        }
        IsVibrating = false;
        TapticController.StopLongVibrate();
    }

    public void ChangeInterval(float newInterval)
    {
        Interval = newInterval;
        // The running tween keeps the interval it was made with, so the new one, stored first,
        // takes effect through a restart; an idle module starts buzzing too.
        StopVibrate();
        StartVibrate();
    }
}
