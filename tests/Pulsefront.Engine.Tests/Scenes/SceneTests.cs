/*
 * Pins down the life of scenes and nodes: the order of hooks and frame phases, when destruction
 * takes effect, and what is let go when a scene is left. Components write into the script kept by
 * Stage, Frames advances the clock, and Expect compares and empties the script. The tests on
 * memory hold their components by weak references: AddWaiters and DestroyAll keep strong ones out
 * of the test's own stack frame, and after Collect the survivors are those the engine still holds.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Tests.Scenes;

public sealed class SceneTests : Stage
{
    [Fact]
    public void ASceneIsBuiltWholeAndThenItsHooksRunInTreeOrder()
    {
        Node sleeper = null!;
        Scenes["a"] = root =>
        {
            var (first, last) = (root.Child(), root.Child());
            // Components are added in another order than the tree's, so the expected lines show
            // that hooks follow the tree. The inactive sleeper gets none yet, but FindAll counts
            // it.
            last.Add(NewProbe("last"));
            first.Child().Add(NewProbe("inner"));
            sleeper = first.Child().Inactive().Add(NewProbe("sleeper")).Node;
            Script.Add("built");
        };
        World.Scenes.Loaded.Subscribe(Script.Add, World.Scenes.Root);

        World.Scenes.Load("a");
        Frames();
        Expect("built", "inner.Created", "inner.Enabled", "last.Created", "last.Enabled", "a");
        Assert.Equal(3, World.Scenes.FindAll<Probe>().Count);

        sleeper.SetActive(true);
        Expect("sleeper.Created", "sleeper.Enabled");
        Frames();
        // Started has run for the sleeper by now, so switching it off and on brings only Disabled
        // and Enabled.
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        Frames();
        Expect("inner.Started", "last.Started", "sleeper.Started", "sleeper.Disabled", "sleeper.Enabled");
    }

    [Fact]
    public void AHookThatMovesItsNodeToTheFrontMakesNoSiblingMissItsOwn()
    {
        var window = Scene.Child().Inactive();
        // Climber moves to the end of the list while the hooks run, which shifts the sibling from
        // index 1 to 0. A walk that simply counted on would step over it.
        window.Child().Add(new Climber());
        window.Child().Add(NewProbe("sibling"));

        window.SetActive(true);

        Expect("sibling.Created", "sibling.Enabled");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Tween.After(0, Note("tween"));
        var phases = Scene.Add(new Phases(Script));
        phases.StartRoutine(Waits(Wait.Frame, "routine"));
        phases.StartRoutine(Waits(Wait.FixedStep, "fixed routine"));

        // One frame of 0.04 s holds two fixed steps. The fixed routine resumes after the first of
        // them, the other routine after Tick, and the tween of zero delay after that.
        Frames(seconds: 0.04f);

        Expect("fixed", "fixed routine", "fixed", "tick", "routine", "tween", "late");
        World.Input.Press(Screen.Centre);
        Frames(2, seconds: 0.02f);
        Expect("fixed", "pressed", "tick", "late", "fixed", "tick", "late");
    }

    // A list that only a press runs is cleared now and then, so that hours of coming and going without one hold little.
    [Fact]
    public void WhatWaitsForAPressIsLetGoOnceDestroyedThoughNoPressComes()
    {
        var gone = new List<WeakReference>();
        for (var round = 0; round < 20; round++)
        {
            var waiters = AddWaiters(Scene, 100);
            Frames();
            DestroyAll(waiters);
            Frames();
            gone.AddRange(waiters);
        }
        Collect();

        // Of 2000 destroyed waiters up to 200 may still be listed, since the list is cleared only
        // now and then.
        Assert.InRange(gone.Count(waiter => waiter.IsAlive), 0, 200);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacedScenesWaitersAreLetGoThoughNoPressComes(bool isPressedAfter)
    {
        var built = new List<List<WeakReference>>();
        Scenes["waiters"] = scene => built.Add(AddWaiters(scene, 300));
        World.Scenes.Load("waiters");
        Frames();
        World.Input.Press(Screen.Centre);
        Frames();
        World.Input.Release(Screen.Centre);
        World.Scenes.Load("waiters");
        Frames(20);
        if (isPressedAfter)
        {
            World.Input.Press(Screen.Centre);
            Frames();
        }
        Collect();

        Assert.Equal(0, built[0].Count(waiter => waiter.IsAlive));
    }

    // A prune leaves out the gone and the switched off, never one that runs; one switched on again is listed once.
    [Fact]
    public void APruneKeepsWhatRunsAndWhatIsSwitchedOnAgainHearsEachPressOnce()
    {
        Scene.Child().Add(new Phases(Script));
        var toggled = Scene.Child().Add(new Phases(Script));
        Frames();
        toggled.IsEnabled = false;
        for (var round = 0; round < 3; round++)
        {
            DestroyAll(AddWaiters(Scene, 100));
            Frames(2);
            // Rounds 0, 1 and 2 switch it on, off and on again, so it ends enabled. Were it listed
            // twice, the press would write three lines and not two.
            toggled.IsEnabled = round % 2 == 0;
        }
        Script.Clear();
        World.Input.Press(Screen.Centre);
        Frames();

        Assert.Equal(2, Script.Count(line => line == "pressed"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndFreesTheSingleton()
    {
        var probe = Scene.Child().Add(NewProbe("p"));
        Assert.True(Singleton<Probe>.TryClaim(probe));
        Frames();
        Script.Clear();

        probe.Node.Destroy();
        // Until the frame ends, the destroyed probe still holds the claim, so a rival is refused.
        Assert.False(Singleton<Probe>.TryClaim(NewProbe("rival")));
        Frames();

        Expect("p.Disabled", "p.Destroyed");
        Assert.Null(Singleton<Probe>.OrNull);
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void TweensRoutinesAndSubscriptionsDieWithTheirSceneUnlessTheyBelongToASurvivor()
    {
        var notice = new Notice();
        var mortal = Scene.Child().Add(NewProbe("mortal"));
        var survivor = Scene.Child().Add(NewProbe("survivor"));
        World.Scenes.Keep(survivor.Node);
        notice.Subscribe(mortal.Hear);
        notice.Subscribe(survivor.Hear);
        notice.Subscribe(Note("loose handler"));
        Tween.After(1, Note("loose tween"));
        Tween.After(1, Note("tied tween")).TiedTo(survivor);
        mortal.StartRoutine(Waits(Wait.Seconds(1), "mortal routine"));
        survivor.StartRoutine(Waits(Wait.Seconds(1), "surviving routine"));

        World.Scenes.Load("empty");
        Frames();
        Script.Clear();
        notice.Raise();
        // 60 frames are 1.2 s, enough for the waits of 1 s. Only what belongs to the kept survivor
        // runs; the loose tween and handler went with the scene they were made in.
        Frames(60);

        Expect("survivor.Heard", "surviving routine", "tied tween");
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWhenItsNodeIsDeactivated()
    {
        var probe = Scene.Child().Add(NewProbe("p"));
        Script.Clear();
        probe.StartRoutine(Chatter());
        Expect("turn");

        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        Frames(3);

        Assert.DoesNotContain("turn", Script);

        IEnumerable<Wait> Chatter()
        {
            while (true)
            {
                Script.Add("turn");
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyTheCallThatThrewIt()
    {
        Scene.Add(new Probe("bad", []) { WhenTicked = () => throw new InvalidOperationException() });
        Scene.Add(new Probe("good", []) { WhenTicked = Note("tick") });
        Tween.EveryFrame(() => throw new InvalidOperationException());
        Tween.After(0, Note("tween"));

        Frames(2);

        Expect("tick", "tween", "tick");
        // Two frames times two throwing calls: the tween goes on after its first throw. The list
        // is then emptied because Stage fails a test that leaves faults behind.
        Assert.Equal(4, Faults.Count);
        Faults.Clear();
    }

    [Fact]
    public void HaltingStopsTheGameClockButNotRealTimeAndLeavesTheScaleAlone()
    {
        Time.Scale = 2;
        Tween.After(0.1f, Note("game"));
        Tween.After(0.1f, Note("real")).InRealTime();

        World.IsHalted = true;
        Frames(10);
        Expect("real");

        World.IsHalted = false;
        // 3 frames of 0.02 s at scale 2 make 0.12 s, past the 0.1 s wait. Had the scale fallen
        // back to 1, they would make 0.06 s and write nothing.
        Frames(3);
        Expect("game");
    }

    // Drawing fetches this many bytes of each node ahead of reading it; a node that grows past them is read in part unfetched.
    [Fact]
    public void ANodesFieldsFitTheBytesThatDrawingFetchesAhead()
    {
        var ownBytes = (int)typeof(Node).GetField("OwnBytes", BindingFlags.NonPublic | BindingFlags.Static)!.GetRawConstantValue()!;
        // A first allocation outside the measurement, so that one-time costs of the runtime are
        // not counted. No constructor runs, so the node alone is measured.
        RuntimeHelpers.GetUninitializedObject(typeof(Node));
        var before = GC.GetAllocatedBytesForCurrentThread();
        RuntimeHelpers.GetUninitializedObject(typeof(Node));
        // The object header and the type pointer take one pointer size each and are not fields.
        var fields = GC.GetAllocatedBytesForCurrentThread() - before - 2 * IntPtr.Size;

        Assert.InRange(fields, ownBytes - 64, ownBytes);
    }

    private IEnumerable<Wait> Waits(Wait wait, string then)
    {
        yield return wait;
        Script.Add(then);
    }

    private sealed class Climber : Component
    {
        protected override void Enabled() => Node.SiblingIndex = int.MaxValue;
    }

    private sealed class Phases(List<string> script) : Component
    {
        protected override void FixedTick() => script.Add("fixed");

        protected override void Tick() => script.Add("tick");

        protected override void LateTick() => script.Add("late");

        protected override void PointerPressed() => script.Add("pressed");
    }

    private static void Collect()
    {
        // Objects with finalizers are freed only by a collection that follows their finalizing,
        // hence two.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Not inlined, so that no strong reference to a waiter lingers in the caller's stack frame and
    /// keeps it alive through Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> AddWaiters(Node scene, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new WeakReference(scene.Child().Add(new PressWaiter())))];

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DestroyAll(List<WeakReference> waiters) =>
        waiters.ForEach(waiter => ((PressWaiter)waiter.Target!).Node.Destroy());

    private sealed class PressWaiter : Component
    {
        protected override void PointerPressed() { }
    }
}
