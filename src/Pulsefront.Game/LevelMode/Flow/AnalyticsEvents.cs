/*
 * Turns the level mode's events into named analytics events and echoes each one to the debug
 * output. The public event methods sort their values into an array of texts and an array of
 * numbers, and Send turns each array position into a parameter index. The live component is
 * reached through Instance, which Created claims.
 */
using Pulsefront.Game.Foundation.Debugging;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>Sends the level mode's three analytics events.</summary>
public sealed class AnalyticsEvents : Component
{
    public static AnalyticsEvents Instance => Singleton<AnalyticsEvents>.Instance;

    public string LevelEndEventName { get; init; } = "level_end";
    public string UpgradeEventName { get; init; } = "upgrades";
    public string MergeEventName { get; init; } = "new_merge";

    public static string LevelId(int number) => $"level_{number}";

    public void UpgradeEvent(string levelId, string? upgradeId, string particleType, int upgradeLevel, int upgradeCost)
    {
        Send(UpgradeEventName, [levelId, upgradeId, particleType], [upgradeLevel, upgradeCost]);
        Trace($"Analytic event (upgrade): levelId: {levelId} upgradeId: {upgradeId} particleType: {particleType} "
            + $"upgradeLevel: {upgradeLevel} upgradeCost: {upgradeCost}");
    }

    public void LevelEndEvent(string levelId, int duration, int virusCount, int bacteriaCount, int parasiteCount, bool success)
    {
        Send(LevelEndEventName, [levelId], [duration, virusCount, bacteriaCount, parasiteCount], success);
        Trace($"Analytic event (level end): levelId: {levelId} duration: {duration} virusCount: {virusCount} "
            + $"bacteriaCount: {bacteriaCount} parasiteCount: {parasiteCount} success: {success}");
    }

    public void MergeEvent(string levelId, string particleId, int unitNum, int duration)
    {
        Send(MergeEventName, [levelId, particleId], [unitNum, duration]);
        Trace($"Analytic event (merge): levelId: {levelId} particleId: {particleId} unitNum: {unitNum} duration: {duration}");
    }

    /// <summary>
    /// A second copy fails to claim the singleton and destroys its node, so the first one goes on
    /// answering as Instance.
    /// </summary>
    protected override void Created()
    {
        if (!Singleton<AnalyticsEvents>.TryClaim(this))
        {
            Node.Destroy();
        }
    }

    private static void Trace(string line) => DebugX.ColorMessage(line, DebugX.Yellow);

    /// <summary>
    /// Texts, numbers and the flag are indexed separately, each from 0: a level end sends its id as
    /// string 0, the duration as int 0, the three counts as ints 1 to 3 and success as bool 0.
    /// Reordering an array therefore changes what an index means.
    /// </summary>
    private static void Send(string name, string?[] texts, int[] numbers, bool? flag = null) => GenericEvent.Send(name, sent =>
    {
        foreach (var (index, text) in texts.Index())
        {
            sent.SetStringParam(index, text);
        }
        foreach (var (index, number) in numbers.Index())
        {
            sent.SetIntParam(index, number);
        }
        // A null flag sends no bool at all, which is not the same as sending false.
        if (flag is { } value)
        {
            sent.SetBoolParam(0, value);
        }
    });
}
