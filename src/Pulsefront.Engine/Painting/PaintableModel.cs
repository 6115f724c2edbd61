namespace Pulsefront.Engine.Painting;

/// <summary>Offers the texture on its node to brushes and pickers, on the node's layer, for as long as it is enabled.</summary>
public sealed class PaintableModel : Component
{
    public PaintableTexture Texture =>
        field ??= Node.Get<PaintableTexture>() ?? throw new InvalidOperationException($"{this} has no texture beside it.");

    private protected override void RunningChanged() => World.Shared<Running<PaintableModel>>().Update(this);
}
