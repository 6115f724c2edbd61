using Pulsefront.Game.Guidance.Tutorial.Stages;

namespace Playtest.Shots;

/// <summary>The tutorial, as a new player meets it.</summary>
internal static class GuidanceShots
{
    [Shot("welcome")]
    public static TestGame Welcome() => At(TutorialStage.Welcome);

    [Shot("name-particle")]
    public static TestGame NameParticle()
    {
        var game = At(TutorialStage.NameParticle);
        game.Type("Sniffles");
        game.PressKey(Key.Enter);
        return game.Settle();
    }

    [Shot("tutorial-upgrade")]
    public static TestGame Upgrade() => At(TutorialStage.UpgradeParticle);

    [Shot("tutorial-connect")]
    public static TestGame Connect() => At(TutorialStage.Connect);

    private static TestGame At(TutorialStage stage)
    {
        var game = TestGame.Start().PlayUpTo(stage);
        game.Run(2.1f);
        return game;
    }
}
