namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>A country's single point of contact with its windows and HUD buttons.</summary>
public sealed class CountryCanvasController : Component
{
    public required IReadOnlyList<PanelButton> PanelButtons { get; init; }

    /// <summary>Tells everything that opens at a number of unlocked states how many there are.</summary>
    public void SetRegionNumber(int regionNumber)
    {
        foreach (var button in PanelButtons)
        {
            button.SetRegionNumber(regionNumber);
        }
    }
}
