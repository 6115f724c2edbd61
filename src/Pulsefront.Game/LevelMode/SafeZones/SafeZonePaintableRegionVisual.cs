/*
 * Decides whether a safe zone's surface is covered by comparing the colours of its pickers with
 * TargetColor. Init puts the pickers' casters on the painting layer and starts a rotation that
 * enables them in turn; DestroyVisual stops that rotation before the base class cleans up.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>The small surface inside a safe zone. It is complete when all its pickers have seen the infection's colour.</summary>
public sealed class SafeZonePaintableRegionVisual : PaintableRegionVisual
{
    private const float ColorTolerance = 0.05f;

    private Tween? _switchColorCastersSequence;
    private PickerCaster? _prevCaster;
    private int _currentCasterIndex;

    public required Color TargetColor { get; init; }
    public required IReadOnlyList<ColorPicker> ColorPickers { get; init; }

    /// <summary>
    /// One picker outside the tolerance is enough to hold completion back. With an empty picker
    /// list this is true at once.
    /// </summary>
    public override bool IsFullyColored => ColorPickers.All(picker => picker.Color.IsEqColor(TargetColor, ColorTolerance));

    /// <summary>
    /// Collected on first use and then kept. Pickers whose node has no caster are left out here but
    /// still count in IsFullyColored.
    /// </summary>
    private List<PickerCaster> PickerCasters =>
        field ??= [.. ColorPickers.Select(static picker => picker.Node.Get<PickerCaster>()).OfType<PickerCaster>()];

    public override void Init(CountryRegion parentRegion, int activeSafeZonesCount, float fullyColoredPercent)
    {
        base.Init(parentRegion, activeSafeZonesCount, fullyColoredPercent);
        SetColorPickersLayer(PaintingLayer);
        SwitchColorCasters();
    }

    public override void DestroyVisual()
    {
        _switchColorCastersSequence?.Kill();
        base.DestroyVisual();
    }

    public void SetColorPickersLayer(int layer) => PickerCasters.ForEach(caster => caster.Layers = LayerMask.Of(layer));

    /// <summary>Lets one caster sample at a time.</summary>
    private void SwitchColorCasters()
    {
        PickerCasters.ForEach(static caster => caster.IsEnabled = false);
        if (PickerCasters is [var first, ..])
        {
            // The first caster's interval sets the pace for all. With no casters no rotation
            // starts, so EnableNextCaster can rely on a non-empty list.
            _switchColorCastersSequence = Tween.Every(first.Interval, EnableNextCaster).TiedTo(this);
        }
    }

    private void EnableNextCaster()
    {
        _prevCaster?.IsEnabled = false;
        _prevCaster = PickerCasters[_currentCasterIndex];
        _prevCaster.IsEnabled = true;
        // Wraps round: three casters run 0, 1, 2, 0.
        _currentCasterIndex = (_currentCasterIndex + 1) % PickerCasters.Count;
    }
}
