using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.WorldMap.Cameras;

/// <summary>A target for the map camera. The alternative values suit the layout that has a banner ad.</summary>
public sealed record OrthoCamFocusPosition
{
    private static readonly Vector2 DefaultOffset = new(0, -0.45f);

    /// <summary>Settable, because a target that follows the selection is aimed anew each time.</summary>
    public Node? Point
    {
        get => HasBanner && AlternativePoint.Exists() ? AlternativePoint : field;
        set;
    }

    public float OrthoSize { get => HasBanner ? AlternativeOrthoSize ?? field : field; init; }
    public float AnimDuration { get => HasBanner ? AlternativeAnimDuration ?? field : field; init; }
    public Vector2 OffsetForMainPos { get; init; } = DefaultOffset;

    public Node? AlternativePoint { get; set; }

    /// <summary>Left unset, this and the two that follow fall back on the main values.</summary>
    public float? AlternativeOrthoSize { get; init; }

    public float? AlternativeAnimDuration { get; init; }
    public Vector2? OffsetForAlternativePos { get; init; }

    public bool DoNotChangeOrthoSize { get; init; }
    public Ease FocusMoveEase { get; init; }
    public Ease FocusZoomEase { get; init; }

    /// <summary>Added to the point's x and z.</summary>
    public Vector2 Offset => HasBanner ? OffsetForAlternativePos ?? OffsetForMainPos : OffsetForMainPos;

    private static bool HasBanner => Singleton<AdController>.OrNull?.IsAdsEnabled == true;

    public Node? GetPoint() => Point;
}
