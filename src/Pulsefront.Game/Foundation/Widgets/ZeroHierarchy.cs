namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Moves its node behind all its siblings.</summary>
public sealed class ZeroHierarchy : Component
{
    protected override void Started() => Node.SiblingIndex = 0;
}
