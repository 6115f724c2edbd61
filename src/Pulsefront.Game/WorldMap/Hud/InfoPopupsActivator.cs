/*
 * Keeps two independent switches, one for price popups and one for income popups, which Init
 * builds over the same particle list. Each call flips its own switch and shows or hides that popup
 * across the list; before Init the calls do nothing.
 */
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>The developer's switches for the price and income formulas over a country's particles.</summary>
public sealed class InfoPopupsActivator : Component
{
    private ActivateInfoPopupInstruction? _activetePriceInfoInstruction;
    private ActivateInfoPopupInstruction? _activeteIncomeInfoInstruction;

    public void Init(IReadOnlyList<VirusDot> viruses)
    {
        _activetePriceInfoInstruction = new(viruses, dot => dot.TryShowBuyPriceInfo(), dot => dot.HideBuyPriceInfo());
        _activeteIncomeInfoInstruction = new(viruses, dot => dot.TryShowIncomeInfoPopup(), dot => dot.HideIncomeInfoPopup());
    }

    public void ChangeActivePriceInfoPopups() => _activetePriceInfoInstruction?.ChangeActiveState();

    public void ChangeActiveIncomeInfoPopups() => _activeteIncomeInfoInstruction?.ChangeActiveState();
}
