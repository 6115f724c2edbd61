/*
 * Writes the prize into ChallengeRecord when the map is created, notes the start when the start
 * screen raises OnStartChallenge, and settles a finished battle once the tutorial first allows any
 * action. ChallengeRecord and the flushed store carry the news between map and battle: the
 * battle's end report sets IsFinished and IsWin, and TryPayOut reads and clears them. A win earns
 * lab points; a win or a loss alike earns gold for the time since the start.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Challenge.Entry;

/// <summary>The map's side of a challenge: records its start, and pays for it on the player's return.</summary>
public sealed class ChallengeStartEndHandler : Component, IInteractible
{
    public const string REWARD_SAVE_NAME = "challenge_reward";
    public const string START_DATE_NAME = "challenge_start_date";
    public const string PLAYER_GENDER_NAME = "challenge_player_gender";
    public const string ANALYTICS_DATA = "challenge_analytics";
    public const string FINISHED_CHALLENGE_NAME = "is_finished_challenge";
    public const string WIN_CHALLENGE_NAME = "is_win_challenge";
    public const string COMPLETE_DATE_NAME = "challenge_complete_date";

    private readonly IntSave _challengeNumber = new("conquel_challenger_number");
    /// <summary>
    /// True until the first payout attempt, so each instance makes one attempt, whether or not a
    /// battle was waiting.
    /// </summary>
    private bool _justLoadedScene = true;

    /// <summary>Lab points, in decimal digits.</summary>
    public required string ChallengeWinReward { get; init; }

    public required OfflineIncome IncomeOffline { get; init; }
    public int MaxOfflineMinutesForIncome { get; init; } = 1_000_000;
    public float OfflineIncomeMultiplier { get; init; } = 1;
    public required StartConquelScreen ConquelScreen { get; init; }
    public required FlyMoneyModule LabPointFlyAnim { get; init; }
    public required PlayerCharacter Character { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();

    /// <summary>The first time that the tutorial frees it, the map is ready to be paid.</summary>
    public void AllowAction(TutorialActionType actionType)
    {
        if (actionType == TutorialActionType.any && _justLoadedScene)
        {
            _justLoadedScene = false;
            TryPayOut();
        }
    }

    protected override void Created()
    {
        ConquelScreen.OnStartChallenge += RecordStart;
        SetupReward();
    }

    private void SetupReward()
    {
        // Text that is not a number makes the prize 0 instead of throwing, so a win then adds no
        // lab points.
        ChallengeRecord.Reward = BigInteger.TryParse(ChallengeWinReward, out var prize) ? prize : 0;
        World.Store.Flush();
    }

    private void RecordStart()
    {
        ChallengeRecord.StartDate = Time.Now;
        ChallengeRecord.IsPlayerMale = Character.IsMale;
        // Raised before it is recorded: a stored 4 becomes 5, and 5 goes into the analytics
        // record. It also rises when no state is active; the record is then null, and the battle's
        // end sends no event.
        var number = ++_challengeNumber.Value;
        ChallengeRecord.Analytics = LevelControllerV2.Instance.CurrentlyActiveState is { } state
            ? new($"{state.DisplayingName}", state.UnlockStateNumber, number, $"{state.ParentCounty.VisualizationName}")
            : null;
        World.Store.Flush();
    }

    private void TryPayOut()
    {
        // A battle cut short by quitting does not set this flag, so by itself it brings neither
        // prize nor income.
        if (!ChallengeRecord.IsFinished)
        {
            return;
        }

        if (ChallengeRecord.IsWin)
        {
            PayPrize(ChallengeRecord.Reward);
        }

        // Paid after a loss too. Both flags are then cleared and flushed, so the next visit to the
        // map does not pay for the same battle again.
        PayTimeAway(ChallengeRecord.StartDate);
        (ChallengeRecord.IsFinished, ChallengeRecord.IsWin) = (false, false);
        World.Store.Flush();
    }

    private void PayPrize(BigInteger prize)
    {
        PlayersMoney.Instance.AddLabPoints(prize);
        LabPointFlyAnim.PlayAnimation(isGoldCoin: false, prize);
        Log.Info($"Challenge win reward: {prize}");
    }

    private void PayTimeAway(DateTime start)
    {
        var income = IncomeOffline.CalculateIncome(start, MaxOfflineMinutesForIncome);
        var gold = income.Mult(OfflineIncomeMultiplier, RoundType.Nearest);
        PlayersMoney.Instance.AddGoldenCoins(gold);
        Log.Info($"Challenge start date: {SavedDate.Format(start)}");
        Log.Info($"Challenge offline income: {gold}");
    }
}
