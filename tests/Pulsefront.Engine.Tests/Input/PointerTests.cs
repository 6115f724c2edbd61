/*
 * Feeds presses, moves, releases, wheel turns and focus changes to World.Input and checks what the
 * game then sees of them. Input is queued before frames run, and Watch then steps the frames and
 * gathers Pointer.Touches, so the expected lists give the order of phases over several frames. The
 * later tests put controls on a full-screen canvas, or colliders below a camera, to check which of
 * them meets the pointer or a ray first.
 */
namespace Pulsefront.Engine.Tests.Input;

public sealed class PointerTests : Stage
{
    private static readonly Vector2 Here = Screen.Centre;
    private static readonly Vector2 There = new(100, 100);

    [Fact]
    public void ChangesThatArriveTogetherAreDealtOutOverFrames()
    {
        World.Input.Press(Here);
        World.Input.Move(There);
        World.Input.Release(There);
        World.Input.Press(Here);

        Assert.Equal(
            [(TouchPhase.Began, Here), (TouchPhase.Moved, There), (TouchPhase.Ended, There), (TouchPhase.Began, Here)],
            Watch(4));
    }

    /// <summary>
    /// The press, the loss of focus and the release all come before the first frame, yet the press
    /// must still be seen to begin before it is cancelled. Four frames are watched for two touches,
    /// so that a late Ended would show.
    /// </summary>
    [Fact]
    public void LosingFocusCancelsThePressAndItsReleaseIsIgnored()
    {
        World.Input.Press(Here);
        World.SetFocus(false);
        World.Input.Release(Here);

        Assert.Equal([(TouchPhase.Began, Here), (TouchPhase.Cancelled, Here)], Watch(4));
    }

    [Fact]
    public void BesideThePictureNothingBeginsButADragGoesOn()
    {
        var beside = new Vector2(-200, 900);
        // A press that starts outside must leave nothing behind, neither touch nor pinch; the
        // second press starts inside, so its release is reported even at the same outside point.
        World.Input.Press(beside);
        World.Input.Release(beside);
        World.Input.Scroll(1);
        Assert.Empty(Watch(2));
        Assert.False(Pointer.IsPinching);

        World.Input.Press(Here);
        World.Input.Release(beside);
        Assert.Equal([(TouchPhase.Began, Here), (TouchPhase.Ended, beside)], Watch(2));
    }

    [Fact]
    public void WhileHaltedOnlyControlsSeeThePointer()
    {
        // The click handler is the proof that the button got the press: it alone ends the halt,
        // while Touches stays empty throughout.
        Screenful().Add(new Button()).Clicked += () => World.IsHalted = false;
        World.IsHalted = true;
        World.Input.Press(Here);
        World.Input.Release(Here);

        Assert.Empty(Watch(3));
        Assert.False(World.IsHalted);
    }

    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 0)]
    public void TheWheelIsAPinchUnlessAControlIsUnderIt(bool isCovered, float expected)
    {
        // A disabled control does not count as being under the pointer, so the first case still
        // pinches.
        Screenful().Add(new Control { IsEnabled = isCovered });
        World.Input.Scroll(1);

        var spread = 0f;
        // The spread of one notch may be shared out over frames, so it is summed until it has
        // settled.
        for (var i = 0; i < 50; i++)
        {
            Frames();
            spread += Pointer.PinchSpread;
        }

        Assert.Equal(expected, spread, 0.01f);
    }

    [Fact]
    public void RaysMeetControlsFirstAndThenCollidersFromTheTopDown()
    {
        Scene.Child().At(new Vector3(10, 50, 0)).Add(new Camera());
        Scene.Child("ground").At(10, 0).Sized(4).Add(new BoxCollider());
        // Scaled by 3, the disc's radius is 1.5, so it covers the ray at x = 10 from its centre at
        // 11; the unscaled disc at 12 reaches only to 11.5 and is missed.
        Scene.Child("dot").At(11, 0).Raised(1).Scaled(3).Tagged("dot", layer: 2).Add(new DiscCollider { Radius = 0.5f });
        Scene.Child("beside").At(12, 0).Raised(2).Add(new DiscCollider { Radius = 0.5f });
        var window = Screenful().Add(new Control()).Node;

        Assert.Equal([Control.BlockingTag, "dot", ""], Rays.All(Here).Select(hit => hit.Node.Tag));
        Assert.Equal("dot", Rays.First(Here, LayerMask.Of(2))?.Node.Name);
        window.SetActive(false);
        // From a height of 50 the dot, at 1, is 49 away and the ground 50, so a length of 49.5
        // takes in the one and not the other.
        Assert.Equal(["dot"], Rays.All(Here, length: 49.5f).Select(hit => hit.Node.Name));
    }

    private Node Screenful() => Scene.Child().Add(new Canvas()).Node;

    private List<(TouchPhase, Vector2)> Watch(int frames)
    {
        var seen = new List<(TouchPhase, Vector2)>();
        for (var i = 0; i < frames; i++)
        {
            Frames();
            seen.AddRange(Pointer.Touches.Select(touch => (touch.Phase, touch.Position)));
        }
        return seen;
    }
}
