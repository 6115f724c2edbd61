using System.Text.Json;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Challenge;

/// <summary>All that the map and the battle tell each other. It lies in the store, as they never run together.</summary>
public static class ChallengeRecord
{
    public const string REWARD_SAVE_NAME = "challenge_reward";
    public const string START_DATE_NAME = "challenge_start_date";
    public const string PLAYER_GENDER_NAME = "challenge_player_gender";
    public const string ANALYTICS_DATA = "challenge_analytics";
    public const string FINISHED_CHALLENGE_NAME = "is_finished_challenge";
    public const string WIN_CHALLENGE_NAME = "is_win_challenge";
    public const string COMPLETE_DATE_NAME = "challenge_complete_date";

    /// <summary>The victory's prize in lab points.</summary>
    public static BigInteger Reward
    {
        get => new BigIntegerSave(REWARD_SAVE_NAME).Value;
        set => new BigIntegerSave(REWARD_SAVE_NAME).Value = value;
    }

    /// <summary>Now, when none is saved.</summary>
    public static DateTime StartDate
    {
        get => new DateTimeSave(START_DATE_NAME).Value ?? Time.Now;
        set => new DateTimeSave(START_DATE_NAME).Value = value;
    }

    /// <inheritdoc cref="StartDate"/>
    public static DateTime CompleteDate
    {
        get => new DateTimeSave(COMPLETE_DATE_NAME).Value ?? Time.Now;
        set => new DateTimeSave(COMPLETE_DATE_NAME).Value = value;
    }

    public static bool IsPlayerMale
    {
        get => new BoolSave(PLAYER_GENDER_NAME).Value;
        set => new BoolSave(PLAYER_GENDER_NAME).Value = value;
    }

    /// <summary>A battle has ended and is not yet paid for.</summary>
    public static bool IsFinished
    {
        get => new BoolSave(FINISHED_CHALLENGE_NAME).Value;
        set => new BoolSave(FINISHED_CHALLENGE_NAME).Value = value;
    }

    public static bool IsWin
    {
        get => new BoolSave(WIN_CHALLENGE_NAME).Value;
        set => new BoolSave(WIN_CHALLENGE_NAME).Value = value;
    }

    public static AnalyticsConquelChallengeData? Analytics
    {
        get => new AnalyticsSave().Value;
        set => new AnalyticsSave().Value = value;
    }

    private sealed class AnalyticsSave() : BaseSaveData<AnalyticsConquelChallengeData?, string>(ANALYTICS_DATA, null)
    {
        protected override string ToSaveType(AnalyticsConquelChallengeData? value) =>
            value is null ? "" : JsonSerializer.Serialize(value);

        protected override AnalyticsConquelChallengeData? ToValueType(string stored) =>
            stored == "" ? null : JsonSerializer.Deserialize<AnalyticsConquelChallengeData>(stored);
    }
}
