using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>Shows how near the running level is to a win, and what it still takes.</summary>
/// <remarks>
/// The bar fills towards the share that wins, while the figure is the painted share itself beside that goal: a loss pays
/// by the painted share, so the figure that the player watches is the one that the loss pays. Once the region is won the
/// goal is left out, since the filled land is past it.
/// </remarks>
public sealed class InfectionMeter : Component
{
    private const float CatchUpRate = 8;

    private (int Percent, int Goal, bool IsWon, LocalisedString? Advice, int ZonesLeft) _shown;

    public required Image Bar { get; init; }
    public required Label TxtPercent { get; init; }
    public required Label TxtAdvice { get; init; }
    /// <summary>Takes the painted share as {0} and the share that wins as {1}.</summary>
    public required LocalisedString PercentFormat { get; init; }

    /// <summary>Takes the painted share as {0}, once the region is won.</summary>
    public required LocalisedString WonFormat { get; init; }
    public required LocalisedString PlaceAdvice { get; init; }
    public required LocalisedString SpreadAdvice { get; init; }
    public required LocalisedString SafeZonesAdvice { get; init; }

    protected override void Enabled() => Bar.Fill = 0;

    protected override void LateTick()
    {
        if (LevelsController.Instance.CurrentRegion is not { Visual.PaintableVisual: { } surface } region)
        {
            return;
        }
        var painted = surface.ColoredPixelsPercent;
        Bar.Fill = Mathf.Lerp(Bar.Fill, Mathf.Clamp01(painted / surface.FullyColoredPercent), CatchUpRate * Time.Delta);

        TxtAdvice.IsEnabled = !region.IsDecided;
        var zonesLeft = surface.NotCapturedSafeZones.Count();
        var advice = !region.WasVirus ? PlaceAdvice : zonesLeft > 0 ? SafeZonesAdvice : SpreadAdvice;
        var state = (Percent(painted), Percent(surface.FullyColoredPercent), region.IsFullyInfected, advice, zonesLeft);
        if (state != _shown)
        {
            _shown = state;
            TxtPercent.Text = _shown.IsWon ? WonFormat.Format(_shown.Percent) : PercentFormat.Format(_shown.Percent, _shown.Goal);
            TxtAdvice.Text = advice.Format(zonesLeft);
        }
    }

    private static int Percent(float share) => (int)Math.Round(Mathf.Clamp01(share) * 100);
}
