/*
 * Sets the count, size and pivot of a ring of beads from three sources. SetRadius lays out the
 * ring, the zoom moves the pivot and hides the beads through Apply, and CompletePulsation starts a
 * swell. The swell and the zoom both write the pivot, so Apply leaves it to the swell while one is
 * running.
 */
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Game.Particles.Visuals.Rings;

/// <summary>The ring of beads along the edge of what a particle has infected so far. They swell after every pulse.</summary>
public sealed class CurrentRadiusVisual : ZoomFollower
{
    private Tween? _swell;

    public required BeadRing Particles { get; init; }
    public required int SegmentsCountOnOneRadius { get; init; }
    public required float MinSize { get; init; }
    public float SegmentsOffset { get; init; }
    public bool DecreaseSegmentsCountWithRadiusIncrease { get; init; }
    public float DecreasingScale { get; init; } = 5;
    public bool IncreaseSizeWithSegmentsCount { get; init; }
    public float IncreaseSizeSpeed { get; init; }
    public float SmoothSizeChangeDuration { get; init; } = 0.5f;
    public float StartRendererParticleSize { get; init; } = 0.01f;
    public float EndRendererParticleSize { get; init; } = 0.1f;
    public float StartRendererPivotX { get; init; } = 0.45f;
    public float StartRendererPivotY { get; init; } = 0.45f;
    public float EndRendererPivotX { get; init; }
    public float EndRendererPivotY { get; init; }

    /// <summary>The zoom amounts between which the pivot moves from its start to its end.</summary>
    public float CameraZoomRangeMin { get; init; } = 0.4f;

    public float CameraZoomRangeMax { get; init; } = 0.6f;

    /// <summary>As a share of that range.</summary>
    public float MinZoomAmountToDisableVisual { get; init; }

    public int CurrentSegmentsCount { get; private set; }
    public Vector2 CurrentEndRendererPivot { get; private set; }
    public bool IsPlayingSmoothIncreaseAnim => _swell?.IsActive == true;

    private Vector2 StartRendererPivot => new(StartRendererPivotX, StartRendererPivotY);
    private Vector2 EndRendererPivot => new(EndRendererPivotX, EndRendererPivotY);

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetLayer(int layer) => Node.DrawOrder = layer;

    public void SetRadius(float radius)
    {
        // Makes the count level off near SegmentsCountOnOneRadius / DecreasingScale. With 100 and
        // 5, radius 1 gives a factor of 0.197 and 20 beads, and radius 2 gives 0.0997 and again
        // 20, instead of 100 and 200.
        var thinning = DecreaseSegmentsCountWithRadiusIncrease ? (float)(Math.PI / 2 - Math.Atan(DecreasingScale * radius)) : 1;
        // Must be set before the next line, where GetCurrentSize reads it.
        CurrentSegmentsCount = (int)MathF.Round(SegmentsCountOnOneRadius * radius * thinning);
        (Particles.Count, Particles.Size, Particles.Radius) = (CurrentSegmentsCount, GetCurrentSize(), SegmentsOffset + radius);
    }

    /// <summary>
    /// With a speed of 0.5 and 20 beads out of 100, the size is 0.1, unless MinSize is larger.
    /// </summary>
    public float GetCurrentSize() => IncreaseSizeWithSegmentsCount
        ? MathF.Max(MinSize, IncreaseSizeSpeed * CurrentSegmentsCount / SegmentsCountOnOneRadius)
        : MinSize;

    public void CompletePulsation() => SmoothIncreaseSize();

    public void SmoothIncreaseSize()
    {
        // Puts the beads at their start size now, without waiting for the tween's first step.
        ShowSwell(0);
        // Made once and restarted for later pulses, so a pulse during a swell begins it again.
        _swell ??= Tween.To(0, 1, SmoothSizeChangeDuration, ShowSwell).TiedTo(this);
        _swell.Restart();
    }

    public void UpdateCurrentEndRendererPivot(Vector2 pivot) => CurrentEndRendererPivot = pivot;

    public void StartUpdatePivot() => Follow(align: true);

    protected override void Created() => StartUpdatePivot();

    protected override void Apply(float zoomAmount)
    {
        // With the default range, a zoom of 0.5 gives 0.5, which puts the pivot halfway.
        var nearness = Mathf.InverseLerp(CameraZoomRangeMin, CameraZoomRangeMax, zoomAmount);
        UpdateCurrentEndRendererPivot(Vector2.Lerp(StartRendererPivot, EndRendererPivot, nearness));
        // During a swell only the end pivot is updated; ShowSwell reads it at each step and so
        // still arrives at the right place.
        if (!IsPlayingSmoothIncreaseAnim)
        {
            Particles.Pivot = CurrentEndRendererPivot;
        }
        // The comparison is strict: with the default of 0, the beads are off at a zoom of 0.4 and
        // on just above it.
        Particles.IsEnabled = nearness > MinZoomAmountToDisableVisual;
    }

    /// <summary>
    /// Share runs from 0 to 1, and the end size then stays until the next swell.
    /// </summary>
    private void ShowSwell(float share)
    {
        Particles.MaxSize = float.Lerp(StartRendererParticleSize, EndRendererParticleSize, share);
        Particles.Pivot = Vector2.Lerp(StartRendererPivot, CurrentEndRendererPivot, share);
    }
}
