using Pulsefront.Game.Guidance.Hints;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>
/// Writes the names on the map. Those of the states fade out at the zooms where they could not be read, and under the frame
/// over the map, where one is given.
/// </summary>
internal sealed class MapNames(Node parent, Node? frame)
{
    private const float Height = -0.5f;
    private const float PixelsPerUnit = 200;
    private const float Narrowest = 0.85f;
    private const float Widest = 2.6f;

    private static readonly TextStyle CountyStyle = TextStyles.Banner.Sized(290);
    private static readonly TextStyle StateStyle =
        TextStyles.Heading.Sized(62) with { Outline = (MapPalette.NameOutline, 0.08f) };

    private readonly ZoomFade _stateFade = parent.Add(new ZoomFade { OpaqueAt = 13, GoneAt = 18 });
    private readonly NamesClearOfFrame? _clearOfFrame = frame is null ? null : parent.Add(new NamesClearOfFrame(frame));

    public static void County(Node node, CountyMap county)
    {
        // The north-east is narrower than its name, which would run off the opening view.
        var point = county.Label with { X = MathF.Min(county.Label.X, 14.5f) };
        Sign(node, point).Child().Text(Texts.Get(county.TextKey), CountyStyle);
    }

    public void LockedState(Node node, StateMap state)
    {
        var width = Math.Clamp(RoomAround(state.Label, state.Outline) * 0.85f, Narrowest, Widest) * PixelsPerUnit;
        var padlock = MathF.Min(112, width * 0.33f);
        var sign = Sign(node, state.Label);
        sign.Child("Padlock").Sized(padlock).Picture(Icons.Lock);
        // A hand that points at the frame over the map leaves the name readable.
        var name = sign.Child("Name").Sized(width, padlock * 1.5f).Pivoted(Align.Top).At(0, -padlock * 0.55f)
            .Add(new KeptClearOfHand()).Node;
        name.Paragraph(Texts.Get(state.TextKey).ToUpperInvariant(), StateStyle, Align.Top);
        _stateFade.Add(sign);
        _clearOfFrame?.Add(name);
    }

    private static Node Sign(Node node, Vector2 point)
    {
        var sign = node.Child("Sign");
        sign.Position = point.OnMap(Height);
        return sign.WorldCanvas(PixelsPerUnit);
    }

    /// <summary>The width of the longest level line that is centred on the point and stays inside.</summary>
    private static float RoomAround(Vector2 point, Shape outline)
    {
        var reach = Vector2.Zero;
        while (outline.Contains(point + reach) && outline.Contains(point - reach))
        {
            reach.X += 0.05f;
        }
        return reach.X * 2;
    }
}
