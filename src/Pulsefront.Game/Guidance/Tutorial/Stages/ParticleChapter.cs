/*
 * Teaches the player to upgrade the start particle and then to connect it to a neighbour marked
 * for the purpose. FirstParticle and ConnectTarget are looked up when first needed and kept once
 * found, and the conditions, predicates and panel actions share them. Upgrading ends with its
 * panels hidden; Connecting then waits in CanConnect until the connection is possible, and gives
 * the connector back to the player.
 */
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The first particle's first level and first connection.</summary>
internal sealed class ParticleChapter(StageScene scene) : Chapter(scene)
{
    public override IEnumerable<TutorialInstructions> Stages => [.. Upgrading, .. Connecting];

    /// <summary>Every county has a start particle; the chosen county's is the one that lives.</summary>
    private VirusDot? FirstParticle =>
        field ??= Scene.Level.GetParticleWithCondition(static dot => dot.IsActive && dot.UnlockOnStart);

    private VirusDot? ConnectTarget =>
        field ??= FirstParticle?.ParentState.Viruses.FirstOrDefault(static dot => dot.TutorialConnect);

    private IEnumerable<TutorialInstructions> Upgrading
    {
        get
        {
            // The lambda reads FirstParticle only when a button is tested, so building the stages
            // does not fix the particle before a county is chosen.
            var particle = Any<ShowParticleUpgradeScreenButton>(button => button.ParentVirus == FirstParticle);
            var upgrade = Any<UpgradeParticleButtonV2>();
            // SelectCounty is tested first, so that this condition does not look up and keep a
            // particle too early. A missing particle fails the pattern, and the stage waits.
            yield return Await(TutorialStage.OpenUpgradePanel, TutorialActionType.showParticleUpgradePanel, particle)
                .Saying(NarratorPhraseType.open_upgrade_particle_window).Pointing(TutorialHintType.click).Framing(particle) with
            {
                ActivationCondition = () => IsFinished(TutorialStage.SelectCounty) && FirstParticle is { IsAbleToUpgrade: true },
                OnSelectThisStage = CalmMap,
            };
            // After a quit the panel is closed again, so entering the stage opens it. The guard
            // stops this at loads after the stage is finished.
            yield return Await(TutorialStage.UpgradeParticle, TutorialActionType.upgradeParticle, upgrade)
                .Pointing(TutorialHintType.point_left).LookingAt(upgrade) with
            {
                OtherAllowedInteractibles = [Any<UpgradeParticleButtonV2>(button => button.ParentVirus == FirstParticle)],
                OnSelectThisStage = UnlessFinished(TutorialStage.UpgradeParticle, OpenPanel),
            };
            // The cast is needed because two bare method groups cannot be added. This finish
            // action has no guard, so the top panel is shown again at every load.
            yield return Tell(TutorialStage.PraiseUpgrade, NarratorPhraseType.upgrade_particle).Framing(particle) with
            {
                OnSelectThisStage = UnlessFinished(TutorialStage.PraiseUpgrade, OpenPanel),
                OnInteractibleAction = (Action)Scene.Canvas.ShowTopPanel + Scene.Level.HideAllUpgradesPanels,
            };
        }
    }

    private IEnumerable<TutorialInstructions> Connecting
    {
        get
        {
            var pair = Any<TutorialConnectionFocusTarget>(marker => marker.ParentParticle == FirstParticle);
            // ReleaseConnector has no guard on purpose of the load: EnterCounty in WelcomeChapter
            // switches AllowChangeAction off there too, and this switches it on again. That relies
            // on SelectCounty coming earlier in the stage order.
            yield return Tell(TutorialStage.AskForConnection, NarratorPhraseType.connect_particles_0).Framing(pair) with
            {
                ActivationCondition = CanConnect,
                OnSelectThisStage = ReleaseConnector,
            };
            // The hand drags from the first particle to the target. The connector is an
            // interactible itself, so it is allowed here by name.
            yield return Await(TutorialStage.Connect, TutorialActionType.connectParticles, other => other == ConnectTarget)
                .DraggingFrom(other => other == FirstParticle).LookingAt(pair) with
            {
                OtherAllowedInteractibles = [Any<DotsConnector>()],
            };
            yield return Tell(TutorialStage.PraiseConnection, NarratorPhraseType.connect_particles_1).Framing(pair) with
            {
                OnInteractibleAction = Scene.Canvas.ShowDownPanel,
            };
        }
    }

    private void CalmMap()
    {
        foreach (var dot in Scene.Level.Countries.SelectMany(static country => country.Viruses))
        {
            dot.SetForceAllowPlayAnimation(false);
        }

        Scene.Level.HideAllUpgradesPanels();
    }

    private void OpenPanel() => FirstParticle?.ShowUpgradePanel(correctCamPos: false);

    /// <summary>
    /// The target must still be inactive: one that is already active fails the pattern, and the
    /// lesson does not begin. Both particles are known to exist by the time the level is asked
    /// about the pair.
    /// </summary>
    private bool CanConnect() =>
        IsFinished(TutorialStage.PraiseUpgrade) && Scene.Canvas.IsShopAndSettingsScreensClosed()
        && FirstParticle is { } first && ConnectTarget is { IsActive: false } target
        && Scene.Level.IsCanConnectParticles(first, target);

    private void ReleaseConnector()
    {
        Scene.Connector.AllowChangeAction = true;

        // The player has most likely been upgrading, and the panel would hide the dot to be reached.
        Scene.Level.HideAllUpgradesPanels();
    }
}
