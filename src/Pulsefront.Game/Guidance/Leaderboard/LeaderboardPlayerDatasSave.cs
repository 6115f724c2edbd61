/*
 * Converts the bots to and from JSON, with null stored as empty text, and throws on incomplete
 * data rather than passing on a partial list.
 */
using System.Text.Json;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The bots as JSON text. A text that is empty or malformed reads as none.</summary>
public sealed class LeaderboardPlayerDatasSave(string saveName) : BaseSaveData<LeaderboardPlayerDatas?, string>(saveName, null)
{
    /// <summary>
    /// A null or missing name, score or array raises a JsonException during reading.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    protected override string ToSaveType(LeaderboardPlayerDatas? value) => value is null ? "" : JsonSerializer.Serialize(value);

    protected override LeaderboardPlayerDatas? ToValueType(string stored)
    {
        var bots = stored == "" ? null : JsonSerializer.Deserialize<LeaderboardPlayerDatas>(stored, Strict);
        // The strict options do not check array elements, so a list such as [null] has to be
        // caught here.
        return bots?.PlayerDatas.Any(static bot => bot is null) == true ? throw new JsonException("A bot is missing.") : bots;
    }
}
