using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>Opens the leaderboard. Its unlocking starts the first period.</summary>
public sealed class ShowLeaderboardButton : BaseButton
{
    public required Leaderboard Leaderboard { get; init; }
    public required Node LockObject { get; init; }
    public required Node IconChanges { get; init; }

    /// <summary>It unlocks with the first infected part of this state, counted from 1.</summary>
    public int StateForUnlock { get; init; } = 4;

    public bool Unlocked { get; private set; }

    public void TryUnlock(int unlockStateNumber)
    {
        if (StateForUnlock == unlockStateNumber + 1)
        {
            Unlocked = true;
            LockObject.SetActive(false);
            Leaderboard.Timer.TryStartTimer();
        }
    }

    protected override void OnClickHandler()
    {
        if (Unlocked)
        {
            Leaderboard.Show();
        }
    }

    protected override void LateTick() => IconChanges.SetActive(Unlocked && Leaderboard.HasChanges);
}
