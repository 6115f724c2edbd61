using Pulsefront.Game.Foundation;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Game.Particles.Visuals.Rings;

/// <summary>The dashed ring at the furthest that a particle's infection can reach. It is hidden from afar.</summary>
public sealed class RadiusVisual : ZoomFollower
{
    private readonly List<SegmentRadius> _segments = [];
    private float _radius;
    private float _currentAngleBetweenSegments;
    private float _targetAngleBetweenSegments;
    private Tween? _changeAngle;

    public required Template<SegmentRadius> SegmentRadiusTemplate { get; init; }
    public required Color Color { get; init; }

    /// <summary>The dashes show only inside it.</summary>
    public Polygon? Mask
    {
        get;
        set
        {
            field = value;
            Arrange(_currentAngleBetweenSegments);
        }
    }

    /// <summary>A dash's size at its largest, outwards and along the ring, so that none that shows crosses the mask's edge.</summary>
    public Vector2 DashSize { get; init; }

    public int CountSegmentsOnOneRadius { get; init; } = 12;
    public float ChangeAngleDuration { get; init; } = 0.2f;
    public float SegmentsOffset { get; init; }
    public float MinZoomAmountToDisableVisual { get; init; } = 0.4f;

    public int SortingLayerID { get; private set; }
    public bool IsDisabledByZoom { get; private set; }
    public IReadOnlyList<SegmentRadius> Segments => _segments;

    public void SetActive(bool isActive)
    {
        Node.SetActive(isActive && !IsDisabledByZoom);
        if (isActive)
        {
            StartCheckToDisableVisualByZoom();
        }
        else
        {
            Unfollow();
        }
    }

    public void StartCheckToDisableVisualByZoom() => Follow(align: true);


    public void SetLayer(int layer)
    {
        SortingLayerID = layer;
        UpdateSegmentsSortingOrder();
    }

    /// <summary>The dashes take their order from the ring.</summary>
    public void UpdateSegmentsSortingOrder() => Node.DrawOrder = SortingLayerID;

    public void SetRadius(float radius)
    {
        _radius = SegmentsOffset + radius;
        CorrectSegmentsCount((int)MathF.Round(CountSegmentsOnOneRadius * radius));
        if (_segments.Count > 0)
        {
            SetAngleBetweenSegments(360f / _segments.Count);
            Arrange(_currentAngleBetweenSegments);
        }
    }

    public void Clear() => CorrectSegmentsCount(0);

    /// <summary>Dashes are added at the end and taken from the front.</summary>
    public void CorrectSegmentsCount(int count)
    {
        while (_segments.Count < count)
        {
            _segments.Add(Node.Instantiate(SegmentRadiusTemplate));
            _segments[^1].SetColor(Color);
        }
        while (_segments.Count > Math.Max(0, count))
        {
            _segments[0].Node.Destroy();
            _segments.RemoveAt(0);
        }
    }

    public void SetAngleBetweenSegments(float angleBetweenSegments)
    {
        if (angleBetweenSegments.IsEqFloat(_targetAngleBetweenSegments))
        {
            return;
        }
        _targetAngleBetweenSegments = angleBetweenSegments;
        _changeAngle?.Kill();
        _changeAngle = Tween.To(_currentAngleBetweenSegments, angleBetweenSegments, ChangeAngleDuration, Arrange).TiedTo(this);
    }

    protected override void Apply(float zoomAmount)
    {
        IsDisabledByZoom = zoomAmount <= MinZoomAmountToDisableVisual;
        Node.SetActive(!IsDisabledByZoom);
    }

    private void Arrange(float spacing)
    {
        _currentAngleBetweenSegments = spacing;
        var toMask = Mask is { } mask && Matrix3x2.Invert(mask.Node.Plane, out var fromMap) ? Node.Plane * fromMap : (Matrix3x2?)null;
        for (var i = 0; i < _segments.Count; i++)
        {
            _segments[i].SetAngle(spacing * i);
            _segments[i].SetRadius(_radius);
            _segments[i].SegmentRenderer.IsEnabled = toMask is not { } matrix || IsWithinMask(spacing * i, matrix);
        }
    }

    // A dash shows only when the whole of it lies inside the mask. Cutting the dashes to the mask's pixels instead would cost
    // twice as much in every frame of a pan over a growing map, for what the gap of a dash does as well.
    private bool IsWithinMask(float angle, in Matrix3x2 toMask)
    {
        var (outwards, along) = (Mathf.Direction(angle), Mathf.Direction(angle + 90));
        var (middle, half) = (outwards * _radius, DashSize / 2);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            if (!Mask!.Shape.Contains(Vector2.Transform(middle + outwards * (x * half.X) + along * (y * half.Y), toMask)))
            {
                return false;
            }
        }

        return true;
    }
}
