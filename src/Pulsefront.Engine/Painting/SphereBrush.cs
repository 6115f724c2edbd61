namespace Pulsefront.Engine.Painting;

/// <summary>Paints a filled circle around a world point, as seen from above.</summary>
public sealed class SphereBrush : Component
{
    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; }

    /// <summary>Multiplies the radius.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The lighter rim is at most the radius divided by this. Counters see the whole circle.</summary>
    public float Hardness { get; set; } = 3;

    /// <summary>The only model to paint on; without one, every running model on <see cref="Layers"/>.</summary>
    public PaintableModel? Target { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public void Paint(Vector3 point)
    {
        if (Target is not null)
        {
            Paint(Target, point.XZ());
            return;
        }
        foreach (var model in World.Shared<Running<PaintableModel>>())
        {
            Paint(model, point.XZ());
        }
    }

    private void Paint(PaintableModel model, Vector2 point)
    {
        if (model.IsEnabled && Layers.Has(model.Node.Layer))
        {
            var surfaceScale = MathF.Sqrt(MathF.Abs(model.Node.Plane.GetDeterminant()));
            model.Texture.Paint(new Blot(model.Texture.ToLocal(point), Radius * Scale / surfaceScale, Color, Hardness));
        }
    }
}
