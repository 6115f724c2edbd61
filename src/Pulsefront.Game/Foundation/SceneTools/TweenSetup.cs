namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>Makes room for a scene's tweens in advance.</summary>
public sealed class TweenSetup : Component
{
    public int TweenersCapacity { get; init; } = 750;
    public int SequencesCapacity { get; init; } = 500;

    protected override void Created() => Tween.Reserve(TweenersCapacity + SequencesCapacity);
}
