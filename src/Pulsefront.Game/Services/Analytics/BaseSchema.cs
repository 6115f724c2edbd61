using System.Text.Json.Nodes;
using Pulsefront.Game.Services.Usage;

namespace Pulsefront.Game.Services.Analytics;

/// <summary>An event for the publisher's analytics, stamped with the level that was being played when it was made.</summary>
public abstract class BaseSchema
{
    protected BaseSchema()
    {
        var progress = World.Current.Shared<StageProgress>();
        var stats = Marquill.Core.GetUseStats();
        Parameters["level_number"] = progress.CurrentLevel;
        Parameters["stage_number"] = progress.CurrentStage;
        Parameters["level_client_id"] = stats.LevelClientID;
        Parameters["level_attempt_count"] = stats.LevelAttemptCount;
    }

    public string EventName { get; protected set; } = "";
    public string UniqueJoinKey { get; set; } = "";

    internal JsonObject Parameters { get; } = [];
}
