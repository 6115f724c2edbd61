/*
 * Plays a new game up to chosen tutorial moments and hands it back for the picture. Stages of the
 * main tutorial go through At, which starts afresh and plays straight to the stage. Stages that
 * follow it go through Later, which first finishes the main tutorial and builds up the progress
 * they wait for. Claim uses neither: it begins with the county chosen, earns a task's reward and
 * then moves the camera itself.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.WorldMap.Cameras;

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

    [Shot("tutorial-top-level")]
    public static TestGame TopLevel() => At(TutorialStage.LabPoints);

    /// <summary>The helper's hand on the first task's reward, with a state's name where a hand from the right would lie.</summary>
    [Shot("tutorial-claim")]
    public static TestGame Claim()
    {
        var game = TestGame.WithCountyChosen();
        game.Tasks.StartNextTask();
        game.Upgrade(game.StartParticle, 5);
        game.WaitForTaskReward();
        game.RunUntil(() => game.Find<PlayerHelper>().Hint.IsHintVisible, within: 12);
        var claim = game.Find<CounterTaskPopup>().Node.ScreenBounds;
        var name = game.FindAll<Label>().First(label => label.Node.Name == "Name" && label.IsOnScreen && label.Text != "");
        // The camera moves by the gap between the name and the wanted point, turned from pixels
        // into world units, so the name slides the other way and lands on that point. The point
        // lies 250 pixels right of the reward card, level with its centre. With the name at x 900
        // and the card's right edge at 450, the gap is 900 - 700 = 200 pixels.
        var rig = CameraController.Instance.Rig;
        rig.Position += (name.Node.ScreenPosition - new Vector2(claim.Max.X + 250, claim.Centre.Y)) / rig.Camera.PixelsPerUnit;
        game.Run(1);
        return game;
    }

    [Shot("tutorial-name-tag")]
    public static TestGame NameTag() => Later(TutorialStage.StartEditingName);

    [Shot("tutorial-pick-item")]
    public static TestGame PickItem() => Later(TutorialStage.PickItem);

    [Shot("tutorial-market")]
    public static TestGame Market() => Later(TutorialStage.OpenMarket);

    [Shot("tutorial-skin")]
    public static TestGame Skin() => Later(TutorialStage.PreviewSkin);

    private static TestGame At(TutorialStage stage)
    {
        var game = TestGame.Start().PlayUpTo(stage);
        game.Run(2.1f);
        return game;
    }

    /// <summary>A stage after the main tutorial, with the states spread that open the character and the market.</summary>
    private static TestGame Later(TutorialStage stage)
    {
        var game = TestGame.Start().PlayMainTutorial();
        game.Research<VaultYieldUpgrade>(5);
        game.SpreadTo(2);
        game.ClaimFinishedTasks();
        // The comparison leans on the order in which TutorialStage declares its stages: OpenMarket
        // and those after it need more states than the two spread above.
        if (stage >= TutorialStage.OpenMarket)
        {
            game.PlayUpTo(TutorialStage.CloseCharacter).FollowStage();
            while (game.RunningStage != TutorialStage.OpenMarket)
            {
                // A running stage is followed to its end before anything else. Only when none is
                // running does the loop infect the newest state and unlock another, and it repeats
                // this until OpenMarket starts. First throws once no state can be unlocked, so the
                // loop cannot go round without progress.
                if (game.RunningStage is not null)
                {
                    game.FollowStage();
                    continue;
                }
                game.Infect(game.NewestState);
                game.Unlock(game.Country.States.First(state => state.IsAbleToUnlock));
                game.Run(1);
            }
        }

        game.PlayUpTo(stage).Run(1.3f);
        return game;
    }
}
