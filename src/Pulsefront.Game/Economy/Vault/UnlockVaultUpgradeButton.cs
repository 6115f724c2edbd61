/*
 * Lets a tap through to the purchase only when its own Interaction allows it, and dresses the
 * button up when the upgrade is free.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>Unlocks the next vault upgrade. The tutorial hears of every tap, paid or not.</summary>
public sealed class UnlockVaultUpgradeButton : BuyButtonByLabPoints, IInteractible
{
    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.labUpgrades);

    public required LocalisedString FreeText { get; init; }
    public required Label TxtFree { get; init; }

    /// <summary>
    /// Having exactly the price is enough: at a price of 5, 4 points lock the button and 5 do not.
    /// </summary>
    public override bool IsLock => PlayersMoney.Instance.LabPointsCount < CurrentPrice;

    protected override void OnClickHandler()
    {
        if (Interaction.CanAct)
        {
            base.OnClickHandler();
            // Comes after the base handler, so the tap has been handled by the time it is
            // reported. A tap that the Interaction refuses is not reported.
            Interaction.Report(TutorialActionType.labUpgrades);
        }
    }

    protected override void SetFreeVisuel(bool isFree)
    {
        base.SetFreeVisuel(isFree);
        if (isFree)
        {
            ClickIdleAnimation();
            TxtFree.Text = FreeText.ToString();
        }
    }
}
