/*
 * Checks that the pointing hand leaves text and other controls readable, for the helper as well as
 * the tutorial. Each test plays a real game to the moment a hint shows, lets the hand settle, and
 * passes the hint and its target to AssertClear. That method samples the hand over more than a
 * second of its animation, because the glove and the tap's ring move and fade.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class HandPlacementTests
{
    [Fact]
    public void TheHelpersHandPointsAtTheClaimWithoutCoveringItsWordsOrTheTabsBelow()
    {
        using var game = TestGame.WithCountyChosen();
        game.Tasks.StartNextTask();
        // Upgrading the first particle finishes the task just started, so that its reward waits to
        // be claimed and the helper has something to point at.
        game.Upgrade(game.StartParticle, 5);
        game.WaitForTaskReward();
        game.RunUntil(() => game.Find<PlayerHelper>().Hint.IsHintVisible, within: 12);
        game.Run(1);

        AssertClear(game, game.Find<PlayerHelper>().Hint, game.Find<CounterTaskPopup>().Node);
    }

    [Fact]
    public void TheHelpersHandLeavesTheNameOfAStateBesideTheClaimReadable()
    {
        using var game = TestGame.WithCountyChosen();
        game.Tasks.StartNextTask();
        game.Upgrade(game.StartParticle, 5);
        game.WaitForTaskReward();
        game.RunUntil(() => game.Find<PlayerHelper>().Hint.IsHintVisible, within: 12);
        var claim = game.Find<CounterTaskPopup>().Node;
        // Blank labels and those off the screen are passed over, as there would be nothing to keep
        // readable.
        var name = game.FindAll<Label>().First(label => label.Node.Name == "Name" && label.IsOnScreen && label.Text != "");

        // The map slides so that the name lies where a hand would point at the claim from the right.
        var rig = CameraController.Instance.Rig;
        var place = new Vector2(claim.ScreenBounds.Max.X + 250, claim.ScreenBounds.Centre.Y);
        // Moving the camera one way slides the map the other. A name 100 pixels right of the place
        // needs the camera 100 pixels further right, divided by the pixels per unit to give map
        // units.
        rig.Position += (name.Node.ScreenPosition - place) / rig.Camera.PixelsPerUnit;
        game.Run(1);
        // Makes sure the name really reached the spot; if the camera had not followed, the check
        // below could pass with the name nowhere near the hand.
        Assert.InRange(Vector2.Distance(name.Node.ScreenPosition, place), 0, 40);

        AssertClear(game, game.Find<PlayerHelper>().Hint, claim, alsoClear: [name]);
    }

    [Fact]
    public void TheTutorialsHandTapsTheLaboratoryTabWithoutCoveringItsWords()
    {
        // The tutorial has its own hint, apart from the helper's, and CurrentStage holds the
        // target it points at.
        using var game = TestGame.Start(new TestSetup()).PlayUpTo(TutorialStage.OpenLaboratory);
        game.Run(1);

        AssertClear(game, game.Tutorial.Hint!, game.Find<LabUpgradesButton>().Node);
    }

    [Fact]
    public void InTheCharacterWindowTheTutorialsHandLeavesEachTargetsWordsAndTheOtherControlsClear()
    {
        using var game = TestGame.Start(new TestSetup()).PlayMainTutorial();
        // Research, a second state and claimed tasks are what brings on the character stage after
        // the main tutorial.
        game.Research<VaultYieldUpgrade>(5);
        game.SpreadTo(2);
        game.ClaimFinishedTasks();
        game.PlayUpTo(TutorialStage.OpenCharacter).FollowStage();

        foreach (var stage in (TutorialStage[])[TutorialStage.ChangeGender, TutorialStage.StartEditingName,
            TutorialStage.PickItem, TutorialStage.EquipItem, TutorialStage.CloseCharacter])
        {
            // The pause lets the hand reach the new target before sampling starts. The target is
            // known only as an interactible, so it is cast to Component to get at its node.
            game.PlayUpTo(stage).Run(1.3f);
            AssertClear(game, game.Tutorial.Hint!, ((Component)game.Tutorial.CurrentStage!.CurrentInteractible!).Node, $"{stage}: ");
        }
    }

    [Fact]
    public void InTheMarketsStagesTheTutorialPointsWithoutCoveringWordsOrTheZoomButtons()
    {
        using var game = TestGame.Start(new TestSetup()).PlayMainTutorial();
        game.Research<VaultYieldUpgrade>(5);
        game.SpreadTo(2);
        game.ClaimFinishedTasks();
        game.PlayUpTo(TutorialStage.CloseCharacter).FollowStage();
        // Between the character and market stages the game has to be moved on by hand. With no
        // stage running, the newest state is infected and the next one unlocked; any stage that
        // comes up is followed. First throws when no state can be unlocked, so the test fails
        // there instead of idling.
        while (game.RunningStage != TutorialStage.OpenMarket)
        {
            if (game.RunningStage is null)
            {
                game.Infect(game.NewestState);
                game.Unlock(game.Country.States.First(state => state.IsAbleToUnlock));
            }
            else
            {
                game.FollowStage();
            }
        }

        foreach (var stage in (TutorialStage[])[TutorialStage.OpenMarket, TutorialStage.PreviewSkin])
        {
            game.PlayUpTo(stage).Run(1.3f);
            AssertClear(game, game.Tutorial.Hint!, ((Component)game.Tutorial.CurrentStage!.CurrentInteractible!).Node, $"{stage}: ");
        }
    }

    /// <summary>
    /// The glove's picture, with its clear corners left out, or the arrow that stands in for it, lies over no words of the
    /// target's canvas nor any other button, and the tap's ring, while it shows, crosses none of those words either.
    /// </summary>
    private static void AssertClear(TestGame game, HintsController hint, Node target, string stage = "", Label[]? alsoClear = null)
    {
        var (glove, arrow) = (hint.Hand.ClickHint.Find("Glove")!, hint.Hand.ClickHint.Find("Arrow")!);
        var ring = hint.Hand.ClickHint.Find("Ripple")!;
        // The step matches the Run at the end of the loop, so each pass looks at the hand a tenth
        // of a second later.
        for (var time = 0f; time < 1.2f; time += 0.1f)
        {
            // A glove 100 wide is taken in by 18, which discounts its clear corners. At zero
            // opacity the glove is not the one showing, so the arrow is measured, at its full
            // bounds.
            var area = glove.Opacity > 0 ? glove.ScreenBounds.Grown(-glove.ScreenBounds.Width * 0.18f) : arrow.ScreenBounds;
            // The target's own words count as well. Labels on other canvases are left out unless
            // the caller names them, as with a state's name on the map. The list is gathered anew
            // on each pass, so moving labels are judged where they are now.
            var words = game.FindAll<Label>().Where(label => label.IsOnScreen && label.Text != "" && label.Node.Canvas == target.Canvas)
                .Concat(alsoClear ?? []);
            foreach (var (label, text) in words.Select(label => (label, label.TextBounds.Transformed(label.Node.PlaneToScreen))))
            {
                Assert.False(area.Overlaps(text), $"{stage}The glove covers \"{label.Text}\".");
                // A ring at a quarter opacity or less is too faint to hide words and is not
                // checked.
                Assert.False(ring.Opacity > 0.25f && ring.ScreenBounds.Grown(-ring.ScreenBounds.Width * 0.15f).Overlaps(text),
                    $"{stage}The ring crosses \"{label.Text}\".");
            }
            // An empty slot takes no tap, but its outline tells what goes there.
            var others = game.FindAll<Button>().Where(button => button.IsRunning).Select(button => button.Node)
                .Concat(game.FindAll<ItemSlot>().Where(slot => slot.IsRunning).Select(slot => slot.Node))
                .Where(other => !other.ScreenBounds.Overlaps(target.ScreenBounds));
            // Controls that overlap the target were filtered out above, since pointing at the
            // target cannot avoid them. The first one left that is covered gives the failure its
            // name.
            var covered = others.FirstOrDefault(other => area.Overlaps(other.ScreenBounds));
            Assert.True(covered is null, $"{stage}The glove covers {covered?.Name}.");
            game.Run(0.1f);
        }
    }
}
