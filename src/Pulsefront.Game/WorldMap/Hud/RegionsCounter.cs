/*
 * Writes the country's unlocked-state count into a label at start and again at each unlock, asking
 * the country afresh instead of counting along.
 */
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>Shows how many of a country's states are unlocked.</summary>
public sealed class RegionsCounter : Component
{
    public required CountryV2 Country { get; init; }
    public required Label TxtCounter { get; init; }

    protected override void Started()
    {
        Country.OnUnlockState += (_, _) => Refresh();
        Refresh();
    }

    private void Refresh() => TxtCounter.Text = $"{Country.GetUnlockedStatesCount()}";
}
