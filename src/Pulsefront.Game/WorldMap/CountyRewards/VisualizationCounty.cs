/*
 * Shows one county in its healthy or infected colour, with an optional pulse animation on top.
 * Setup stops a running pulse before it sets the colour, so a pulse that should accompany the new
 * colour has to be started after Setup.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.CountyRewards;

/// <summary>One county in the picture of its country.</summary>
public sealed class VisualizationCounty
{
    public required CountyVisualizationName Name { get; init; }
    public required Graphic Image { get; init; }
    public ClipPlayer? PulseAnimation { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color InfectedColor { get; init; }

    public void Setup(bool isInfected)
    {
        StopAnim();
        Image.Color = isInfected ? InfectedColor : DefaultColor;
    }

    public void PlayPulseAnim() => PulseAnimation.SafePlay();

    public void StopAnim() => PulseAnimation.SafeStop();
}
