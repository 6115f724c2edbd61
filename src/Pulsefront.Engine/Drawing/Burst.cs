using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Beams of light from the middle of its node, evenly round, each fading out towards the node's edge.</summary>
public sealed class Burst : Graphic
{
    // Of the node's half size: how far a beam reaches, and how wide it is at its end on each side.
    private const float Reach = 0.992f;
    private const float Spread = 0.13f;

    public int Beams { get; init; } = 12;

    protected internal override int? Look => HashCode.Combine(Color, Beams, Node.Bounds);

    protected internal override void Draw(Painter painter)
    {
        var frame = Node.Bounds;
        var radius = MathF.Min(frame.Width, frame.Height) / 2;
        var color = painter.Shaded(Color);
        if (!(radius > 0 && color.A > 0))
        {
            return;
        }
        var m = painter.ToWindow;
        var centre = Vector2.Transform(frame.Centre, m);
        var reach = Vector2.TransformNormal(new Vector2(radius, 0), m).Length();
        for (var i = 0; i < Beams; i++)
        {
            var (left, right) = Corners(frame.Centre, radius, i);
            var (windowLeft, windowRight) = (Vector2.Transform(left, m), Vector2.Transform(right, m));
            var area = new Rect(Vector2.Min(centre, Vector2.Min(windowLeft, windowRight)), Vector2.Max(centre, Vector2.Max(windowLeft, windowRight)));
            if (area.Overlaps(painter.Area) && !painter.TryBlit(area, new BeamSource(centre, windowLeft, windowRight, reach, color)))
            {
                DrawOnCanvas(painter, frame.Centre, radius, left, right, color);
            }
        }
    }

    private (Vector2 Left, Vector2 Right) Corners(Vector2 centre, float radius, int beam)
    {
        // The first beam points up, and the rest follow it clockwise.
        var turn = MathF.Tau * beam / Beams;
        var (forward, side) = (new Vector2(MathF.Sin(turn), MathF.Cos(turn)), new Vector2(MathF.Cos(turn), -MathF.Sin(turn)));
        var end = centre + forward * radius * Reach;
        return (end - side * radius * Spread, end + side * radius * Spread);
    }

    private static void DrawOnCanvas(Painter painter, Vector2 centre, float radius, Vector2 left, Vector2 right, Color color)
    {
        var (lit, knee) = (color.ToSkia(), color.WithAlpha(color.A * 0.6f).ToSkia());
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y), radius, [lit, knee, color.WithAlpha(0).ToSkia()], [0, BeamSource.Knee, 1],
            SKShaderTileMode.Clamp);
        using var beam = new SKPathBuilder();
        beam.MoveTo(centre.X, centre.Y);
        beam.LineTo(left.X, left.Y);
        beam.LineTo(right.X, right.Y);
        beam.Close();
        using var path = beam.Detach();
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        painter.UseNodeSpace();
        painter.Canvas.DrawPath(path, paint);
    }
}
