using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>What a country saves of its own.</summary>
public sealed class CountryV2SavingData : SavingData
{
    /// <summary>1 once the first county has been selected.</summary>
    public int StartedPlaying { get; set => Set(ref field, value); }
}
