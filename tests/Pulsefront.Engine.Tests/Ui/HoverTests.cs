/*
 * Checks what counts as hovered and which cursor shape is shown, for canvas buttons and for
 * tappable colliders seen by the camera. The pointer is placed through World.Input and frames are
 * run before World.Controls is read, since hovering is worked out by the world and not by the
 * tests. Lock and Tap are small components whose flags the tests switch by hand.
 */
namespace Pulsefront.Engine.Tests.Ui;

public sealed class HoverTests : Stage
{
    private readonly Node _canvas;

    public HoverTests()
    {
        _canvas = Scene.Child().Add(new Canvas()).Node;
        // Without a mouse nothing is hovered, as the last refusal in the first test shows, so
        // every test here needs this.
        World.Input.HasMouse = true;
    }

    [Fact]
    public void OnlyAButtonThatAClickWouldReachAndThatCanActNowIsHoveredAndLit()
    {
        var face = _canvas.Child("Face");
        var button = _canvas.Child().Sized(300).Add(new Button { Face = face });
        var lock_ = button.Node.Add(new Lock());
        // The cover starts inactive and one order higher, so that it blocks the button only while
        // its own refusal is on.
        var cover = _canvas.Child().Ordered(Canvas.ScreenOrder + 1).Sized(1000).Inactive().Add(new Control()).Node;

        Rest(Screen.Centre);
        Assert.True(button.IsHovered);
        Assert.True(face.Highlight > 0);
        Assert.Equal(CursorShape.Hand, World.Controls.Cursor);

        // The button reaches 150 from the centre, so 400 is well outside it.
        Rest(Screen.Centre + new Vector2(400, 0));
        Assert.False(button.IsHovered);
        Assert.Equal(0, face.Highlight);
        Assert.Equal(CursorShape.Arrow, World.Controls.Cursor);

        // Each refusal is switched on alone and then off again, which proves both that it suffices
        // to stop the hover and that the hover comes back by itself.
        foreach (var refusal in new Action<bool>[]
        {
            isOn => button.IsInteractable = !isOn,
            isOn => lock_.IsLocked = isOn,
            cover.SetActive,
            isOn => World.Input.HasMouse = !isOn,
        })
        {
            refusal(true);
            Rest(Screen.Centre);
            Assert.Null(World.Controls.Hovered);
            Assert.Equal(CursorShape.Arrow, World.Controls.Cursor);
            refusal(false);
            Rest(Screen.Centre);
            Assert.Same(button, World.Controls.Hovered);
        }
    }

    [Fact]
    public void TheHandShowsOverATappableThingOnTheMapUnlessItIsLockedOrAControlLiesOverIt()
    {
        var camera = Scene.Child().Raised(20).Add(new Camera());
        (camera.Size, camera.Node.Position) = (10, new Vector3(0, 20, 0));
        var thing = Scene.Child("thing").Add(new DiscCollider { Radius = 1 }).Node;
        var tap = thing.Add(new Tap());
        var lock_ = thing.Add(new Lock());
        // The ground has a collider but no Tap, so a pointer that misses the thing still hits
        // something, which must not show the hand.
        Scene.Child("ground").Raised(-1).Add(new DiscCollider { Radius = 50 });

        foreach (var (isTappable, isLocked, isCovered, shape) in new[]
        {
            (true, false, false, CursorShape.Hand),
            (false, false, false, CursorShape.Arrow),
            (true, true, false, CursorShape.Arrow),
            (true, false, true, CursorShape.Arrow),
        })
        {
            (tap.IsTappable, lock_.IsLocked) = (isTappable, isLocked);
            // A new cover is made for each case and destroyed after it, so none is left over the
            // pointer for the next case or for the check after the loop.
            var cover = _canvas.Child().Sized(300).Add(new Control());
            cover.Node.SetActive(isCovered);
            Rest(Screen.Centre);
            Assert.Equal(shape, World.Controls.Cursor);
            cover.Node.Destroy();
        }

        // The thing is tappable, unlocked and uncovered after the last case, so the arrow here
        // comes from the position alone.
        Rest(Screen.Centre + new Vector2(0, 400));
        Assert.Equal(CursorShape.Arrow, World.Controls.Cursor);
    }

    [Fact]
    public void TheShapeFollowsWhatMovesComesOrGoesUnderAStillPointer()
    {
        var camera = Scene.Child().Raised(20).Add(new Camera());
        (camera.Size, camera.Node.Position) = (10, new Vector3(0, 20, 0));
        var holder = Scene.Child("holder");
        var thing = holder.Child("thing").Add(new DiscCollider { Radius = 1 }).Node;
        thing.Add(new Tap { IsTappable = true });
        var button = _canvas.Child().Sized(100).Inactive().Add(new Button());
        // This is the only pointer move in the test; the loop changes the scene and runs frames
        // without touching the input.
        Rest(Screen.Centre);
        Assert.Equal(CursorShape.Hand, World.Controls.Cursor);

        // The steps build on each other. The camera stays moved away from the fifth step on, so
        // from then on only the button can bring the hand, and shifting it up by 300 leaves
        // nothing tappable under the pointer.
        foreach (var (change, shape) in new (Action, CursorShape)[]
        {
            (() => holder.LocalPosition = new Vector3(5, 0, 0), CursorShape.Arrow),
            (() => holder.LocalPosition = default, CursorShape.Hand),
            (() => thing.SetActive(false), CursorShape.Arrow),
            (() => thing.SetActive(true), CursorShape.Hand),
            (() => camera.Node.Position = new Vector3(5, 20, 0), CursorShape.Arrow),
            (() => button.Node.SetActive(true), CursorShape.Hand),
            (() => button.Node.LocalPosition = new Vector3(0, 300, 0), CursorShape.Arrow),
            (() => button.Node.LocalPosition = default, CursorShape.Hand),
        })
        {
            change();
            Frames(2);
            Assert.Equal(shape, World.Controls.Cursor);
        }
    }

    private void Rest(Vector2 position)
    {
        World.Input.Move(position);
        Frames(2);
    }

    private sealed class Lock : Component, ILockable
    {
        public bool IsLocked { get; set; }
    }

    private sealed class Tap : Component, ITappable
    {
        public bool IsTappable { get; set; }
    }
}
