namespace Pulsefront.Engine.Painting;

/// <summary>Samples the texels inside a texture's shape. Every count is 0 before the first sample.</summary>
public abstract class TexelCounter : PaintSampler
{
    /// <summary>By default the one on the same node.</summary>
    public PaintableTexture? Texture { get; set; }

    public int Total => Coverage.Total;

    private protected Coverage Coverage { get; private set; } = Coverage.Unsampled;

    private protected sealed override void Sample() =>
        Coverage = (Texture ??= Node.Get<PaintableTexture>())?.Coverage ?? Coverage;
}
