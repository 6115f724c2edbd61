/*
 * Exercises the developer's cheat menu: money grants, time scale, auto-play, overlays, information
 * windows, screenshots and the on-screen log. Most tests begin with WithCheats, which returns a
 * game with two states unlocked and the menu already open, and then click captions as a developer
 * would. Those about the tutorial or the level mode start their own game instead, as they need
 * another starting point. Two tests compare screen rectangles, so moving a tool or a part of the
 * HUD can break them.
 */
using Pulsefront.Content;
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation.Debugging;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.Foundation.Cheats;

public class CheatMenuTests
{
    [Fact]
    public void TheGrantsPayEvenWhileTimeStandsStill()
    {
        using var game = WithCheats();
        game.ClickCaption("×0");
        var (gold, labPoints, time) = (game.Gold, game.LabPoints, Time.Elapsed);
        Array.ForEach(["> 1M", "> 1T", "> 1AA", "> 1AB", "> 10000"], game.ClickCaption);
        // The four gold grants are 10^6, 10^12, 10^15 and 10^18, which add up to the number here;
        // the last caption pays lab points. Time.Elapsed is compared too, to prove that the
        // payment needed no game time.
        Assert.Equal((gold + 1_001_001_000_001_000_000, labPoints + 10_000, time), (game.Gold, game.LabPoints, Time.Elapsed));

        game.ClickCaption("×10");
        time = Time.Elapsed;
        game.Run(1);
        Assert.Equal(10, Time.Elapsed - time, 0.01);
    }

    [Fact]
    public void TheLevelModeHasItsOwnGrants()
    {
        // The same caption that pays lab points on the map pays level money in this mode.
        using var game = TestGame.Start(DeveloperPlay.WithCode with { Mode = GameMode.Levels }).OpenCheats();
        var before = game.LevelMoney;
        game.ClickCaption("> 10000");
        Assert.Equal(before + 10_000, game.LevelMoney);
    }

    [Fact]
    public void TheAutoPlayerWaitsForItsButtonAndGoesOnWithTheMenuClosed()
    {
        using var game = WithCheats();
        game.ClickCaption("> 1AB");
        game.Run(3);
        // Gold alone must not set the player going; three seconds pass without a purchase before
        // the start button is clicked.
        Assert.DoesNotContain(game.NewestState.Viruses, dot => dot.IsActive);

        game.ClickCaption("Start auto-play");
        game.CloseCheatWindow();
        game.Hurry(() => game.Country.GetUnlockedStatesCount() == 3);
    }

    [Fact]
    public void TheAutoPlayerRestsThroughTheStagesAndBuysTheStatesThatItUnlocks()
    {
        using var game = TestGame.Start(DeveloperPlay.WithCode);
        game.PlayMainTutorial().OpenCheats();
        game.ClickCaption("> 1AB");
        game.ClickCaption("Start auto-play");
        game.CloseCheatWindow();
        // Waits for a tutorial stage that locks actions, the state in which the auto-player has to
        // keep still.
        game.Hurry(() => game.Tutorial.IsCurrentStageLockingActions);
        var stage = game.RunningStage;
        // Coarse frames make the minute cheap, 240 frames in all. The stage and the count of
        // states must be unchanged after it.
        game.FrameSeconds = 0.25f;
        game.Run(60);
        Assert.Equal((stage, 1), (game.RunningStage, game.Country.GetUnlockedStatesCount()));

        // Whatever a stage locked is free again, and nothing is left unoffered.
        game.Hurry(() =>
        {
            // The stages wait for the player's own actions, so the test follows them while the
            // auto-player does the rest. Reaching three states with the newest one fully bought
            // shows that it resumed after each lock.
            game.FollowStages();
            return game.Country.GetUnlockedStatesCount() >= 3 && game.NewestState.Viruses.All(dot => dot.IsActive);
        });
    }

    [Fact]
    public void AStageThatEndsDoesNotStartAnAutoPlayerThatWasNeverStarted()
    {
        using var game = TestGame.Start(DeveloperPlay.WithCode);
        game.PlayMainTutorial().OpenCheats();
        game.ClickCaption("> 1AB");
        game.CloseCheatWindow();
        // With no auto-player running, these levels are bought by hand to move the game on to a
        // locking stage.
        game.Upgrade(game.NewestState.Viruses.First(dot => dot.IsActive), levels: 10);
        game.Hurry(() => game.Tutorial.IsCurrentStageLockingActions);
        game.Hurry(() =>
        {
            game.FollowStages();
            return !game.Tutorial.IsCurrentStageLockingActions;
        });
        game.Run(5);

        // The end of a stage may resume a player that was resting but must not start an idle one.
        // The log is searched because a start leaves a line there.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Start auto play", StringComparison.Ordinal));
    }

