using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Tutorials;

/// <summary>A line of advice, and the hand that goes with it.</summary>
public sealed record CoachTip(LocalisedString Text, Node? Hand = null);

/// <summary>Says what to do next until the first level is won. It never locks anything.</summary>
public sealed class FirstLevelCoach : Component
{
    private CoachTip? _shown;

    public required Inventory Inventory { get; init; }
    public required Node Visual { get; init; }
    public required Label TxtTip { get; init; }
    public required CoachTip Buy { get; init; }
    public required CoachTip Drop { get; init; }
    public required CoachTip Spread { get; init; }
    public required CoachTip Merge { get; init; }
    public required CoachTip Move { get; init; }

    protected override void LateTick()
    {
        var tip = LevelsController.Instance is { CurrentLevel: 0, CurrentRegion: { IsDecided: false } region } ? Choose(region) : null;
        Visual.SetActive(tip is not null);
        if (tip != _shown)
        {
            _shown?.Hand?.SetActive(false);
            tip?.Hand?.SetActive(true);
            (_shown, TxtTip.Text) = (tip, tip?.Text.ToString() ?? "");
        }
    }

    private CoachTip Choose(CountryRegion region)
    {
        if (!region.InfectingParticles.Any())
        {
            return Inventory.HasBought ? Drop : Buy;
        }
        var spent = region.InfectingParticles.Count(static particle => particle.ReachedMaxRadius);
        return spent switch { 0 => Spread, 1 => Move, _ => Merge };
    }
}
