using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class HandPlacementTests
{
    [Fact]
    public void TheHelpersHandPointsAtTheClaimWithoutCoveringItsWordsOrTheTabsBelow()
    {
        using var game = TestGame.WithCountyChosen();
        game.Tasks.StartNextTask();
        game.Upgrade(game.StartParticle, 5);
        game.WaitForTaskReward();
        game.RunUntil(() => game.Find<PlayerHelper>().Hint.IsHintVisible, within: 12);
        game.Run(1);

        AssertClear(game, game.Find<PlayerHelper>().Hint, game.Find<CounterTaskPopup>().Node);
    }

    [Fact]
    public void TheTutorialsHandTapsTheLaboratoryTabWithoutCoveringItsWords()
    {
        using var game = TestGame.Start(new TestSetup()).PlayUpTo(TutorialStage.OpenLaboratory);
        game.Run(1);

        AssertClear(game, game.Tutorial.Hint!, game.Find<LabUpgradesButton>().Node);
    }

    /// <summary>The glove's picture, with its clear corners left out, lies over none of the target's words nor any other button.</summary>
    private static void AssertClear(TestGame game, HintsController hint, Node target)
    {
        var glove = hint.Hand.ClickHint.Find("Glove")!;
        for (var time = 0f; time < 1.2f; time += 0.1f)
        {
            var area = glove.ScreenBounds.Grown(-glove.ScreenBounds.Width * 0.18f);
            foreach (var label in target.FindAll<Label>().Where(label => label.IsOnScreen && label.Text != ""))
            {
                Assert.False(area.Overlaps(label.Node.ScreenBounds), $"The glove covers \"{label.Text}\".");
            }
            var others = game.FindAll<Button>().Where(button => button.IsRunning && !button.Node.ScreenBounds.Overlaps(target.ScreenBounds));
            Assert.DoesNotContain(others, button => area.Overlaps(button.Node.ScreenBounds));
            game.Run(0.1f);
        }
    }
}
