using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>Shows how near the running level is to a win, and what it still takes.</summary>
public sealed class InfectionMeter : Component
{
    private const float CatchUpRate = 8;

    private (int Percent, LocalisedString? Advice, int ZonesLeft) _shown;

    public required Image Bar { get; init; }
    public required Label TxtPercent { get; init; }
    public required Label TxtAdvice { get; init; }
    public required LocalisedString PercentFormat { get; init; }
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
        var share = Mathf.Clamp01(surface.ColoredPixelsPercent / surface.FullyColoredPercent);
        Bar.Fill = Mathf.Lerp(Bar.Fill, share, CatchUpRate * Time.Delta);

        TxtAdvice.IsEnabled = !region.IsDecided;
        var zonesLeft = surface.NotCapturedSafeZones.Count();
        var advice = !region.WasVirus ? PlaceAdvice : zonesLeft > 0 ? SafeZonesAdvice : SpreadAdvice;
        var state = ((int)(share * 100), advice, zonesLeft);
        if (state != _shown)
        {
            _shown = state;
            TxtPercent.Text = PercentFormat.Format(_shown.Percent);
            TxtAdvice.Text = advice.Format(zonesLeft);
        }
    }
}
