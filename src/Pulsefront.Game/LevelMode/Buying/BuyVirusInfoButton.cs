/*
 * Opens a kind's explanation, unless the tutorial is waiting for just that press: then Show
 * reports the action instead of opening the panel. AllowAction sets what Show checks and makes the
 * button pulse while viewing the info is the action asked for.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Particles.Looks;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>The window that explains a kind, together with the button that opens it.</summary>
public sealed class BuyVirusInfoButton : PanelBase, IInteractible
{
    public required Node ButtonVisual { get; init; }
    public Wobble? PulseAnim { get; init; }
    public BuyVirusButton? ParentBuyButton { get; set; }

    public Interaction Interaction { get; } = Interaction.OnlyAny(initially: TutorialActionType.any);
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;

    public override void Show()
    {
        // This case comes first and ends without reaching base.Show, so the press moves the
        // tutorial on and opens nothing here.
        if (Interaction.Allowed == TutorialActionType.viewParticleInfo)
        {
            Interaction.Report(TutorialActionType.viewParticleInfo);
        }
        else if (Interaction.CanAct)
        {
            base.Show();
        }
    }

    public void EnableButtonVisual(bool enable) => ButtonVisual.SetActive(enable);

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        PulseAnim?.SetPlaying(actionType == TutorialActionType.viewParticleInfo);
    }

    /// <summary>
    /// Going through AllowAction also stops the pulse.
    /// </summary>
    public void DisallowAction() => AllowAction(TutorialActionType.nothing);

    protected override void Destroyed() => Interaction.ReportDestroyed();
}
