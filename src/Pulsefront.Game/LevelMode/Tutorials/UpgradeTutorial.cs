/*
 * Hides all lab pages but the first, along with the settings and goal buttons, then guides the
 * player through a first purchase. The lab button appears once the narrator's phrase is dismissed,
 * and its click starts TutorialUpgradePage.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Lab;

namespace Pulsefront.Game.LevelMode.Tutorials;

/// <summary>Walks the player through buying the first entry of the first tree.</summary>
public sealed class UpgradeTutorial : ClickTutorial
{
    public int TargetLevel { get; init; } = 1;
    public required BaseButtonOld LabButton { get; init; }
    public required IReadOnlyList<UpgradesScreenPage> UpgradesScreenPages { get; init; }
    public required BaseButtonOld CloseUpgradeButton { get; init; }
    public required BaseButtonOld InfoCloseButton { get; init; }

    public override void Activate(Action? onComplete)
    {
        foreach (var page in UpgradesScreenPages.Skip(1))
        {
            page.LabPageButton.SetActive(false);
        }
        SettingButton.SetActive(false);
        GoalButton.SetActive(false);
        // Comes after the hiding, so the other buttons stay hidden for a player who has already
        // bought, too. At least one page is required.
        if (UpgradesScreenPages[0].BoughtFirstUpgrade)
        {
            onComplete?.Invoke();
            return;
        }
        // Singled out while still hidden, so that no level can be launched under the narrator.
        LabButton.SetActive(false);
        BaseButtonOld.SetTutorialButton(LabButton, () => TutorialUpgradePage(onComplete));
        // With no narrator present, Say goes on at once and the button shows without delay.
        Say(NarratorPhraseType.openUpgrade, () => LabButton.SetActive(true));
    }

    public void TutorialUpgradePage(Action? onComplete)
    {
        // The first page must have an upgrade button, and that one an info button: both are taken
        // as not null.
        var entry = UpgradesScreenPages[0].FirstUpgradeButton!;
        Lead([entry, entry.UpgradeInfoButton!, InfoCloseButton, CloseUpgradeButton], onComplete);
    }
}
