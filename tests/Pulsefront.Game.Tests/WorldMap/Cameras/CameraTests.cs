/*
 * Drives the map camera by pointer, wheel, fingers and code, and checks where it comes to rest and
 * how large its view is. The constructor allows player input and sets the size to 10, from which
 * most expected numbers follow. Several tests note the map point under a screen point and use
 * AssertShownAt to see that it is still there. FocusOnANewTarget starts the one-second focus that
 * the later tests interrupt or follow.
 */
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.WorldMap.Cameras;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Aside = Screen.Centre + new Vector2(200, 100);

    /// <summary>
    /// Has to stand before the next field: initialisers run in the order written, and the camera's
    /// instance comes from the scene made here.
    /// </summary>
    private readonly TestGame _game = TestGame.WithScene(scene => scene.AddMapCamera().Init());
    private readonly CameraController _camera = CameraController.Instance;

    public CameraTests()
    {
        _camera.AllowAction(TutorialActionType.any);
        Rig.Size = 10;
    }

    private CameraRig Rig => _camera.Rig;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(MapCamera.ClosestSize)]
    [InlineData(MapCamera.FarthestSize)]
    public void TheMapSticksToThePointer(float size)
    {
        Rig.Size = size;
        var grabbed = Rig.Camera.ScreenToWorld(Screen.Centre);

        _game.PressAt(Screen.Centre);
        _game.MoveTo(Aside);

        AssertShownAt(Aside, grabbed);
    }

    [Fact]
    public void AFlickGlidesOnAndComesToRestWithinTheBounds()
    {
        _game.Drag(Screen.Centre, Aside, 0.1f);
        var released = Rig.Position;
        _game.Run(2);
        var rest = Rig.Position;
        _game.Run(1);
        // Dragging to the right moves the camera to the left, so the glide must lower X further.
        Assert.True(rest.X < released.X - 1);
        Assert.Equal(rest, Rig.Position);

        // The single number sets both parts of the vector, so the flick runs into the lower bound
        // on both axes.
        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(3000), 0.1f);
        _game.Run(2);
        Assert.Equal(new Vector2(Rig.CameraMinMaxXBounds.Min, Rig.CameraMinMaxZBounds.Min), Rig.Position);
    }

    [Fact]
    public void SwitchingWindowsEndsADragWithoutAGlide()
    {
        _game.PressAt(Screen.Centre);
        _game.MoveTo(Aside, 0.1f);
        var left = Rig.Position;

        _game.SwitchWindows();
        // The pointer moves on after the switch, but the drag is over and the map must not follow.
        _game.MoveTo(Screen.Centre);

        Assert.Equal(left, Rig.Position);
    }

    /// <summary>
    /// One notch in leaves about 0.835 of the size: 6 becomes 5.01 and 30 becomes 25.06. Twenty
    /// notches either way end at the limits.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 5.01f)]
    [InlineData(30, 1, 25.06f)]
    [InlineData(30, -20, MapCamera.FarthestSize)]
    [InlineData(6, 20, MapCamera.ClosestSize)]
    public void TheWheelZoomsByTheSameShareAtEverySize(float size, float notches, float expected)
    {
        Rig.Size = size;
        _game.Scroll(Screen.Centre, notches);
        _game.Run(1);
        Assert.Equal(expected, Rig.Size, 0.01f);
    }

    /// <summary>
    /// Quick clicks zoom in, from 10 to 6, but from 4 they go back out to 10. In the last two cases
    /// the second click comes too late or 40 pixels too far away, and the size stays.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1f, 0, 6)]
    [InlineData(44, 0.1f, 0, 28)]
    [InlineData(5, 0.1f, 0, 4)]
    [InlineData(4, 0.1f, 0, 10)]
    [InlineData(10, 0.6f, 0, 10)]
    [InlineData(10, 0.1f, 40, 10)]
    public void TwoClicksZoomOnlyWhenQuickAndClose(float size, float pause, float apart, float expected)
    {
        Rig.Size = size;
        _game.ClickAt(Screen.Centre);
        _game.Run(pause);
        _game.ClickAt(Screen.Centre + new Vector2(apart, 0));
        _game.Run(1);
        Assert.Equal(expected, Rig.Size);
    }

    [Fact]
    public void TheWheelAndADoubleClickZoomAroundThePointer()
    {
        var held = Rig.Camera.ScreenToWorld(Aside);
        _game.Scroll(Aside, -3);
        _game.Run(1);
        AssertShownAt(Aside, held);

        var size = Rig.Size;
        _game.ClickAt(Aside);
        _game.ClickAt(Aside);
        _game.Run(1);
        Assert.True(Rig.Size < size);
        AssertShownAt(Aside, held);
    }

    [Fact]
    public void TwoFingersZoomAroundTheirMiddleAndLeaveNoGlide()
    {
        var (input, held) = (_game.World.Input, Rig.Camera.ScreenToWorld(Aside));
        Fingers(input.Press, 100);
        Fingers(input.Move, 200);
        Fingers(input.Move, 300);
        Fingers(input.Release, 300);
        _game.Run(1);

        // The fingers go from 200 to 600 pixels apart. The size falls from 10 to about 5.49, less
        // than the 3.33 that plain proportion would give.
        Assert.Equal(5.49f, Rig.Size, 0.01f);
        AssertShownAt(Aside, held);

        // Reports both fingers at equal distances from Aside before the frame runs, so their
        // middle never moves.
        void Fingers(Action<Vector2, int> report, float reach)
        {
            report(Aside - new Vector2(reach, 0), 1);
            report(Aside + new Vector2(reach, 0), 2);
            _game.Frame();
        }
    }

    [Fact]
    public void AFocusEndsAZoomStepAndIgnoresANewOne()
    {
        _camera.Zoom(20, 2);
        FocusOnANewTarget();
        _game.Run(0.9f);
        // At 0.9 seconds the one-second focus is still under way, so this zoom is dropped and the
        // focus ends at its own size of 6.
        _camera.Zoom(20, 0.5f);
        _game.Run(2);

        Assert.Equal(6, Rig.Size);
    }

    [Fact]
    public void LockingTheCameraEndsAZoomUnderWay()
    {
        _camera.Zoom(20, 2);
        _game.Run(0.5f);
        var size = Rig.Size;
        _camera.DisallowAction();
        _game.Run(2);

        Assert.Equal(size, Rig.Size);
        // Shows that the zoom had really begun before the lock; otherwise an unchanged size would
        // prove nothing.
        Assert.InRange(size, 10.5f, 29);
    }

    [Fact]
    public void ALockedCameraIgnoresThePlayerButStillFocuses()
    {
        _camera.DisallowAction();
        var start = Rig.Position;
        _game.Drag(Screen.Centre, Aside);
        _game.Scroll(Screen.Centre, 3);
        Assert.Equal((start, 10f), (Rig.Position, Rig.Size));

        // The lock holds back the drag and the wheel, but not a focus asked for by code.
        FocusOnANewTarget();
        _game.Run(1.1f);
        Assert.Equal((new Vector2(5, 5), 6f), (Rig.Position, Rig.Size));
    }

    [Fact]
    public void AFocusFollowsItsTargetAndStillArrivesWhenThatIsDestroyed()
    {
        var target = FocusOnANewTarget();
        _game.Run(0.3f);
        target.At(8, 2);
        _game.Run(0.3f);
        target.Destroy();
        _game.Frame();
        // Moved after its destruction, the node must no longer lead the camera, which arrives at
        // (8, 2), the last place before it.
        target.At(0, 0);
        _game.Run(1);

        Assert.Equal(new Vector2(8, 2), Rig.Position);
        Assert.False(_camera.IsFocusing);
    }

    /// <summary>
    /// Measures on the screen, not the map, so the tolerance of 0.1 pixel means the same at any
    /// zoom.
    /// </summary>
    private void AssertShownAt(Vector2 screenPoint, Vector3 mapPoint) =>
        Assert.Equal(0, Vector2.Distance(screenPoint, Rig.Camera.WorldToScreen(mapPoint)), 0.1f);

    /// <summary>
    /// Returns the target so that a test can move or destroy it while the focus is under way.
    /// </summary>
    private Node FocusOnANewTarget()
    {
        var target = _game.World.Scenes.Active.Child().At(5, 5);
        _camera.FocusOn(new OrthoCamFocusPosition { Point = target, OrthoSize = 6, OffsetForMainPos = default }, duration: 1);
        return target;
    }
}
