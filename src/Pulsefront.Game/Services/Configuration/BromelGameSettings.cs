namespace Pulsefront.Game.Services.Configuration;

/// <summary>The root of a game's own settings document.</summary>
public abstract class BromelGameSettings : ServerObjectBase;
