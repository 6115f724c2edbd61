using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Particles.Visuals.Zoom;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap.Countries;

/// <summary>The signs on the map that say where the infection can go next.</summary>
internal static class MapMarkers
{
    private const float PixelsPerUnit = 160;
    private const float Side = 124;

    // Over the particles, which would hide a marker from afar; the glow lies under the state's name.
    private const float Height = 5;
    private const float GlowHeight = -0.6f;

    /// <summary>Where its foot stands above the state's label point: on top of the padlock of the state's name.</summary>
    private const float Standing = 0.3f;

    private static readonly Box Disc = Palette.Green.Pill with { Rim = (Palette.White, 9), Shadow = (Palette.Shadow, 6) };

    /// <summary>The whole state takes the click, and so does its marker, which juts out of the smallest ones.</summary>
    public static ColliderRaycastButton UnlockButton(Node parent, StateMap state)
    {
        var land = parent.Child("Unlock").At(state.Label);
        land.Add(new PolygonCollider { Shape = state.Outline.RelativeTo(state.Label) });
        var button = land.Add(new ColliderRaycastButton { IsPointerHoldEventEnabled = false });

        // It stands on the padlock over the state's name, and grows upwards as the map zooms out, so that the name stays clear.
        var marker = Readable(land.Child("Marker").At(0, Standing).Raised(Height));
        var disc = marker.Child("Disc").At(0, Side / 2 / PixelsPerUnit);
        disc.Add(new DiscCollider { Radius = Side * 0.6f / PixelsPerUnit });
        disc.Add(new ColliderRaycastButton()).OnDown += button.OnClickHandler;

        var sign = Sign(marker, Icons.Lock).At(0, Side / 2);
        var ripple = sign.Child("Ripple").Sized(Side).Picture(EffectArt.Ring).Node;
        ripple.SiblingIndex = 0;
        ripple.Playing(new Clip("Ripple", 1.2f).Scale(ripple, [0.9f, 2.3f], Ease.OutQuad).Fade(ripple, [1, 0]).Looping());
        button.OnDown += () => sign.Scaled(0.88f);
        button.OnExit += () => sign.Scaled(1);
        return button;
    }

    public static StateNextToUnlockVisual NextToUnlock(Node node)
    {
        node.Raised(GlowHeight).Inactive();
        return node.Add(new StateNextToUnlockVisual { NewVisual = Glow(MapPalette.Invitation), OldVisual = Glow(Palette.White) });

        Node Glow(Color color) => node.Child("Glow").Sized(1.5f).Picture(EffectArt.Glow, color.WithAlpha(0.5f)).Node;
    }

    /// <summary>Stands just inside a border and points further in.</summary>
    public static Node Arrow(Node node, Vector2 border, Vector2 inland)
    {
        var direction = Vector2.Normalize(inland - border);
        var sign = Sign(Readable(node.At(border + direction).Raised(Height).Inactive()), Icons.Arrow);
        sign.Find("Icon")!.Turned(MathF.Atan2(direction.Y, direction.X) / Mathf.DegToRad);
        return node;
    }

    private static Node Readable(Node node) => node.Add(new ZoomScale { MinMaxScale = new(3.4f, 0.75f) }).Node;

    private static Node Sign(Node parent, Sprite icon)
    {
        var sign = parent.Child("Sign").WorldCanvas(PixelsPerUnit).Child();
        var plate = sign.Child("Plate").Sized(Side).Plate(Disc);
        plate.Breathing(1.12f).Child("Icon").Filling(Side * 0.22f).Picture(icon);
        return sign;
    }
}
