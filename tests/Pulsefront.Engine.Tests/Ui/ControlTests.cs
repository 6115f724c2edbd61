/*
 * Drives controls through World.Input on a canvas built anew for each test, and checks clicks,
 * scrolling, sliders, layouts and a canvas tied to the camera. The interaction tests send a whole
 * gesture, then compare what the callbacks wrote to Script, so the order of different callbacks
 * counts as well. The layout tests run a frame before they read bounds, because a new size or a
 * hidden child shows only once the layouts have run.
 */
namespace Pulsefront.Engine.Tests.Ui;

public sealed class ControlTests : Stage
{
    private readonly Node _canvas;

    public ControlTests() => _canvas = Scene.Child().Add(new Canvas()).Node;

    [Fact]
    public void TheControlThatIsDrawnOnTopTakesTheClick()
    {
        var raised = NewButton(_canvas.Child().Ordered(Canvas.ScreenOrder + 1), "raised");
        NewButton(_canvas.Child(), "early");
        NewButton(_canvas.Child().Child(), "late");

        // The raised button was made first, so its win shows that canvas order outranks creation
        // order. Once it is hidden, the last-made button wins.
        Gesture(Screen.Centre);
        raised.SetActive(false);
        Gesture(Screen.Centre);
        // The release lies 300 from the centre, beyond the button's half width of 100, so this
        // press adds no click.
        Gesture(Screen.Centre, Screen.Centre + new Vector2(300, 0));

        Expect("raised", "late");
    }

    [Fact]
    public void ADragOnARowScrollsItsListInsteadOfClickingAndClippedRowsCannotBeClicked()
    {
        var view = _canvas.Child().Sized(400);
        var content = view.Child().Pinned(Align.Top).FillingWidth(0).Add(new Column { FitsContent = true }).Node;
        var list = view.Add(new ScrollView { Content = content });
        var rows = Enumerable.Range(0, 4).Select(i => NewButton(content.Child(), $"row {i}")).ToList();
        Frames();

        // Four rows of 200 need at least 800 in a view of 400, so row 3 starts clipped and this
        // click must be lost.
        Gesture(rows[3].ScreenPosition);
        Gesture(rows[0].ScreenPosition, rows[0].ScreenPosition + new Vector2(0, 900));
        Expect();
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);

        // The position is read again because the drag has carried row 3 into view.
        Gesture(rows[3].ScreenPosition);
        Expect("row 3");
    }

    [Fact]
    public void ASliderReportsThePressBeforeItsValueMoves()
    {
        var slider = _canvas.Child().Sized(400, 100).Add(new Slider());
        slider.Pressed += () => Script.Add($"pressed at {slider.Value}");
        slider.ValueChanged += value => Script.Add($"{value}");

        Gesture(Screen.Centre, Screen.Size);

        Expect("pressed at 0", "0.5", "1");
    }

    [Theory]
    [InlineData(4, 0.5f)]
    [InlineData(100, 0.75f)]
    public void AHandleGrabbedByItsEdgeNeitherJumpsNorFollowsATremor(float pull, float expected)
    {
        var track = _canvas.Child().Sized(400, 100);
        var slider = track.Add(new Slider { Handle = track.Child().Sized(100), Value = 0.5f });
        var edge = Screen.Centre + new Vector2(40, 0);

        // The grab is 40 off the handle's centre, and that offset must be kept: a pull of 100
        // along 400 adds 0.25, while jumping to the pointer would give 0.85.
        Gesture(edge, edge + new Vector2(pull, 0));

        Assert.Equal(expected, slider.Value, 0.001f);
    }

    [Fact]
    public void LayoutsFollowTheirChildrenAndPassANewSizeOutwards()
    {
        var outer = _canvas.Child().Sized(100, 0).Pinned(Align.BottomLeft)
            .Add(new Column { Gap = 10, Padding = 5, FitsContent = true }).Node;
        var grid = outer.Child().Sized(90, 0).Add(new Grid { Columns = 2, Gap = 10, FitsContent = true }).Node;
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child().Sized(40)).ToList();
        outer.Child().Sized(90, 20);
        Frames();
        // Bottom padding 5, the last child's 20 and a gap of 10 put the grid's lower row at 35.
        Assert.Equal(new Rect(new(5, 35), new(45, 75)), cells[2].ScreenBounds);

        cells[0].SetActive(false);
        Frames();

        Assert.Equal(new Rect(new(55, 35), new(95, 75)), cells[2].ScreenBounds);
        // With two cells left the grid needs one row: 5 + 40 + 10 + 20 + 5 = 80.
        Assert.Equal(80, outer.Size.Y);
    }

    [Fact]
    public void ACanvasOnTheCameraStaysOnTheScreenWhileItsNodesHaveWorldPositions()
    {
        var camera = Scene.Child().Raised(20).Add(new Camera());
        var corner = Scene.Child().Add(new Canvas { Mode = CanvasMode.Camera }).Node.Child().Anchored(Align.TopRight);

        (camera.Size, camera.Node.Position) = (8, new Vector3(3, 20, 4));
        Frames();

        Assert.Equal(0, Vector2.Distance(Screen.Size, corner.ScreenPosition), 0.1f);
        // The camera's Z of 4 plus its Size of 8 gives the top edge, so Size is half the visible
        // height.
        Assert.Equal(12, corner.Position.Z, 0.01f);
    }

    private Node NewButton(Node node, string name)
    {
        node.Sized(200).Add(new Button()).Clicked += Note(name);
        return node;
    }

    private void Gesture(Vector2 from, Vector2? to = null)
    {
        World.Input.Press(from);
        World.Input.Move(to ?? from);
        World.Input.Release(to ?? from);
        Frames(4);
    }
}
