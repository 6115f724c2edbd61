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

    /// <summary>The dashes show only inside it, to the pixel.</summary>
    public Polygon? Mask
    {
        get;
        set
        {
            field = value;
            _segments.ForEach(segment => segment.SegmentRenderer.Mask = value);
        }
    }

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
            _segments[^1].SegmentRenderer.Mask = Mask;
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
        for (var i = 0; i < _segments.Count; i++)
        {
            _segments[i].SetAngle(spacing * i);
            _segments[i].SetRadius(_radius);
        }
    }
}