    [Fact]
    public void TheOverlaysComeAndGo()
    {
        using var game = WithCheats();
        // Each click flips an overlay, so the first pass must turn both on and the second both
        // off.
        foreach (var isOn in new[] { true, false })
        {
            game.ClickCaption("Price overlays");
            game.ClickCaption("Income overlays");
            Assert.Equal(isOn, game.Find<VirusPriceInfoPopup>().IsRunning);
            Assert.Equal(isOn, game.Find<VirusIncomeInfoPopup>().IsRunning);
        }
    }

    /// <summary>
    /// A table whose particle lies beyond the edge goes with it, rather than show a cut part of itself; nor does it slide
    /// under the developer's tab and pause button.
    /// </summary>
    [Fact]
    public void AFormulaTableIsShownWholeOrNotAtAllAndClearOfTheTab()
    {
        using var game = TestGame.WithStatesUnlocked(12, setup: DeveloperPlay.WithCode).OpenCheats();
        game.Buy(game.NextToBuy(game.NewestState)!);
        game.ClickCaption("Price overlays");
        game.ClickCaption("Income overlays");
        game.ClickCaption("Frame rate");
        game.CloseCheatWindow();
        game.Scroll(Screen.Centre, 3);
        var tools = new[] { game.FindNode("MenuButton"), game.FindNode("Pause") };
        var rig = CameraController.Instance.Rig;
        for (var step = 0; step < 12; step++)
        {
            // Moves the camera by 60 screen pixels, converted to world units at the current zoom.
            // Twelve steps make 720 pixels, enough for tables to meet the edge on the way.
            rig.Position += new Vector2(60 / rig.Camera.PixelsPerUnit, 0);
            game.Run(0.1f);
            var tables = game.FindAll<VirusPriceInfoPopup>().Select(table => table.Node)
                .Concat(game.FindAll<VirusIncomeInfoPopup>().Select(table => table.Node))
                .Select(node => node.Find("Table")!).Where(table => table.IsActiveInHierarchy);
            foreach (var table in tables)
            {
                var bounds = table.ScreenBounds;
                // Shrinking the screen by a pixel lets a table that merely touches the edge count
                // as outside.
                var isOut = !bounds.Overlaps(Screen.Bounds.Grown(-1));
                // A table equal to its own intersection with the screen lies wholly inside;
                // anything between that and outside is a cut table.
                Assert.True(isOut || bounds == bounds.Intersect(Screen.Bounds), $"{table} is cut at {bounds}.");
                Assert.DoesNotContain(tools, tool => !isOut && tool.ScreenBounds.Overlaps(bounds));
            }
        }
    }

    [Fact]
    public void TheInformationWindowsShowTheAwardsAsTheyStandWhenOpened()
    {
        using var game = WithCheats();
        var (doctor, tips) = (game.Find<FlyDoctorInfoWindow>(), game.Find<GoldTipsInfoWindow>());
        // Everything is bought after the windows were found but before they are opened, so texts
        // filled in earlier would show outdated awards.
        game.BuyAll(game.NewestState);
        foreach (var caption in new[] { "Doctor", "Gold tips", "Offline" })
        {
            game.ClickCaption(caption);
            game.CloseCheatWindow();
        }

        var awards = AwardCalculator.Instance;
        Assert.Equal($"{awards.VirusCost}", doctor.TxtVirusCost.Text);
        Assert.True(BigInteger.Parse(doctor.TxtResult.Text) > 0);
        Assert.Equal($"{awards.GetAwardByBuyProgression(tips.GoldTipsParameters)}", tips.TxtResult.Text);
        Assert.Equal(
            $"{game.Find<OfflineIncome>().Data.VirusSumIncome}", game.Find<OfflineIncomeInfoWindow>().TxtVirusSumIncome.Text);
    }

