/*
 * Runs the cycle of a race period and draws its state. Init wires the parts together: a finished
 * claim starts the timer, whose start event resets the milestones and the ranking and redraws an
 * open window. When the timer stops, the window is redrawn with the claim button, and the click
 * passes the player's place to the prizes. Init must come before use, and only once, since it adds
 * event handlers.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Chests;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The window of the daily race against the bots. Claiming one period's prizes starts the next.</summary>
public sealed class Leaderboard : PanelBase
{
    /// <summary>
    /// Holds what the last UpdateVisual drew, which can lag behind the timer. It is false until the
    /// first draw.
    /// </summary>
    private bool _showsRunningPeriod;

    public required LabPointsProgressAwards LabPointsProgress { get; init; }
    public required LeaderboardTimer Timer { get; init; }
    public required LeaderboardTop LeaderboardTop { get; init; }
    public required LeaderboardPrizes Prizes { get; init; }
    public required Button ButtonClaim { get; init; }
    public required Label TxtDialog { get; init; }
    public required LocalisedString ActiveString { get; init; }
    public required LocalisedString InactiveString { get; init; }
    public required ObjectsActivator ObjectsToDeactivateWhenOpeningChest { get; init; }
    public required IReadOnlyList<OpenChestScreen> ChestOpenScreens { get; init; }

    /// <summary>Whether there is something new to see.</summary>
    public bool HasChanges => !Timer.IsPlay || LabPointsProgress.HasChanges || LeaderboardTop.HasChanges;

    /// <summary>
    /// A second claim would set the count of dealt chests back to 0 while the first is still
    /// opening them.
    /// </summary>
    private bool CanClaim => !Timer.IsPlay && !Prizes.IsClaiming;

    public void Init(Func<int> infectedStatesCount)
    {
        LabPointsProgress.Init(infectedStatesCount);
        LeaderboardTop.Init();
        Timer.OnStartTimer += OnStartTimerHandler;
        Timer.OnTimerNotPlay += OnTimerNotPlayHandler;
        // This also serves a claim that is resumed after a restart, which ends without any click
        // here.
        Prizes.OnClaimed += Timer.StartTimer;
        ButtonClaim.Clicked += Claim_ClickHandler;
        PanelGroup.Watch(
            ChestOpenScreens,
            () => ObjectsToDeactivateWhenOpeningChest.SetActive(!IsActive),
            () => ObjectsToDeactivateWhenOpeningChest.SetActive(true));
    }

    public override void Show()
    {
        base.Show();
        UpdateVisual();
        Timer.StartCountdown();
    }

    public void AddPlayerScore() => LeaderboardTop.AddPlayerScore();

    /// <summary>States that are infected after a period's end count for none.</summary>
    public void UpdateInfectedStatesCount()
    {
        if (Timer.IsPlay)
        {
            LabPointsProgress.UpdateInfectedStatesCount();
        }
    }

    public void Claim_ClickHandler()
    {
        if (CanClaim)
        {
            ButtonClaim.Node.SetActive(false);
            Prizes.Claim(LeaderboardTop.PlayerElement.Position);
        }
    }

    private void OnStartTimerHandler()
    {
        LabPointsProgress.StartProgress();
        LeaderboardTop.StartTop();
        if (IsActive)
        {
            UpdateVisual();
        }
    }

    private void OnTimerNotPlayHandler()
    {
        // Redraws only on the change from running to ended: UpdateVisual then clears the flag, so
        // a repeated event does nothing.
        if (_showsRunningPeriod)
        {
            UpdateVisual();
        }
    }

    private void UpdateVisual()
    {
        _showsRunningPeriod = Timer.IsPlay;
        // Drawing has a lasting effect: this call schedules the payment of newly reached
        // milestones and records them as handled.
        LabPointsProgress.InitOnShow();
        LeaderboardTop.InitOnShow(Timer.TimePercent);
        ButtonClaim.Node.SetActive(CanClaim);
        TxtDialog.Text = (_showsRunningPeriod ? ActiveString : InactiveString).ToString();
    }
}
