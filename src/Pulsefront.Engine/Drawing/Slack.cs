namespace Pulsefront.Engine.Drawing;

/// <summary>
/// The moves of a graphic, in window pixels, that leave every pixel it drew where it was: a bitmap copied to whole pixels
/// lands in the same ones while its place rounds to the same whole pixel.
/// </summary>
internal readonly record struct Slack(Vector2 Low, Vector2 High)
{
    // Short of half a pixel, for what the matrices' own rounding may add to a move.
    private const float Reach = 0.49f;

    public static readonly Slack Any = new(new(float.NegativeInfinity), new(float.PositiveInfinity));

    /// <summary>Of a copy whose place, before rounding, was this.</summary>
    public static Slack Of(Vector2 place)
    {
        var offset = Vector2.Round(place) - place;
        return new(offset - new Vector2(Reach), offset + new Vector2(Reach));
    }

    public Slack Within(Slack other) => new(Vector2.Max(Low, other.Low), Vector2.Min(High, other.High));

    public bool Holds(Vector2 move) => move.X > Low.X && move.X < High.X && move.Y > Low.Y && move.Y < High.Y;
}
