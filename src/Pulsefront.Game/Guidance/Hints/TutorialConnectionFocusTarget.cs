using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>A marker on a particle that gives the connection stages their window and their camera position.</summary>
public sealed class TutorialConnectionFocusTarget : Component, IInteractible
{
    public Interaction Interaction { get; } = Interaction.Always();
    public Vector3 PosForHint => Node.Position;
    public IInteractible? ParentParticle { get; set; }

    public void Init(IInteractible parentParticle) => ParentParticle = parentParticle;
}
