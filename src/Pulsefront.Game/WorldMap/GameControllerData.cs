using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.WorldMap;

/// <summary>What the bootstrap saves.</summary>
public sealed class GameControllerData : SavingData
{
    /// <summary>1 once the game has been started since the last restart.</summary>
    public int StartedGameBefore { get; set => Set(ref field, value); }
}
