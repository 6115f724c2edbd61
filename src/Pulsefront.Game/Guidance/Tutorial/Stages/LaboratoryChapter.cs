/*
 * Leads from the first particle at its top level to the vault upgrade whose unlocking completes
 * the main tutorial. LabPoints holds that particle's panel open while the narrator speaks, and
 * finishing it lets the panel go. OpenLaboratory and UnlockVaultUpgrade wait for the same action,
 * labUpgrades, and are told apart by the button that reports it.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The first lab point and the laboratory, with which the main tutorial ends.</summary>
internal sealed class LaboratoryChapter(StageScene scene) : Chapter(scene)
{
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Tell(TutorialStage.LabPoints, NarratorPhraseType.lab_points_0).Framing(Any<UpgradeVirusPanel>()).Projected() with
        {
            ActionType = TutorialActionType.labPoints,
            ActivationCondition = () => IsFinished(TutorialStage.PraiseConnection) && MaxedParticle is not null,
            OnSelectThisStage = UnlessFinished(TutorialStage.LabPoints, HoldPanelOpen),
            OnInteractibleAction = ClosePanel,
        },
        Present(TutorialStage.OpenLaboratory, TutorialActionType.labUpgrades, Any<LabUpgradesButton>())
            .Saying(NarratorPhraseType.lab_points_1),
        Await(TutorialStage.UnlockVaultUpgrade, TutorialActionType.labUpgrades, Any<UnlockVaultUpgradeButton>())
            .Pointing(TutorialHintType.click) with
        {
            UseScreenSpace = true,
            OnSelectThisStage = UnlessFinished(TutorialStage.UnlockVaultUpgrade, OpenVault),
            OnInteractibleAction = CompleteMainTutorial,
        },
    ];

    /// <summary>
    /// Looked up anew at each read, because which particle is at its top level can change.
    /// </summary>
    private VirusDot? MaxedParticle => Scene.Level.GetParticleWithCondition(static dot => dot.IsActive && dot.IsMaxUpgradeLevel);

    /// <summary>
    /// LabPoints frames the upgrade panel, so the panel has to be open for it. The guard at the
    /// stage keeps later loads from opening it again, while ClosePanel does run at those loads.
    /// </summary>
    private void HoldPanelOpen()
    {
        MaxedParticle?.ShowUpgradePanel(correctCamPos: false);
        Scene.Level.VirusUpgradePopup.DisallowHiding();
    }

    private void ClosePanel()
    {
        // HoldPanelOpen has forbidden hiding, so it is allowed again before the panel is told to
        // hide.
        Scene.Level.VirusUpgradePopup.AllowHiding();

        // At a later load there may be none: a plane gives a particle new levels.
        MaxedParticle?.HideUpgradePanel();
    }

    private void OpenVault()
    {
        var vault = Scene.Canvas.VaultUpgradeWindow;
        if (!vault.IsShown)
        {
            vault.Show();
        }

        // The vault outlives a restart, so all of it may be unlocked already.
        if (vault.UnlockPrice is null)
        {
            // With no price left there is nothing for the player to unlock here, and the stage
            // would go on waiting. The report is made through the button because only the stage's
            // own target can finish it.
            vault.UnlockVaultUpgradeButton.Interaction.Report(TutorialActionType.labUpgrades);
        }
    }

    /// <summary>
    /// Runs at every load once UnlockVaultUpgrade is finished, which sets the controller's
    /// completion flag again. Anything added here is repeated in the same way.
    /// </summary>
    private void CompleteMainTutorial()
    {
        Scene.Canvas.ShowEndTutorualObjects();
        Scene.Tutorial.CompleteMainTutorial();
        TasksController.Instance.StartNextTask();
    }
}