    [Fact]
    public void AScreenshotSkipsTheNumbersThatAreTaken()
    {
        using var game = WithCheats();
        var files = game.Setup.Files;
        files.WriteText(Shot(1), "older");
        game.PressKey(Key.Space);

        Assert.Equal("older", files.ReadText(Shot(1)));
        // Bytes 1 to 3 of a PNG file spell its name, so this shows that a real image went to
        // number 2, the first one free.
        Assert.Equal("PNG"u8.ToArray(), files.ReadBytes(Shot(2))![1..4]);

        static string Shot(int number) => $"Assets/Screenshots/Sreenshot0{number}_1242x2688__SceneIDmap.png";
    }

    [Fact]
    public void TheDebugOverlayKeepsThirteenLinesForSixSecondsAndTimesEvents()
    {
        using var game = WithCheats();
        // Logged before the overlay is switched on, so it must be dropped. Otherwise it would take
        // a place among the lines counted below.
        ScreenMessageController.ScreenLog("too early");
        Assert.Equal(60, game.Platform.TargetFrameRate);
        game.ClickCaption("Frame rate");
        // Switching on the frame rate display also lowers the target from 60 to 30 frames a
        // second.
        Assert.Equal(30, game.Platform.TargetFrameRate);

        var overlay = game.Find<ScreenMessageController>();
        Enumerable.Range(1, 14).ToList().ForEach(number => ScreenMessageController.ScreenLog($"{number}"));
        // Thirteen lines are kept, so the fourteenth message pushes out "1" and the list runs from
        // "2" to "14".
        Assert.Equal(("2", "14"), (overlay.Lines[0].Text, overlay.Lines[^1].Text));

        ScreenMessageController.StartTimeDecorator("forgotten");
        // This wait clears the numbered lines and is also too long for the first timing, so
        // stopping "forgotten" writes nothing and "load" is the only line left.
        game.Run(20.1f);
        ScreenMessageController.StartTimeDecorator("load");
        game.Run(1.5f);
        ScreenMessageController.StopTimeDecorator("forgotten");
        ScreenMessageController.StopTimeDecorator("load");
        // Summed frame times can fall just short of 1.5 seconds, and 1499 is then as right as
        // 1500.
        Assert.Matches(@"^Event load\. Time: (1499|1500) ms$", Assert.Single(overlay.Lines, line => line.Text != "").Text);

        game.CloseCheatWindow();
        game.ClickCaption("Pause");
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheTabThePauseButtonAndTheLogLieClearOfTheFrame()
    {
        using var game = TestGame.WithStatesInfected(2, setup: DeveloperPlay.WithCode).OpenCheats();
        game.ClickCaption("Frame rate");
        // Fills the log to its limit so that the check covers the most room it can take.
        Enumerable.Range(1, ScreenMessageController.MostLines).ToList().ForEach(number => ScreenMessageController.ScreenLog($"Line {number}"));
        // The open menu lies over the pause button, which must not take the clicks meant for the menu's own buttons.
        game.ClickAt(game.FindNode("Pause").ScreenBounds.Centre);
        Assert.Equal(1, Time.Scale);
        game.CloseCheatWindow();
        game.Run(0.5f);

        var overlay = game.Find<ScreenMessageController>();
        // The text's own bounds are used, as a label's node may be larger than what is drawn, and
        // they are turned into screen coordinates to compare with the HUD.
        var lines = overlay.Lines.Prepend(overlay.TxtFrameRate).Select(line => line.TextBounds.Transformed(line.Node.PlaneToScreen));
        var tools = new[] { game.FindNode("MenuButton").ScreenBounds, game.FindNode("Pause").ScreenBounds }.Concat(lines).ToList();
        // The celebration's headline passes in a few seconds, and the log may cross it meanwhile.
        var headline = game.FindNode("Hud").Find("Headline")!.FindAll<Label>();
        var frame = game.FindNode("Hud").FindAll<Component>().Except(headline)
            .Where(part => part is Control or Label && part.IsRunning).Select(part => part.Node).ToList();
        // Without this the loop below would pass on an empty list and prove nothing.
        Assert.NotEmpty(frame);
        foreach (var (tool, part) in tools.SelectMany(tool => frame.Select(part => (tool, part))))
        {
            Assert.False(tool.Overlaps(part.ScreenBounds), $"{tool} lies over {part}.");
        }
    }

    private static TestGame WithCheats() => TestGame.WithStatesUnlocked(2, setup: DeveloperPlay.WithCode).OpenCheats();
}
