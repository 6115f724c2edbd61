namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Keeps a cap on the end of a bar's fill.</summary>
public sealed class CapMover : Component
{
    public required Image Cap { get; init; }
    public required Image FillImage { get; init; }
    public required float PathLenght { get; init; }
    public float Offset { get; init; }

    protected override void LateTick() => Cap.Node.At(PathLenght * (FillImage.Fill - 0.5f) - Offset, 0);
}
