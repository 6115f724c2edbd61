namespace Pulsefront.Game.Guidance.Hints;

/// <summary>Marks what the tutorial's hand must leave in view though it takes no tap, such as an empty slot's outline.</summary>
public sealed class KeptClearOfHand : Component
{
    internal static IReadOnlyList<KeptClearOfHand> RunningIn(World world) => world.Shared<List<KeptClearOfHand>>();

    protected override void Enabled() => World.Shared<List<KeptClearOfHand>>().Add(this);

    protected override void Disabled() => World.Shared<List<KeptClearOfHand>>().Remove(this);
}
