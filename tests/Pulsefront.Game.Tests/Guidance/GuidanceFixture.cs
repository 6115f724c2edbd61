/*
 * Gives the guidance tests a small scene and the helpers to script a tutorial in it. The scene is
 * built with the Game property, before a derived test runs, and Tutorial then reads the controller
 * from its singleton. A test describes steps with Stage, passes them to Begin, and acts on Button,
 * Dot or a prop made by Spawn.
 */
using Pulsefront.Content.Guidance;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Game.Tests.Guidance;

/// <summary>A scene with the real tutorial and helper, a HUD button on the left and an object of the map on the right.</summary>
public abstract class GuidanceFixture : IDisposable
{
    protected const TutorialActionType Lab = TutorialActionType.labUpgrades;
    protected const TutorialActionType Connect = TutorialActionType.connectParticles;

    protected TestGame Game { get; } = TestGame.WithScene(scene =>
    {
        // The camera is raised off the map's plane, and is there before the tutorial and helper
        // are added.
        scene.Child().Raised(20).Add(new Camera());
        var hud = scene.Child("Hud").Overlay(DrawOrders.Hud);
        hud.Child("Button").At(-300, 0).Add(new Prop(Lab));
        hud.Child("Dot").At(300, 0).Add(new MapProp(Connect));
        scene.AddTutorial();
        scene.AddPlayerHelper();
    });

    protected static TutorialController Tutorial => TutorialController.Instance;

    /// <summary>
    /// Chosen by name, because a MapProp is a Prop too and so are the newcomers that Spawn adds.
    /// </summary>
    private protected Prop Button => Game.Find<Prop>(prop => prop.Node.Name == "Button");
    private protected Prop Dot => Game.Find<MapProp>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Builds a stage that locks everything but its target. Without a condition it may start at
    /// once; entered runs when the stage is selected and done when its target is acted on.
    /// </summary>
    protected static TutorialInstructions Stage(
        TutorialActionType action, Predicate<IInteractible> target, Func<bool>? when = null,
        Action? entered = null, Action? done = null) => new()
        {
            ActionType = action,
            TargetInteractible = target,
            ActivationCondition = when ?? (() => true),
            LockOthers = true,
            OnSelectThisStage = entered,
            OnInteractibleAction = done,
        };

    /// <summary>Starts the tutorial and waits out its delay.</summary>
    protected void Begin(params TutorialInstructions[] stages)
    {
        // The stages have to be set before Init, which starts the tutorial on them.
        Tutorial.Stages = stages;
        Tutorial.Init(isTutorialLevel: true, useDelayForTutorial: false, levelWasPlayedEarlier: true);
        Game.Run(0.6f);
    }

    /// <summary>
    /// Adds a prop while the game is running and announces it through the existing button's
    /// interaction, so that listeners learn of a target that was not there at the start.
    /// </summary>
    private protected Prop Spawn(TutorialActionType action)
    {
        var prop = Game.FindNode("Hud").Child("Newcomer").At(0, 600).Add(new Prop(action));
        Button.Interaction.ReportCreated(prop);
        return prop;
    }
}
