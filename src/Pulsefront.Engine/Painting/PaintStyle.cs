namespace Pulsefront.Engine.Painting;

/// <summary>How paint looks: smooth circles cut to their surface's outline, with a lighter rim and faint cells.</summary>
/// <param name="RimLightness">How far the rim's colour goes from the paint's towards white.</param>
public sealed record PaintStyle(float RimWidth, float RimLightness, CellPattern Cells)
{
    /// <summary>Expects the canvas in the texture's plane, and leaves it clipped.</summary>
    internal void Draw(Painter painter, PaintableTexture texture)
    {
        if (texture.IsBlank)
        {
            return;
        }
        painter.Canvas.ClipPath(Polygon.PathOf(texture.Shape), antialias: true);
        if (texture.Ground.A > 0)
        {
            painter.Canvas.DrawPaint(painter.Fill(texture.Ground));
        }

        // All rims first, so that circles which meet melt into one patch.
        var blots = texture.Blots;
        for (var i = 0; i < blots.Count; i++)
        {
            DrawCircle(painter, blots[i], blots[i].Radius, Color.Lerp(blots[i].Color, Color.White, RimLightness));
        }
        for (var i = 0; i < blots.Count; i++)
        {
            var rim = MathF.Min(RimWidth, blots[i].Radius / blots[i].Hardness);
            DrawCircle(painter, blots[i], blots[i].Radius - rim, blots[i].Color);
        }
        Cells.Draw(painter, texture.Shape, texture);
    }

    private static void DrawCircle(Painter painter, Blot blot, float radius, Color color) =>
        painter.Canvas.DrawCircle(blot.Centre.X, blot.Centre.Y, radius, painter.Fill(color));
}
