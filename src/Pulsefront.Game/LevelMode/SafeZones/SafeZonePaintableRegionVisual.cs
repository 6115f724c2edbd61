using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>The small surface inside a safe zone. It is complete when all its pickers have seen the infection's colour.</summary>
public sealed class SafeZonePaintableRegionVisual : PaintableRegionVisual
{
    private const float ColorTolerance = 0.05f;

    private Tween? _switchColorCastersSequence;

    public required Color TargetColor { get; init; }
    public required IReadOnlyList<ColorPicker> ColorPickers { get; init; }

    public override bool IsFullyColored => ColorPickers.All(picker => picker.Color.IsEqColor(TargetColor, ColorTolerance));

    public override void Init(CountryRegion parentRegion, int activeSafeZonesCount, float fullyColoredPercent)
    {
        base.Init(parentRegion, activeSafeZonesCount, fullyColoredPercent);
        var casters = ColorPickers.Select(static picker => picker.Node.Get<PickerCaster>()).OfType<PickerCaster>().ToList();
        casters.ForEach(caster => (caster.Layers, caster.IsEnabled) = (LayerMask.Of(PaintingLayer), false));
        if (casters.Count > 0)
        {
            SwitchColorCasters(casters);
        }
    }

    public override void DestroyVisual()
    {
        _switchColorCastersSequence?.Kill();
        base.DestroyVisual();
    }

    /// <summary>One caster samples at a time.</summary>
    private void SwitchColorCasters(List<PickerCaster> casters)
    {
        var current = casters.Count - 1;
        _switchColorCastersSequence = Tween.Every(casters[0].Interval, () =>
        {
            casters[current].IsEnabled = false;
            current = (current + 1) % casters.Count;
            casters[current].IsEnabled = true;
        }).TiedTo(this);
    }
}
