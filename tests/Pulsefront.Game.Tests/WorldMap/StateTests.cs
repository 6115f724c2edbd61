/*
 * Checks states on the map from several sides: names that stay readable, parts that fill,
 * neighbours that are offered and unlocked, the state the camera looks at, and what a save keeps.
 * The name tests compare screen rectangles from Words with the opacity from Shown, and MapStep
 * works out the camera move they need. The filling tests force a part's radius to separate painted
 * share from level. The others act on a running game, often restart it, and must then fetch states
 * and parts again from the new game.
 */
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tasks.Kinds;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Settings;
using Pulsefront.Game.Tests.Services.Analytics;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Hud;
using Pulsefront.Game.WorldMap.Navigation;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class StateTests
{
    /// <summary>Camera sizes from near to as far as the names are still drawn.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(16)]
    public void AnUnlockMarkerLeavesItsStatesNameReadableAtAnyZoom(float size)
    {
        using var game = TestGame.WithStatesInfected(1);
        game.ClaimFinishedTasks();
        // The offered states are fixed before the camera moves, and the list must not be empty or
        // the loop would check nothing.
        var offered = game.Country.States.Where(state => state.Visual.AbleToUnlockVisual.IsActive).ToList();
        Assert.NotEmpty(offered);
        foreach (var state in offered)
        {
            game.LookAt(state);
            CameraController.Instance.Rig.Size = size;
            game.Run(0.2f);
            var name = state.Visual.LockedVisual.FindAll<Label>().Single().Node.ScreenBounds;
            var marker = state.UnlockStateButton.Node.Find("Marker")!.Find("Plate")!;
            Assert.False(marker.ScreenBounds.Overlaps(name), $"The marker covers the name of {state.StateID}.");
        }
    }

    [Fact]
    public void NoStatesNameShowsUnderTheTaskCardAtAnyZoomStep()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        game.SkipToTask<SpendGoldTask>();
        game.LookAt(game.NewestState);
        var card = game.Find<CounterTaskPopup>().Node;
        // The button that zooms in has a negative Step, so this order puts zooming out first. The
        // second button then travels back from the far end, which covers the sizes in both
        // directions.
        var buttons = game.FindAll<ZoomButton>().OrderByDescending(button => button.Step).ToList();
        Assert.Equal(2, buttons.Count);
        foreach (var button in buttons)
        {
            for (var step = 0; step < 8; step++)
            {
                // Names fade over time, so each check waits for the fade after the last click.
                game.Run(0.6f);
                foreach (var state in game.Country.States.Where(state => state.Visual.LockedVisual.IsActiveInHierarchy))
                {
                    var name = state.Visual.LockedVisual.FindAll<Label>().Single();
                    // A name may lie under the card as long as it has faded to 5% or less.
                    Assert.False(Shown(name.Node) > 0.05f && Words(name).Overlaps(card.ScreenBounds),
                        $"The task card covers the name of {state.StateID} at size {CameraController.Instance.Rig.Size}.");
                }
                game.Click(button);
            }
        }
    }

    /// <summary>Pieces of the frame by name: the task card and the counters.</summary>
    [Theory]
    [InlineData("TaskCard")]
    [InlineData("Gold")]
    [InlineData("LabPoints")]
    public void AStatesNameFadesUnderAPieceOfTheFrameAndComesBackBeside(string piece)
    {
        using var game = TestGame.WithStatesUnlocked(2);
        var frame = game.Find<CounterTaskPopup>().Node.Canvas!.Node.Find(piece)!;
        CameraController.Instance.Rig.Size = 10;
        game.Run(0.6f);
        // Picks the clearly visible name nearest to the piece and inside the map's free room, so
        // it starts uncovered and needs only a short camera move.
        var name = game.Country.States.Where(state => state.Visual.LockedVisual.IsActiveInHierarchy)
            .Select(state => state.Visual.LockedVisual.FindAll<Label>().Single())
            .Where(label => Shown(label.Node) > 0.9f && MapHud.MapRoom.Contains(Words(label).Centre))
            .MinBy(label => Vector2.Distance(Words(label).Centre, frame.ScreenBounds.Centre))!;
        var rig = CameraController.Instance.Rig;
        var beside = rig.Position;

        rig.Position += MapStep(game, name, frame.ScreenBounds.Centre);
        game.Run(0.6f);
        // Guards the test itself: unless the words are really under the piece, a faded name would
        // prove nothing.
        Assert.True(Words(name).Overlaps(frame.ScreenBounds), "The camera left the name beside the piece.");
        Assert.True(Shown(name.Node) < 0.05f, $"The name shows under {piece}.");

        rig.Position = beside;
        game.Run(0.6f);
        Assert.True(Shown(name.Node) > 0.9f, "The name stays hidden beside the piece.");
    }

    /// <summary>How far the camera moves on the map to bring a name's words to a point of the screen.</summary>
    private static Vector2 MapStep(TestGame game, Label name, Vector2 to)
    {
        var rig = CameraController.Instance.Rig;
        var from = Words(name).Centre;
        // The scale and direction of the view are measured rather than assumed: x and y are the
        // screen moves caused by one map unit along each axis.
        var (x, y) = (Moved(Vector2.UnitX), Moved(Vector2.UnitY));
        var wanted = to - from;
        // Solves a * x + b * y = wanted by Cramer's rule. With x = (-50, 0), y = (0, 50) and
        // wanted = (100, 100), det is -2500 and the step is (-2, 2). The two measured moves must
        // not be parallel, or det is zero.
        var det = x.X * y.Y - x.Y * y.X;
        return new Vector2(wanted.X * y.Y - wanted.Y * y.X, x.X * wanted.Y - x.Y * wanted.X) / det;

        // Tries a step, reads the shift and puts the camera back. Each change needs a frame before
        // screen positions follow it, and the second frame keeps this trial from disturbing the
        // next.
        Vector2 Moved(Vector2 step)
        {
            rig.Position += step;
            game.Frame();
            var moved = Words(name).Centre - from;
            rig.Position -= step;
            game.Frame();
            return moved;
        }
    }

    private static Rect Words(Label label) => label.TextBounds.Transformed(label.Node.PlaneToScreen);

    /// <summary>
    /// Multiplies the opacities from the node up to the root, because a parent fades its children
    /// too: 0.5 under 0.5 shows as 0.25.
    /// </summary>
    private static float Shown(Node node)
    {
        var opacity = 1f;
        for (var up = node; up is not null; up = up.Parent)
        {
            opacity *= up.Opacity;
        }
        return opacity;
    }

    [Fact]
    public void APartNeedsBothItsPaintedShareAndTheTopLevel()
    {
        using var game = TestGame.WithCountyChosen();
        var (dot, part) = (game.StartParticle, game.StartParticle.InfectingStatePart);

        // Forces the whole part to be painted while its dot is below the top level, so a share of
        // 1 alone must not count as infected.
        part.SetRadius(10, 0);
        game.Run(3);
        Assert.Equal(1, part.InfectedPercent);
        Assert.False(part.WasFullyInfected);
        game.Upgrade(dot);
        game.RunUntil(() => part.WasFullyInfected, within: 0.3f);
        Assert.True(part.Visual.FilledVisualIsEnabled);

        // The reverse case: a dot at the top level whose paint has not had time to spread.
        var other = dot.ParentState.Viruses.First(next => next.TutorialConnect);
        game.Buy(other);
        game.Upgrade(other);
        game.Run(1);
        Assert.False(other.InfectingStatePart.WasFullyInfected);
    }

    [Fact]
    public void PaintingGoesOnForAMomentAfterTheFullFill()
    {
        using var game = TestGame.WithCountyChosen();
        var (dot, part) = (game.StartParticle, game.StartParticle.InfectingStatePart);
        part.SetRadius(10, 0);
        game.Run(3);
        game.Upgrade(dot);
        game.RunUntil(() => part.WasFullyInfected, within: 0.3f);

        // The ring is still on in the frame that reports the full infection and must be gone 0.1
        // seconds later.
        Assert.True(dot.Visual.Rings.MaxRadiusVisual.Node.IsActive);
        game.Run(0.1f);
        Assert.False(dot.Visual.Rings.MaxRadiusVisual.Node.IsActive);
    }

    [Fact]
    public void APartKeepsItsParticlesDashesInsideItsOwnShapeWhileItGrows()
    {
        using var game = TestGame.WithCountyChosen();
        var (dot, part) = (game.StartParticle, game.StartParticle.InfectingStatePart);
        var mask = part.Mask!;
        Assert.Same(part.Node.Children[0], mask.Node);
        Assert.Same(part.Visual.RegionMask, mask.Node);
        // The mask has to match the part's paintable shape, since the dashes are tested against it
        // below.
        Assert.Equal(part.Node.Get<PaintableTexture>()!.Shape.Bounds, mask.Shape.Bounds);
        Assert.True(mask.Node.IsActive);

        // The reach of the part's particle crosses the part's edge, so some dashes show and some must not.
        var dashes = dot.Visual.Rings.MaxRadiusVisual.Segments.Select(segment => segment.SegmentRenderer).ToList();
        game.Run(0.5f);
        Assert.Contains(dashes, dash => !dash.IsEnabled);
        Assert.Contains(dashes, dash => dash.IsEnabled);
        // Dash corners go from the dash to the map and on into the mask, so the product further
        // down puts the dash's plane first and this inverse second.
        Assert.True(Matrix3x2.Invert(mask.Node.Plane, out var mapToMask));
        foreach (var dash in dashes.Where(dash => dash.IsEnabled))
        {
            var (bounds, toMask) = (dash.Node.Bounds, dash.Node.Plane * mapToMask);
            // All four corners are needed, since a turned dash can leave the shape at a corner
            // that is neither Min nor Max.
            Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
            Assert.All(corners, corner => Assert.True(mask.Shape.Contains(Vector2.Transform(corner, toMask))));
        }

        part.SetRadius(10, 0);
        game.Run(3);
        game.Upgrade(dot);
        game.RunUntil(() => part.WasFullyInfected, within: 0.3f);
        game.Run(0.1f);
        Assert.False(mask.Node.IsActive);
    }

    [Fact]
    public void AFilledStateOffersItsNeighboursAndUnlockingOneWithdrawsTheRest()
    {
        using var game = TestGame.WithStatesInfected(1);
        var first = game.NewestState;
        game.KillAndRestart();
        game.Settle();
        // The variable first still points to the state from before the kill, so the running game's
        // counterpart is found by its StateID. The old object serves later for its income and dot
        // count.
        var neighbours = game.State(first.StateID).NeighboorStates;
        Assert.Equal(neighbours.ToHashSet(), [.. game.Country.States.Where(state => state.IsAbleToUnlock)]);

        // Takes a neighbour whose button can be reached on the screen, as a real click follows.
        var next = neighbours.First(state => game.PointOf(state.UnlockStateButton.Node) is not null);
        game.Click(next.UnlockStateButton);

        // Numbers start at 0, so the second state unlocked gets 1 while the counter shows 2.
        Assert.Equal(1, next.UnlockStateNumber);
        // The new state takes over the income and dot count of the state before it.
        Assert.Equal((first.MaxIncome, first.Viruses.Count), (next.MaxIncomePrevViruses.Value, next.PrevVirusesCount.Value));
        Assert.DoesNotContain(game.Country.States, state => state.IsAbleToUnlock);
        Assert.Equal("2", game.Find<RegionsCounter>().TxtCounter.Text);
    }

    [Fact]
    public void AClickOnAWindowOrTheBarDoesNotUnlockTheStateBeneath()
    {
        using var game = TestGame.WithStatesInfected(1);
        var next = game.NewestState.NeighboorStates[0];
        var camera = Camera.Main!;

        // Shifts the camera by the gap between the button and the map point now under (20, 100),
        // which puts the button exactly beneath that screen point.
        camera.Node.Position += next.UnlockStateButton.Node.Position - camera.ScreenToWorld(new(20, 100));
        game.ClickAt(new(20, 100));
        // The point is found while the map is still uncovered, then clicked again with the
        // settings window over it.
        var point = game.LookAt(next).Reach(next.UnlockStateButton.Node);
        game.Click(game.FindNode("Settings"));
        game.RunUntil(() => game.Find<SettingsWindow>().IsShown);
        game.ClickAt(point);

        Assert.False(next.IsUnlocked);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void StatesUnlockedAgainstMapOrderLoadWithTheNewestOnesValues(string economyOption)
    {
        // The income-led formulas price by the earlier state's income, so only they tell whose values were kept.
        var setup = new TestSetup();
        setup.Files.WriteText("remote-config.json", $$"""{ "economyOption": "{{economyOption}}" }""");
        using var game = TestGame.WithStatesUnlocked(3, "northeast", setup);
        // Makes sure that the newest state is not the last in map order, for otherwise loading in
        // map order would give the right values by chance.
        Assert.NotSame(game.NewestState, game.Country.GetUnlockedStates()[^1]);
        var (newest, cost) = (game.NewestState.StateID, game.Find<AwardCalculator>().VirusCost);

        game.QuitAndRestart();

        Assert.Equal(cost, game.Find<AwardCalculator>().VirusCost);
        Assert.Equal(newest, game.Level.CurrentlyActiveState?.StateID);
    }

    [Fact]
    public void ACompletedStateEndsItsPeriodTwiceAndTheNextBeginsWithItsFirstParticle()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        // Unlocking the second state does not make it active: number 0 stays so until something is
        // bought in the new one.
        Assert.Equal(0, game.Level.CurrentlyActiveState?.UnlockStateNumber);

        game.BuyAll(game.NewestState);
        game.SwitchWindows();

        // Three ends are expected in this order: the first state's completion, the switch away
        // from it, and the suspension.
        Assert.Collection(
            game.Events(AnalyticsManager.File).Where(line => line.StartsWith("state_end", StringComparison.Ordinal)),
            line => Assert.Contains("=complete", line),
            line => Assert.Contains("=switch_state", line),
            line => Assert.Contains("=app_suspend", line));
        Assert.Same(game.NewestState, game.Level.CurrentlyActiveState);
    }

    [Fact]
    public void AStartLooksAtTheStateLastPlayedAndNotAtOneFromAnEarlierRun()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        // The second state is unlocked but nothing has been bought there, so Washington still
        // counts as last played.
        Assert.Equal("Washington", LookedAtAfterRestart());
        game.BuyAll(game.NewestState);
        Assert.Equal(game.NewestState.StateID, LookedAtAfterRestart());

        string? LookedAtAfterRestart()
        {
            game.QuitAndRestart();
            string? name = null;
            // Subscribes to the restarted game before it settles and keeps the last state
            // reported, or null if none was.
            game.Level.StateChecker.OnUpdateCurrentLookingState += state => name = state?.StateID;
            game.Settle();
            return name;
        }
    }

    [Fact]
    public void TheStateLookedAtFollowsAPartThatStopsOrStartsUnderAStillCamera()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        State? looked = null;
        game.Level.StateChecker.OnUpdateCurrentLookingState += state => looked = state;
        game.Settle();
        var seen = Assert.IsType<State>(looked);
        // The colliders are listed once, so that the same ones are switched off and on again while
        // the camera stays put.
        var parts = game.FindAll<Collider>().Where(part => part.IsRunning && part.Node.Get<StatePart>()?.ParentState == seen).ToList();

        parts.ForEach(part => part.IsEnabled = false);
        game.Run(0.1f);
        Assert.NotEqual(seen, looked);

        parts.ForEach(part => part.IsEnabled = true);
        game.Run(0.1f);
        Assert.Equal(seen, looked);
    }

    [Fact]
    public void GrowthAndKeysOutlastAKill()
    {
        using var game = TestGame.WithCountyChosen();
        game.Upgrade(game.StartParticle, 10);
        game.Run(7);
        var part = game.StartParticle.InfectingStatePart;
        // The part's position within its state forms part of its saved key, so reordering a
        // state's parts would assign old saves to the wrong part.
        var (radius, index) = (part.CurrentRadius, part.ParentState.StateParts.ToList().IndexOf(part));

        game.KillAndRestart();

        Assert.Equal(radius, game.StartParticle.InfectingStatePart.CurrentRadius);
        // The literal keys tie this test to the save format: country, then state and part index or
        // county, then the field.
        Assert.Equal(radius, game.Store.GetFloat($"usa_Washington_{index}_CurrentRadius"));
        Assert.Equal(1, game.Store.GetInt("usa_west_IsUnlocked", 0));
        Assert.Equal(1, game.Store.GetInt("usa_StartedPlaying", 0));
    }
}
