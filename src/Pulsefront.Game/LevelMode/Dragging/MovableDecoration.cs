using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>A draggable ornament that answers a drop with a clip and an effect.</summary>
public sealed class MovableDecoration(DragSettings settings) : DragableObject(settings)
{
    public ClipPlayer? SelfAnimation { get; init; }
    public string? DropAnimName { get; init; }
    public ParticleEffect? DropParticles { get; init; }

    protected override void Started() => OnStopDrag += () =>
    {
        SelfAnimation.SafePlay(DropAnimName);
        DropParticles.SafePlay();
    };
}
