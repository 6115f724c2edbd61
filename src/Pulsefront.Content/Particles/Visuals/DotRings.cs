/*
 * Describes the two rings around a particle and leaves their pieces to be made on demand. Rings
 * returns one object that holds the dashed reach ring, inactive at first, and a template for the
 * infection's rings. Dash and Cells are passed as functions that take a node, so each call builds
 * a fresh piece on it. Both rings share one zoom threshold.
 */
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Particles.Visuals.Rings;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>The white dashes at a particle's reach and the budding cells at its infection's edge, both inside its part.</summary>
internal static class DotRings
{
    private const float HiddenBelowZoom = 0.62f;
    private const float CellSize = 0.085f;
    /// <summary>
    /// The reach ring is told the dash's size at the peak of its twinkle, 0.06 by 0.24, not its
    /// resting 0.04 by 0.16.
    /// </summary>
    private const float TwinkleScale = 1.5f;
    private static readonly Vector2 DashSize = new(0.04f, 0.16f);

    public static RadiusRings Rings(this Node node, Shape outline) => new()
    {
        MaxRadiusVisual = node.Child("Reach").Inactive().Add(new RadiusVisual
        {
            SegmentRadiusTemplate = Dash,
            Color = Palette.White,
            CountSegmentsOnOneRadius = 26,
            SegmentsOffset = 0.1f,
            DashSize = DashSize * TwinkleScale,
            MinZoomAmountToDisableVisual = HiddenBelowZoom,
        }),
        CurrentRadiusVisualTemplateSpawnParent = node,
        CurrentRadiusVisualTemplate = ring => Cells(ring, outline),
    };

    /// <summary>
    /// One node is holder, scaled object and picture alike. The twinkle ends at the scale it began
    /// with, so a replay does not jump, and the random delay of up to 0.4 s keeps neighbours out of
    /// step.
    /// </summary>
    private static AnimatedSegmentRadius Dash(Node node)
    {
        var holder = node.Child("Dash").Sized(DashSize.X, DashSize.Y);
        return node.Add(new AnimatedSegmentRadius
        {
            SegmentHolder = holder,
            ScalingObject = holder,
            SegmentRenderer = holder.Picture(Plates.Blank),
            Anims = [holder.Add(new ClipPlayer(new Clip("Twinkle", 0.35f).Scale(holder, [1, TwinkleScale, 1])))],
            RandomDelayInterval = Interval.Between(0, 0.4f),
        });
    }

    /// <summary>
    /// The outline captured in Rings reaches the beads here as their limit. The zoom range runs
    /// from 0.62, where the dashes' threshold also lies, to 0.72.
    /// </summary>
    private static CurrentRadiusVisual Cells(Node node, Shape outline) => node.Add(new CurrentRadiusVisual
    {
        Particles = node.Add(new BeadRing
        {
            Sprite = Plates.Blank,
            Color = Color.Lerp(Palette.Infection, Palette.White, 0.55f),
            Within = outline,
        }),
        SegmentsCountOnOneRadius = 16,
        MinSize = CellSize,
        EndRendererParticleSize = CellSize,
        StartRendererPivotX = -2.5f,
        StartRendererPivotY = 0,
        EndRendererPivotX = -1.1f,
        CameraZoomRangeMin = HiddenBelowZoom,
        CameraZoomRangeMax = HiddenBelowZoom + 0.1f,
    });
}
