using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Particles.Dots;
using static Pulsefront.Game.Economy.Offline.OfflineIncomeReadout;

namespace Pulsefront.Game.Economy.Offline;

/// <summary>Remembers when the game was left, and at the next fresh start pays a country's gold for the time away.</summary>
public sealed class OfflineIncome : AwardWindow
{
    // In milliseconds, like every remote time.
    private readonly GameSettingValue<int> _durationMinutes =
        new(settings => settings.Gameplay_Settings.offlineEarning.defaultDuration);

    private BigInteger _income;
    private bool _wasLeftInThisRun;

    /// <summary>The attempt to show is over, whether or not there was anything to pay.</summary>
    public event Action? OnLoadedOfflineIncome;

    public required VaultPostPandemicUpgrade VaultPostPandemicUpgrade { get; init; }
    public required VaultIncubatorUpgrade VaultIncubatorUpgrade { get; init; }
    public required OfflineIncomeReadout Readout { get; init; }
    public float RvMultiplier { get; init; } = 2;

    public DateTimeSave PrevDateTime { get; } = new();
    public LatestMoment LatestMoment { get; } = new();
    public OfflineIncomeData Data { get; private set; } = null!;

    private int MaxMinutes =>
        (int)MathF.Round((float)_durationMinutes.Value / MillisecondsPerMinute * VaultPostPandemicUpgrade.Value);

    public void Init(string countryName, IReadOnlyList<VirusDot> viruses)
    {
        PrevDateTime.SetSaveName($"DateTime_{countryName}");
        Data = new OfflineIncomeData(viruses, () => VaultIncubatorUpgrade.Value);
        Readout.PrintMultiplier(RvMultiplier);
    }

    // The absence ended when this run began, however long the tutorial keeps the window back.
    public void TryShow() => StartRoutine(ShowAfterTutorial(backAt: LatestMoment.Now));

    /// <summary>Counts parts of a minute too, and leaves the incubator out.</summary>
    public BigInteger CalculateIncome(DateTime lastDate, int maxMinutes) =>
        Data.VirusSumIncome.Mult((float)Math.Clamp(MinutesSince(lastDate), 0, maxMinutes), RoundType.Less);

    public BigInteger CalculateRoundedIncome(DateTime lastDate, int maxMinutes) =>
        RoundedIncome(Time.Now - lastDate, maxMinutes);

    public void Close_ClickHandler() => HideWithIncome(1);

    public void CloseRV_ClickHandler() => AfterVideo(() => HideWithIncome(RvMultiplier));

    public void HideWithIncome(float multiplier) =>
        Claim(() => FlyMoneyModule.Pay(CurrencyType.golden_coins, _income.Mult(multiplier, RoundType.Less)));

    public override void Hide(Action? onCompleteAnim)
    {
        ForgetLeaving();
        base.Hide(onCompleteAnim);
    }

    protected override void ApplicationPaused(bool isPaused)
    {
        if (isPaused)
        {
            NoteLeaving();
        }
        else if (_wasLeftInThisRun)
        {
            // A moment from an earlier run is still to be paid, and stays.
            ForgetLeaving();
        }
    }

    protected override void ApplicationQuitting() => NoteLeaving();

    private static double MinutesSince(DateTime date) => (Time.Now - date).TotalMinutes;

    private BigInteger RoundedIncome(TimeSpan away, int maxMinutes) =>
        Data.VirusSumIncome * Math.Clamp((int)away.TotalMinutes, 0, maxMinutes);

    // A moment earlier than one already seen would let a clock turned back and forward again make time away.
    private void NoteLeaving()
    {
        LatestMoment.Note();
        if (PrevDateTime is { SaveName: not null, Value: null })
        {
            (PrevDateTime.Value, _wasLeftInThisRun) = (LatestMoment.Now, true);
        }
    }

    private void ForgetLeaving() => (PrevDateTime.Value, _wasLeftInThisRun) = (null, false);

    private IEnumerable<Wait> ShowAfterTutorial(DateTime backAt)
    {
        yield return Wait.Until(static () => TutorialController.Instance.IsComplete);
        if (PrevDateTime.Value is { } leftAt && Data.HasActiveVirus)
        {
            OfferIncomeFor(backAt - leftAt);
        }

        if (!IsShown)
        {
            // Otherwise the next start would pay for the time played.
            ForgetLeaving();
        }

        OnLoadedOfflineIncome?.Invoke();
    }

    private void OfferIncomeFor(TimeSpan away)
    {
        var (minutes, maxMinutes) = ((int)away.TotalMinutes, MaxMinutes);
        _income = RoundedIncome(away, maxMinutes).Mult(VaultIncubatorUpgrade.Value, RoundType.Less);
        if (_income > 0)
        {
            minutes = Math.Min(minutes, maxMinutes);
            Readout.ShowTimeProgress(minutes * MillisecondsPerMinute, maxMinutes * MillisecondsPerMinute);
            Readout.PrintIncome(_income);
            Readout.PrintUpgrades(VaultIncubatorUpgrade);
            Show();
        }

        Data.SetMinutes(minutes);
    }
}
