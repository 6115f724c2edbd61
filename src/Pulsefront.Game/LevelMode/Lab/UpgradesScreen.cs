using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>The lab: one page for each tree, and a mark while anything in it can be bought.</summary>
public sealed class UpgradesScreen : PanelBase
{
    public required IReadOnlyList<UpgradesScreenPage> Pages { get; init; }
    public required Node AbleToBuyArrow { get; init; }

    public IReadOnlyList<ParticleUpgrade> ParticleUpgrades => [.. Pages.Select(static page => page.ParticleUpgrade)];

    public override void Show()
    {
        base.Show();
        Pages[0].Show();
    }

    public void PrepareButtons()
    {
        foreach (var page in Pages)
        {
            page.PrepareButtons();
            page.OnShow += () => HideAllPages(page);
            page.OnByUpgrade += CheckAbleToBuy;
        }
    }

    // Every page is asked, since each lights a mark of its own.
    public void CheckAbleToBuy() => AbleToBuyArrow.SetActive(Pages.Count(static page => page.CheckAbleToBuy()) > 0);

    public void ActivateAllUpgrades()
    {
        foreach (var page in Pages)
        {
            page.LabPageButton.SetActive(true);
        }
    }

    private void HideAllPages(UpgradesScreenPage currentOpeningPage)
    {
        foreach (var page in Pages.Where(page => page != currentOpeningPage))
        {
            page.Hide();
        }
    }
}
