using System.Text.Json;
using Pulsefront.Game.Foundation.Saving;
using static Pulsefront.Game.Challenge.Entry.ChallengeStartEndHandler;

namespace Pulsefront.Game.Challenge;

/// <summary>All that the map and the battle tell each other. It lies in the store, as they never run together.</summary>
public static class ChallengeRecord
{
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

    /// <summary>Keeps the battle's analytics record as text.</summary>
    private sealed class AnalyticsSave() : BaseSaveData<AnalyticsConquelChallengeData?, string>(ANALYTICS_DATA, null)
    {
        protected override string ToSaveType(AnalyticsConquelChallengeData? value) =>
            value is null ? "" : JsonSerializer.Serialize(value);

        protected override AnalyticsConquelChallengeData? ToValueType(string stored) =>
            stored == "" ? null : JsonSerializer.Deserialize<AnalyticsConquelChallengeData>(stored);
    }
}
