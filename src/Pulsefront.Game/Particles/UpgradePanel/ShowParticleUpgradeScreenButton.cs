/*
 * Lets the tutorial's Interaction decide which clicks reach the base button, and reports back the
 * taps that it lets through.
 */
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>The tap target on a particle that asks for its upgrade panel.</summary>
public sealed class ShowParticleUpgradeScreenButton : ColliderRaycastButton, IMapInteractible
{
    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.showParticleUpgradePanel);
    public VirusDot? ParentVirus { get; private set; }
    /// <summary>
    /// Falls back to the button's own node when the focus has no hint point.
    /// </summary>
    public Vector3 PosForHint => (Interaction.Focus.PointForHint ?? Node).Position;

    public void Init(VirusDot parentVirus) => ParentVirus = parentVirus;

    protected override void OnClickInVoidHandler()
    {
        // Stricter than CanAct: clicks in the void pass only while any action is allowed.
        if (Interaction.Allowed == TutorialActionType.any)
        {
            base.OnClickInVoidHandler();
        }
    }

    protected override void SingleClickHandler()
    {
        if (Interaction.CanAct)
        {
            base.SingleClickHandler();
            Interaction.Report(TutorialActionType.showParticleUpgradePanel);
        }
    }
}
