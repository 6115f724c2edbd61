/*
 * Hands out lab points once per cooldown, measured from the saved time of the last claim. The
 * card's own button and SecondButton both end in Claim, which checks availability, saves the new
 * time and pays through the flight module of the button used. UpdateVisual swaps the second button
 * for the countdown while the wait lasts.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>The daily gift of lab points. Its countdown runs on the wall clock, and outlasts the restart.</summary>
public sealed class FreeLabPointsButton : LabPointsShopButton
{
    private const string SaveDataName = "DateFreeLabPoints";

    private readonly DateTimeSave _lastClickTime = new(SaveDataName);
    /// <summary>
    /// The last second drawn; -1 makes the first countdown draw.
    /// </summary>
    private int _secondsShown = -1;

    public override int Price { get; init; }

    /// <summary>In seconds.</summary>
    public float Cooldown { get; init; } = 86_400;

    public required ObjectsActivator TimerObjects { get; init; }
    public required Label TxtTimer { get; init; }
    public string FormatTimer { get; init; } = @"hh\:mm\:ss";
    public required ProgressbarModule ProgressTimer { get; init; }
    public required FreeLabPointsButton2 SecondButton { get; init; }

    public override bool IsLock => false;

    /// <summary>
    /// A gift never claimed has no saved time and gives negative infinity, which makes it available
    /// at once. Claimed an hour ago, it gives 86,400 - 3,600 = 82,800.
    /// </summary>
    public float TimeLeft =>
        _lastClickTime.Value is { } claimed ? (float)(Cooldown - (Time.Now - claimed).TotalSeconds) : float.NegativeInfinity;

    public bool IsAvailable => TimeLeft < 0;

    /// <summary>
    /// With nothing saved, the comparison with null is false, so an unclaimed gift stays unclaimed.
    /// </summary>
    public override void Init()
    {
        // After the clock was set back, the wait is still no longer than one cooldown.
        if (_lastClickTime.Value > Time.Now)
        {
            _lastClickTime.Value = Time.Now;
        }

        ProgressTimer.Init(Cooldown, 0, Cooldown);
        SecondButton.OnClick += () => Claim(SecondButton.FlyMoneyModule);
        base.Init();
    }

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        var isAvailable = IsAvailable;
        TimerObjects.SetActive(!isAvailable);
        SecondButton.Node.SetActive(isAvailable);
        if (!isAvailable)
        {
            // The format has no days: a whole one would read as zero.
            ShowCountdown((int)MathF.Min(TimeLeft, Cooldown - 1));
        }
    }

    protected override void Buy() => Claim(FlyMoneyModule);

    private void Claim(FlyMoneyModule flight)
    {
        // Checked again here because two buttons lead to this point; the time saved by the first
        // claim turns a second one down.
        if (IsAvailable)
        {
            _lastClickTime.Value = Time.Now;
            GenerateLabPoints(flight);
        }
    }

    private void ShowCountdown(int seconds)
    {
        // The caller passes whole seconds, so frequent updates redraw the bar and the text only
        // when the second changes.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            ProgressTimer.Init(seconds, 0, Cooldown);
            TxtTimer.Text = ClockText.Of(seconds, FormatTimer);
        }
    }
}
