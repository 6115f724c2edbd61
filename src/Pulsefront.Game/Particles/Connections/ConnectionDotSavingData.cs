using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Particles.Connections;

/// <summary>The base of a connection dot's saved record.</summary>
public class ConnectionDotSavingData : SavableData;
