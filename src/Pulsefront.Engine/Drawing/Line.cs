/*
 * Draws a line as layers of round-ended strokes: a wider one in the edge colour, the line itself
 * over it, then arrowheads segment by segment. RunThrough replaces Points with world positions
 * brought into the node's plane, and Bounds, Look and Draw all work from that list. Fewer than two
 * points draw nothing.
 */
namespace Pulsefront.Engine.Drawing;

/// <summary>Straight strokes with round ends through points of its node's plane.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];
    public required float Width { get; set; }

    /// <summary>A border on both sides of the stroke.</summary>
    public (Color Color, float Width) Edge { get; set; }

    /// <summary>Arrowheads along the stroke that point towards its end.</summary>
    public (Color Color, float Spacing) Arrows { get; init; }

    /// <summary>Moves the arrowheads along the line (x, in spacings) and to its left (y, in widths).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// The edge stroke is the widest: width 4 with an edge of 1 is drawn 6 wide, so it reaches 3
    /// from the points.
    /// </summary>
    public override Rect Bounds => Rect.Enclosing(Points).Grown(Width / 2 + Edge.Width);

    protected internal override int? Look
    {
        get
        {
            var look = new HashCode();
            look.Add((Color, Width, Edge, Arrows, TextureOffset));
            // Points is changed in place, so its contents are hashed one by one; the list's own
            // hash would miss a moved point.
            foreach (var point in Points)
            {
                look.Add(point);
            }
            return look.ToHashCode();
        }
    }

    /// <summary>Makes it run through world positions.</summary>
    public void RunThrough(params ReadOnlySpan<Vector3> positions)
    {
        Matrix3x2.Invert(Node.Plane, out var toLocal);
        Points.Clear();
        foreach (var position in positions)
        {
            Points.Add(Vector2.Transform(Node.IsOverlay ? position.XY() : position.XZ(), toLocal));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Edge.Width > 0)
        {
            // The edge fades with the line's own alpha.
            Stroke(painter, Edge.Color.WithAlpha(Edge.Color.A * Color.A), Width + Edge.Width * 2);
        }
        Stroke(painter, Color, Width);
        // Without a positive spacing, the loop in DrawArrows would never move on.
        for (var i = 1; i < Points.Count && Arrows.Spacing > 0; i++)
        {
            DrawArrows(painter, Points[i - 1], Points[i]);
        }
    }

    private void DrawArrows(Painter painter, Vector2 from, Vector2 to)
    {
        var (forward, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        var left = new Vector2(-forward.Y, forward.X) * Width;
        // Only the fraction counts, so whole spacings look alike: with spacing 4, an offset of
        // 2.25 starts at 1 and -0.25 at 3.
        var first = (TextureOffset.X - MathF.Floor(TextureOffset.X)) * Arrows.Spacing;
        for (var along = first; along < length; along += Arrows.Spacing)
        {
            var tip = from + forward * along + left * TextureOffset.Y;
            // Equal steps back and aside set each wing at 45 degrees to the line.
            var (back, wing) = (tip - forward * Width * 0.3f, left * 0.3f);
            painter.DrawStroke(tip, back + wing, Arrows.Color, Width / 5);
            painter.DrawStroke(tip, back - wing, Arrows.Color, Width / 5);
        }
    }

    private void Stroke(Painter painter, Color color, float width)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            painter.DrawStroke(Points[i - 1], Points[i], color, width);
        }
    }
}
