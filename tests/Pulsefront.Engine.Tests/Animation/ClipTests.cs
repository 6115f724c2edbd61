namespace Pulsefront.Engine.Tests.Animation;

public sealed class ClipTests : Stage
{
    [Fact]
    public void ACueRunsOnceInEachPassHoweverLongTheFramesAre()
    {
        var clip = new Clip("Knock", 0.2f).Cue(Note("start")).During(0.15f, 0.2f).Cue(Note("late"));
        var player = Scene.Child().Add(new ClipPlayer(clip));

        player.Play();
        Frames(5);
        Expect("start");
        Frames(2, seconds: 0.2f);
        Expect("late");
        player.Play();
        Frames(20);
        Expect("start", "late");
    }

    // Halfway through its span each of a node's tracks stands halfway between its values; a move counts from where the node
    // stood as the clip was made, in its parent's plane.
    [Fact]
    public void EachTrackOfANodeSetsItsOwnProperty()
    {
        var (moved, scaled) = (Scene.Child().At(1, 2), Scene.Child());
        var rest = moved.LocalPosition;
        var clip = new Clip("All", 2).Move(moved, [default, new(2, 4)], Ease.Linear).Squash(moved, [Vector2.One, new(3, 5)], Ease.Linear)
            .Turn(moved, [0, 90], Ease.Linear).Fade(moved, [1, 0]).Scale(scaled, [1, 3], Ease.Linear);
        Scene.Child().Add(new ClipPlayer(clip)).Play();
        Frames(50);

        Assert.InRange(Vector3.Distance(rest + new Vector2(1, 2).OnMap(), moved.LocalPosition), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(new Vector3(2, 3, 3), moved.LocalScale), 0, 1e-3f);
        Assert.Equal(45, moved.Angle, 2);
        Assert.Equal(0.5f, moved.Opacity, 3);
        Assert.InRange(Vector3.Distance(new Vector3(2), scaled.LocalScale), 0, 1e-3f);
    }

    // Far to the east of a camera whose view is about five units wide, the clip shows nothing past its start, until the view
    // comes there.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void AClipOutOfViewGoesOnUnseenAndShowsWhereItHasGotToInView(bool isShownOnlyInView, float opacityAway)
    {
        var camera = View();
        var faded = FadingAway(isShownOnlyInView, extent: new(1));
        Frames(25);
        Assert.Equal(opacityAway, faded.Opacity, 3);

        camera.Node.At(East, 0);
        Frames(10);
        Assert.Equal(0.3f, faded.Opacity, 3);
    }

    [Fact]
    public void AClipThatEndsOrStopsOutOfViewLeavesWhatItWouldHaveShown()
    {
        View();
        var ending = FadingAway(isShownOnlyInView: true, extent: new(1), loops: false);
        var stopped = FadingAway(isShownOnlyInView: true, extent: new(1));
        Frames(10);
        stopped.Get<ClipPlayer>()!.Stop();
        Frames(50);

        Assert.Equal(0.8f, stopped.Opacity, 3);
        Assert.Equal(0, ending.Opacity, 3);
    }

    [Fact]
    public void AnotherClipPlayedOutOfViewLeavesWhatTheFirstWouldHaveShown()
    {
        View();
        var faded = FadingAway(isShownOnlyInView: true, extent: new(1));
        var player = faded.Get<ClipPlayer>()!;
        Frames(10);
        player.Play("Nothing");
        Frames(5);

        Assert.Equal(0.8f, faded.Opacity, 3);
    }

    // Unseen, a loop stops being ticked; with the camera still, it must yet be shown where it has got to soon after its node
    // comes into view by its own move.
    [Fact]
    public void ALoopUnseenIsShownWhereItHasGotToSoonAfterItsNodeComesIntoViewItself()
    {
        View();
        var faded = FadingAway(isShownOnlyInView: true, extent: new(1));
        var player = faded.Get<ClipPlayer>()!;
        Frames(25);
        Assert.Equal(0.5f, player.Position, 3);
        Assert.Equal(1, faded.Opacity, 3);

        faded.Parent!.At(0, 0);
        Frames(8);
        Assert.Equal(0.34f, faded.Opacity, 3);
    }

