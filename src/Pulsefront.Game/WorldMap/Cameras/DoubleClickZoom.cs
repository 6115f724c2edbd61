namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>Tells a double click on the map from two single ones, and says how far it zooms.</summary>
public sealed class DoubleClickZoom
{
    private double? _lastUpTime;
    private Vector2 _upMousePosition;

    public float DoubleClickDelay { get; init; } = 0.5f;
    public float MaxOffsetForDoubleClick { get; init; } = 10;
    public float DoubleClickZoomInStep { get; init; } = 1.8f;
    public float DoubleClickZoomOutStep { get; init; } = 2.75f;
    public float DoubleClickZoomInDuration { get; init; } = 0.5f;
    public float DoubleClickZoomOutDuration { get; init; } = 0.5f;

    /// <summary>A release on one of these cannot be the first of a double click.</summary>
    public IReadOnlyList<string> BlockingCollidersTagsForDoubleClick { get; init; } = [];

    /// <summary>Notes a release; true when it completes a double click.</summary>
    internal bool Release()
    {
        var isDouble = Time.Elapsed - _lastUpTime <= DoubleClickDelay
            && Vector2.Distance(_upMousePosition, Pointer.Position) <= MaxOffsetForDoubleClick;
        _upMousePosition = Pointer.Position;
        _lastUpTime = isDouble || Rays.MeetsTag(_upMousePosition, BlockingCollidersTagsForDoubleClick) ? null : Time.Elapsed;
        return isDouble;
    }

    internal void Forget() => _lastUpTime = null;

    internal (float Step, float Duration) StepFor(bool isFullyZoomedIn) => isFullyZoomedIn
        ? (DoubleClickZoomOutStep, DoubleClickZoomOutDuration)
        : (-DoubleClickZoomInStep, DoubleClickZoomInDuration);
}
