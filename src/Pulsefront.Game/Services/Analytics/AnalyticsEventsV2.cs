/*
 * Turns moments of play into analytics events for two services. Each public event method builds
 * its parameter lists, passes them to Publish, SendCustom or both, and then writes a debug line
 * through Trace. Publish sends numbered parameters through GenericEvent, while SendCustom sends
 * named ones through AnalyticsSdk. The class keeps no record of past events, so the caller
 * supplies every count and duration.
 */
namespace Pulsefront.Game.Services.Analytics;

/// <summary>The events of the map game and the challenge. Parameter numbers are fixed, gaps included.</summary>
public sealed class AnalyticsEventsV2 : Component
{
    public static AnalyticsEventsV2 Instance => Singleton<AnalyticsEventsV2>.Instance;

    /// <summary>
    /// The configurable names here reach the publisher's events alone. Names passed to SendCustom
    /// are literals, so changing StateEndEventName leaves the custom "state_end" as it is.
    /// </summary>
    public string UpgradeEventName { get; init; } = "upgrades";
    public string ConnectionEventName { get; init; } = "connection_made";
    public string StateEndEventName { get; init; } = "state_end";
    public string ConquelChallenderEndEventName { get; init; } = "conquel_challenge";
    public string PlaneCompleteEventName { get; init; } = "plane_complete";
    public string RVEventName { get; init; } = "reward_video";

    public void Init() => Singleton<AnalyticsEventsV2>.ClaimOrDestroy(this);

    public void UpgradeEvent(string? stateName, int stateNumber, int attemptNo, string? objectId, string? upgradeId,
        int upgradeLevel, string? currency, string? starSkull, string? regionName, bool isMaxLevel)
    {
        // With the state name in text 0, this event fills all five text slots, 0 to 4. A further
        // text at index 5 would be logged as an error and dropped by OpenSchema.
        Publish(UpgradeEventName, stateName, stateNumber,
            [(1, objectId), (2, upgradeId), (3, currency), (4, starSkull)], [(1, attemptNo), (2, upgradeLevel)]);
        var context = isMaxLevel ? "upgraded" : "app_suspend";
        // The region name and the context go to the custom event and the log but not to the
        // publisher, whose event carries the attempt, upgrade id, currency and star skull instead.
        SendCustom("particle_upgrades", stateName, stateNumber, regionName,
            ("particle_id", objectId), ("context", context), ("particle_level", upgradeLevel));
        Trace("upgrade", stateName, stateNumber,
            $"attemptNo: {attemptNo} objectId: {objectId} upgradeId: {upgradeId} upgradeLevel: {upgradeLevel} " +
            $"currency: {currency} starSkull: {starSkull} regionName: {regionName} context: {context}");
    }

    public void ConnectionEvent(string? stateName, int stateNumber, int attemptNo, string? particle1, string? particle2,
        string? stateName2, string? connectionCost)
    {
        // Connections go to the publisher alone; there is no custom event for them.
        Publish(ConnectionEventName, stateName, stateNumber,
            [(1, particle1), (2, particle2), (3, stateName2), (4, connectionCost)], [(1, attemptNo)]);
        Trace("connection", stateName, stateNumber,
            $"attemptNo: {attemptNo} particle1: {particle1} particle2: {particle2} stateName2: {stateName2}");
    }

    public void StateEndEvent(string? stateName, int stateNumber, int attemptNo, string? context, int duration,
        int areaCovered, int connectionsMade, string? coinsGained, string? regionName, float labPointsGained)
    {
        // The lab points travel as float 1. If the value is not finite, SetFloatParam leaves it
        // out and the rest of the event is still sent.
        Publish(StateEndEventName, stateName, stateNumber,
            [(1, context), (2, coinsGained), (3, regionName)],
            [(1, attemptNo), (2, duration), (3, areaCovered), (4, connectionsMade)],
            (1, labPointsGained));
        // Coins and lab points are not among the custom parameters, so a change to them affects
        // the publisher's event and the log.
        SendCustom("state_end", stateName, stateNumber, regionName, ("attempt_number", attemptNo), ("context", context),
            ("duration", duration), ("area_covered", areaCovered), ("connections_made", connectionsMade));
        // G7 shortens the lab points to seven significant digits in the log; the event receives
        // the unrounded float.
        Trace("state end", stateName, stateNumber,
            $"attemptNo: {attemptNo} context: {context} duration: {duration} areaCovered: {areaCovered} " +
            $"connectionsMade: {connectionsMade} coinsGained: {coinsGained} regionName: {regionName} " +
            $"labPointsGained: {labPointsGained:G7}");
    }

