using Pulsefront.Content.Particles.Connections;
using Pulsefront.Content.Particles.UpgradePanel;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Content.WorldMap.Cameras;

/// <summary>The map's camera: where it starts, how far it may go and how it feels.</summary>
public static class MapCamera
{
    public const float ClosestSize = 4;

    /// <summary>The whole country, as in the opening view.</summary>
    public const float FarthestSize = 44;

    public const float ZoomStep = 4;

    public static Vector2 OpeningPoint => new(-0.6f, 0);

    /// <summary>The tutorial's view of something on the map: close, and above the narrator's head.</summary>
    public static OrthoCamFocusPosition CloseUp(Node point) =>
        new() { Point = point, OrthoSize = 6.5f, AnimDuration = 0.6f, OffsetForMainPos = new Vector2(0, -0.7f) };

    public static CameraController AddMapCamera(this Node scene)
    {
        var camera = scene.Child("Camera").At(OpeningPoint).Raised(50).Add(new Camera { Size = FarthestSize });

        // So that a click on the sea meets something, and closes the upgrade panel as one on land does.
        scene.Child("Sea").Sized(400).Raised(-2).Add(new BoxCollider());

        return camera.Node.Add(new CameraController
        {
            Rig = new CameraRig
            {
                Camera = camera,
                CameraMinMaxXBounds = (-20, 19),
                CameraMinMaxYBounds = (ClosestSize, FarthestSize),
                CameraMinMaxZBounds = (-13, 14),
            },
            Pan = new CameraPan { CameraMovingUpdatingDelay = 1 / 60f, InertiaDamping = 0.09f, MinInertiaMagnitude = 0.002f },
            DoubleClick = new DoubleClickZoom
            {
                DoubleClickDelay = 0.4f,
                MaxOffsetForDoubleClick = 24,
                DoubleClickZoomInStep = ZoomStep,
                DoubleClickZoomOutStep = 6,
                DoubleClickZoomInDuration = 0.35f,
                DoubleClickZoomOutDuration = 0.35f,
                BlockingCollidersTagsForDoubleClick = [Control.BlockingTag, LinkLook.DotTag],
            },
            ZoomSensivity = 0.0015f,
            ZoomStepsGrowFrom = 11,
            BlockingCollidersTags = [Control.BlockingTag],
            DistanceForPlayAnimation = 16,
            VirusSelectSafeZone = new VirusSelectSafeScreenZone
            {
                Rect = UpgradeCard.SafeZone,
                Camera = camera,
                FocusSettings = new OrthoCamFocusPosition
                {
                    Point = scene.Child("SafeZoneFocus"),
                    AnimDuration = 0.25f,
                    OffsetForMainPos = default,
                    DoNotChangeOrthoSize = true,
                },
            },
        });
    }
}
