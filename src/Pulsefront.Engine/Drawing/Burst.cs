using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Beams of light from the middle of its node, evenly round, each fading out towards the node's edge.</summary>
public sealed class Burst : Graphic
{
    // Of the node's half size: how far a beam reaches, and how wide it is at its end on each side.
    private const float Reach = 0.992f;
    private const float Spread = 0.13f;

    // Where the canvas draws them, the beams and their light are kept in the node's plane, so that a turning burst costs no
    // new paths or shaders in each frame: only a change of the node's size, the count or the hue makes them anew.
    private SKPaint? _paint;
    private SKPath[] _beams = [];
    private SKShader? _light;
    private (Rect Frame, int Beams, Color Hue) _madeFor;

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
                DrawOnCanvas(painter, frame, radius, color, i);
            }
        }
    }

    protected override void Destroyed()
    {
        Forget();
        _paint?.Dispose();
    }

    private (Vector2 Left, Vector2 Right) Corners(Vector2 centre, float radius, int beam)
    {
        // The first beam points up, and the rest follow it clockwise.
        var turn = MathF.Tau * beam / Beams;
        var (forward, side) = (new Vector2(MathF.Sin(turn), MathF.Cos(turn)), new Vector2(MathF.Cos(turn), -MathF.Sin(turn)));
        var end = centre + forward * radius * Reach;
        return (end - side * radius * Spread, end + side * radius * Spread);
    }

    private void DrawOnCanvas(Painter painter, Rect frame, float radius, Color color, int beam)
    {
        // The paint's alpha fades the light, so that a fading burst keeps its shader.
        var hue = color.WithAlpha(1);
        if (_light is null || _madeFor != (frame, Beams, hue))
        {
            Make(frame, radius, hue);
        }
        _paint!.Color = Color.White.WithAlpha(color.A).ToSkia();
        painter.UseNodeSpace();
        painter.Canvas.DrawPath(_beams[beam], _paint);
    }

    private void Make(Rect frame, float radius, Color hue)
    {
        Forget();
        _madeFor = (frame, Beams, hue);
        var centre = frame.Centre;
        _light = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y), radius, [hue.ToSkia(), hue.WithAlpha(0.6f).ToSkia(), hue.WithAlpha(0).ToSkia()],
            [0, BeamSource.Knee, 1], SKShaderTileMode.Clamp);
        _paint ??= new SKPaint { IsAntialias = true };
        _paint.Shader = _light;
        _beams = new SKPath[Beams];
        for (var i = 0; i < Beams; i++)
        {
            var (left, right) = Corners(centre, radius, i);
            using var beam = new SKPathBuilder();
            beam.MoveTo(centre.X, centre.Y);
            beam.LineTo(left.X, left.Y);
            beam.LineTo(right.X, right.Y);
            beam.Close();
            _beams[i] = beam.Detach();
        }
    }

    private void Forget()
    {
        foreach (var beam in _beams)
        {
            beam.Dispose();
        }
        _beams = [];
        _paint?.Shader = null;
        _light?.Dispose();
        _light = null;
    }
}
