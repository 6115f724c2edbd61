/*
 * Refreshes the home screen's level number and its region's name, icon and climate advice when the
 * levels controller raises OnHomeState. Attached subscribes, and Refresh leaves the earlier
 * contents in place if no region is chosen or the region has no information.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>Tells the player on the home screen which level is next.</summary>
public sealed class LevelBriefing : Component
{
    public required LevelsController LevelsController { get; init; }
    public required Label TxtLevel { get; init; }
    public required LocalisedString LevelFormat { get; init; }
    public required Label TxtRegion { get; init; }
    public required Image RegionIcon { get; init; }
    public required Label TxtClimate { get; init; }
    public required Func<CountryRegionInformation.ClimatType, string> ClimateAdvice { get; init; }

    protected override void Attached() => LevelsController.OnHomeState += Refresh;

    private void Refresh()
    {
        if (LevelsController.CurrentRegion?.Information is { } region)
        {
            // CurrentLevel counts wins, so the level to play next is one higher: a new save with 0
            // shows 1.
            TxtLevel.Text = LevelFormat.Format(LevelsController.CurrentLevel + 1);
            TxtRegion.Text = region.Title.ToString();
            RegionIcon.Sprite = region.RegionIcon;
            TxtClimate.Text = ClimateAdvice(region.RegionClimat);
        }
    }
}
