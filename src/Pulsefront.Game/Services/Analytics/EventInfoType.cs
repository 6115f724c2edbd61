namespace Pulsefront.Game.Services.Analytics;

/// <summary>The name and the value type of one parameter of an event.</summary>
public record EventInfoType(string Name, Type ValueType);

/// <summary>The parameter by which events that belong together are joined.</summary>
public sealed record EventJointID() : EventInfoType("event_join_id", typeof(string));
