/*
 * Shows a country's progress on a picture: SetupVisual first tells each pictured county whether it
 * is fully infected, then starts the pulse on the newly infected one.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.CountyRewards;

/// <summary>A picture of a country in which the infected counties are coloured and the latest one pulses.</summary>
public sealed class CountryInfectionVisualization : Component
{
    public IReadOnlyList<VisualizationCounty> VisualizationCounties { get; init; } = [];

    public void SetupVisual(IReadOnlyList<County> allCountryCounties, County currentlyInfectedCounty)
    {
        allCountryCounties.ForEach(county => GetVisualizationForCounty(county)?.Setup(county.IsFullyInfected));
        GetVisualizationForCounty(currentlyInfectedCounty)?.PlayPulseAnim();
    }

    /// <summary>
    /// Null when no picture has the county's name, and SetupVisual then skips that county. If two
    /// pictures share a name, the first is used.
    /// </summary>
    public VisualizationCounty? GetVisualizationForCounty(County county) =>
        VisualizationCounties.FirstOrDefault(picture => picture.Name == county.VisualizationName);

    public void StopAnim() => VisualizationCounties.ForEach(static picture => picture.StopAnim());
}