    public void StateStartEvent(string? stateName, int stateNumber, string? regionName)
    {
        // A state start is sent as a custom event alone, with just the three common parameters.
        SendCustom("state_start", stateName, stateNumber, regionName);
        Trace("state start", stateName, stateNumber, $"regionName: {regionName}");
    }

    public void ConquelChallengeEndEvent(string? stateName, int stateNumber, int challengeNumber, string? context,
        int duration, int challengeStart, string? regionName)
    {
        // Text 2 stays empty so that the region name keeps slot 3, as in the state end event,
        // where slot 2 holds the coins.
        Publish(ConquelChallenderEndEventName, stateName, stateNumber,
            [(1, context), (3, regionName)], [(1, challengeNumber), (2, duration), (3, challengeStart)]);
        Trace("conquel challenge end", stateName, stateNumber,
            $"challengeNumber: {challengeNumber} context: {context} duration: {duration} " +
            $"challengeStart: {challengeStart} regionName: {regionName}");
    }

    public void PlaneCompleteEvent(string? stateName, int stateNumber, string? context, int duration, int upgradeNumber)
    {
        // Integer 1 is left unset because duration has slot 2 in every event here that publishes
        // it. Moving it down would mix two meanings in one column.
        Publish(PlaneCompleteEventName, stateName, stateNumber, [(1, context)], [(2, duration), (3, upgradeNumber)]);
        Trace("plane complete", stateName, stateNumber,
            $"context: {context} duration: {duration} upgradeNumber: {upgradeNumber}");
    }

    public void RVEvent(string? stateName, int stateNumber, string? rvId, int duration)
    {
        Publish(RVEventName, stateName, stateNumber, [(1, rvId)], [(2, duration)]);
        Trace("RV", stateName, stateNumber, $"rvId: {rvId} duration: {duration}");
    }

    /// <summary>Every event has the state's name as text 0 and its number as integer 0.</summary>
    private static void Publish(string name, string? stateName, int stateNumber, List<(int Index, string? Value)> texts,
        List<(int Index, int Value)> integers, params List<(int Index, float Value)> floats) =>
        GenericEvent.Send(name, sent =>
        {
            // The callback runs inside GenericEvent.Send, before the event is closed and flushed.
            // Slot 0 is written first, so an index 0 in a caller's list would overwrite the state
            // name or number.
            sent.SetStringParam(0, stateName);
            sent.SetIntParam(0, stateNumber);
            texts.ForEach(text => sent.SetStringParam(text.Index, text.Value));
            integers.ForEach(integer => sent.SetIntParam(integer.Index, integer.Value));
            floats.ForEach(real => sent.SetFloatParam(real.Index, real.Value));
        });

    /// <summary>
    /// A null value stays null here, whereas the publisher's event carries the text "null". The
    /// extra parameters come last, so one that reused a common key would replace its value.
    /// </summary>
    private static void SendCustom(string name, string? stateName, int stateNumber, string? regionName,
        params (string, object?)[] more) =>
        AnalyticsSdk.Instance.SendCustomEvent(name,
            [("state_name", stateName), ("state_number", stateNumber), ("region_name", regionName), .. more]);

    private static void Trace(string kind, string? stateName, int stateNumber, string details) =>
        Log.Debug($"Analytic event ({kind}): stateName: {stateName} stateNumber: {stateNumber} {details}");
}
