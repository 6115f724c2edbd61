using Pulsefront.Game.LevelMode.Cameras;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>A camera's view that fits a piece of the map between the top and the bottom of the HUD.</summary>
internal readonly record struct Framing(Vector2 Centre, float PixelsPerUnit)
{
    /// <summary>The camera size at which a particle has its natural scale.</summary>
    private const float NaturalSize = 12;

    public float CameraSize => Screen.Height / 2 / PixelsPerUnit;

    /// <summary>Makes particles look equally large on every region.</summary>
    public float ParticleScale => CameraSize / NaturalSize;

    public static Framing Home(Rect country) => Fit(country, new Insets(Spacing.Margin, 580, Spacing.Margin, 480));

    public static Framing Play(Rect region) => Fit(region, new Insets(60, 440, 60, 740));

    public VirtualCamera AddCamera(Node parent, CameraRig rig, bool isEnabled) =>
        parent.Child("View").At(Centre).Add(new VirtualCamera { Rig = rig, Size = CameraSize, IsEnabled = isEnabled });

    private static Framing Fit(Rect land, Insets hud)
    {
        var fit = (Screen.Size - hud.Total) / land.Size;
        var pixelsPerUnit = MathF.Min(fit.X, fit.Y);
        return new Framing(land.Centre + new Vector2(0, hud.Top - hud.Bottom) / 2 / pixelsPerUnit, pixelsPerUnit);
    }
}
