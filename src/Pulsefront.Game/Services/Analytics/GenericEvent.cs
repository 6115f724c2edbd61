namespace Pulsefront.Game.Services.Analytics;

/// <summary>The one kind of event that the game sends to the publisher.</summary>
public sealed class GenericEvent : OpenSchema
{
    /// <summary>Names an event, lets the caller set its parameters, then adds, closes and flushes it.</summary>
    public static void Send(string name, Action<GenericEvent> setParameters)
    {
        var sent = new GenericEvent();
        sent.SetEventName(name);
        setParameters(sent);
        Marquill.Analytics.CloseEventWithKey<GenericEvent>(Marquill.Analytics.AddEventWithKey(sent));
        Marquill.Analytics.FlushSession();
    }
}
