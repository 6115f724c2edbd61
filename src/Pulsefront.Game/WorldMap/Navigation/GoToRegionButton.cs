using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.Navigation;

/// <summary>Brings the camera back to the state that was unlocked last.</summary>
public sealed class GoToRegionButton : NavigationButton
{
    public required CountryV2 Country { get; init; }
    public float AnimationDuration { get; init; } = 0.2f;

    public void GoToRegion() => OnClickHandler();

    protected override void Navigate() => Country.GetLastUnlockedState()?.FocusState(AnimationDuration);
}
