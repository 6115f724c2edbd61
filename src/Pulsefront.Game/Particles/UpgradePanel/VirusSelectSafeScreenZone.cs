using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>The part of the screen in which a particle must lie for its upgrade panel to be in full view.</summary>
public sealed class VirusSelectSafeScreenZone
{
    public required Rect Rect { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>Its point is moved for each correction.</summary>
    public required OrthoCamFocusPosition FocusSettings { get; init; }

    public bool IsPositionInSafeZone(Vector3 worldSpacePos) => Rect.Contains(Camera.WorldToScreen(worldSpacePos));

    /// <summary>The least move of the camera that brings the position into the zone.</summary>
    public OrthoCamFocusPosition GetFocusPosForPos(Vector3 worldSpacePos)
    {
        var point = Camera.WorldToScreen(worldSpacePos);
        FocusSettings.Point?.Position = Camera.ScreenToWorld(Screen.Centre + point - Vector2.Clamp(point, Rect.Min, Rect.Max));
        return FocusSettings;
    }
}
