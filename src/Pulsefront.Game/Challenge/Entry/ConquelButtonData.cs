using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Challenge.Entry;

/// <summary>The challenge button's cooldown.</summary>
public sealed class ConquelButtonData : SavingData
{
    public string NextShowDate { get; set; } = "";

    /// <summary>1 from a challenge's start until the button is back.</summary>
    public int WasUsed { get; set; }
}
