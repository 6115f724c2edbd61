namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Switches its node between its natural and an enlarged scale.</summary>
public sealed class ScalingUI : Component
{
    public required float Scale { get; init; }

    public void ScaleUp() => Node.Scaled(Scale);

    public void ScaleDown() => Node.Scaled(1);
}
