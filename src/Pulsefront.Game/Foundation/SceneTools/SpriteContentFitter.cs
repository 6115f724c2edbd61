/*
 * Recomputes, on each tick, the union of the content's bounds, then places RendererRect and
 * resizes the picture from it.
 */
namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>Sizes a picture to the rectangles that it stands behind, and places it in a container.</summary>
public sealed class SpriteContentFitter : Component
{
    public Image? Renderer { get; init; }
    public Node? RendererRect { get; init; }
    public Node? ContainerRect { get; init; }
    public Vector2 Pivot { get; init; }
    public Vector2 Anchor { get; init; }
    public Vector2 Padding { get; init; }
    public IReadOnlyList<Node> Content { get; init; } = [];

    protected override void Tick()
    {
        if (Renderer is null || RendererRect is null || ContainerRect is null)
        {
            return;
        }
        if (Content.Count == 0)
        {
            // Without content the picture collapses instead of keeping its last size.
            Renderer.Node.Size = Vector2.Zero;
            return;
        }
        var covered = Content.Aggregate(default(Rect), static (box, part) => box.Union(part.Bounds)).Size;
        // A pivot or anchor equal to Align.Centre adds no shift.
        RendererRect.At(covered * (Align.Centre - Pivot) + ContainerRect.Size * (Anchor - Align.Centre));
        // Division cancels the rectangle's scale: 200 covered at scale 2 gives 100, and the
        // padding is added undivided.
        Renderer.Node.Size = covered / new Vector2(RendererRect.LocalScale.X, RendererRect.LocalScale.Y) + Padding;
    }
}