    // In a still view, a node in it is looked at only now and then: one that leaves by its own move still falls asleep soon
    // after, and is shown where it has got to once it is back.
    [Fact]
    public void ALoopWhoseNodeLeavesTheViewItselfFallsAsleepSoonAfterAndIsShownWhereItHasGotToOnceBack()
    {
        View();
        var faded = FadingAway(isShownOnlyInView: true, extent: new(1));
        var (player, holder) = (faded.Get<ClipPlayer>()!, faded.Parent!);
        holder.At(0, 0);
        Frames(10);
        holder.At(East, 0);
        Frames(9);
        Assert.True(player.IsAsleep);
        var away = faded.Opacity;
        Frames(10);
        Assert.Equal(away, faded.Opacity);

        holder.At(0, 0);
        Frames(8);
        Assert.Equal(0.26f, faded.Opacity, 3);
    }

    // In view, but in a minimised window: the loop falls asleep, and is shown where it has got to in the frame it is seen again.
    [Fact]
    public void ALoopInViewOfAWorldNotShownGoesOnUnseenAndIsShownWhereItHasGotToOnceShown()
    {
        View();
        var faded = FadingAway(isShownOnlyInView: true, extent: new(1));
        faded.Parent!.At(0, 0);
        World.IsShown = false;
        Frames(25);
        Assert.Equal(1, faded.Opacity, 3);

        World.IsShown = true;
        Frames();
        Assert.Equal(0.48f, faded.Opacity, 3);
    }

    [Fact]
    public void AClipWithNoExtentAboveItIsAlwaysShown()
    {
        View();
        var faded = FadingAway(isShownOnlyInView: true, extent: null);
        Frames(25);
        Assert.Equal(0.5f, faded.Opacity, 3);
    }

    // The camera moves after the ticks, as a drag, a glide or a focus moves it: what that brings into view is drawn as it is.
    [Fact]
    public void WhatALateCameraMoveBringsIntoViewIsShownInThatFrame()
    {
        var camera = View();
        var faded = FadingAway(isShownOnlyInView: true, extent: new(1));
        Frames(25);
        camera.Node.Add(new LateMover());
        Frames();

        Assert.Equal(0.48f, faded.Opacity, 3);
    }

    // A loop whose second node fades only late in each pass: back in view early in a pass, that node stands where the last
    // pass left it, as it does when shown all along.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackInViewEarlyInAPassALateTrackHoldsWhereTheLastPassLeftIt(bool isShownOnlyInView)
    {
        var camera = View();
        var holder = Scene.Child().At(East, 0);
        holder.Extent = Rect.Around(default, new(1));
        var (early, late) = (holder.Child(), holder.Child());
        var clip = new Clip("Two", 1).Fade(early, [1, 0]).During(0.5f, 1).Fade(late, [1, 0]).Looping();
        early.Add(new ClipPlayer(clip) { IsShownOnlyInView = isShownOnlyInView }).Play();
        Frames(65);
        camera.Node.At(East, 0);
        Frames();

        Assert.Equal(0.68f, early.Opacity, 3);
        Assert.InRange(late.Opacity, 0, 0.05f);
    }

    private const float East = 40;

    private Camera View() => Scene.Child().Raised(10).Add(new Camera { Size = 2 });

    // A node that fades from 1 to 0 in a second, under a node far to the east.
    private Node FadingAway(bool isShownOnlyInView, Vector2? extent, bool loops = true)
    {
        var holder = Scene.Child().At(East, 0);
        holder.Extent = extent is { } size ? Rect.Around(default, size) : null;
        var faded = holder.Child();
        var clip = new Clip("Fade", 1).Fade(faded, [1, 0]);
        var player = new ClipPlayer(loops ? clip.Looping() : clip, new Clip("Nothing", 1)) { IsShownOnlyInView = isShownOnlyInView };
        faded.Add(player).Play();
        return faded;
    }

    private sealed class LateMover : Component
    {
        protected override void LateTick()
        {
            Node.At(East, 0);
            IsEnabled = false;
        }
    }
}
