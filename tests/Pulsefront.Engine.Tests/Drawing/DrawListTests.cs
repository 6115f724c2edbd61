/*
 * Builds one small scene with a map branch under a camera and a canvas branch on the screen, and
 * gathers it frame after frame through a single draw list. Each test changes nodes or graphics,
 * then calls Frame, which runs the world for one step and gathers. IsKept tells whether that
 * gathering reused the last result or took something anew. Several tests assert little or nothing
 * themselves and rest on the list's IsChecked comparison. The order of changes and frames is
 * therefore what they test: changes made before one Frame call are gathered together, those in
 * separate calls one after another.
 */
namespace Pulsefront.Engine.Tests.Drawing;

/// <summary>
/// A frame gathers again only what changes marked: it must find what a walk of the whole tree finds, item for item, which
/// the list's own check compares in every frame here.
/// </summary>
public sealed class DrawListTests : Stage
{
    private static readonly Viewport Window = Viewport.OfWidth(216);
    private static readonly Box Dot = new(Color.White, 4);

    /// <summary>
    /// IsChecked must stay on: without it, the tests that only call Frame would compare nothing.
    /// </summary>
    private readonly DrawList _list = new() { IsChecked = true };
    private readonly Node _map, _particle, _body, _hud, _panel, _row, _spare;
    private readonly Image _bodyImage;
    private readonly Line _path, _trace;
    private readonly Label _caption;
    private readonly ParticleEffect _sparks;
    private readonly Camera _camera;

    public DrawListTests()
    {
        _camera = Scene.Child().Raised(10).Add(new Camera { Size = 10 });
        _map = Scene.Child("Map");
        _particle = _map.Child("Particle").At(2, 1);
        // The branch is culled by this extent, not by its children's own bounds, so a test can
        // take it out of view by moving the extent alone.
        _particle.Extent = Rect.Around(default, new(4));
        _body = _particle.Child("Body").Sized(2);
        _bodyImage = _body.Add(new Image());
        _particle.Child("Crown").Sized(1).At(0, 1).Add(new Image { Sprite = Dot });
        _sparks = _particle.Child("Sparks").Add(new ParticleEffect { Sprite = Dot, Size = 0.5f, Distance = 1.5f });
        _path = _map.Child("Path").Add(new Line { Width = 0.2f, Points = { new(-3, -3), new(3, -2) } });
        // Inactive from the start, so that one change can bring it in, and another test can move
        // it while it is left out.
        _spare = _map.Child("Spare").Sized(1).At(-4, 3).Inactive();
        _spare.Add(new Image());
        // At x = 14 this lies out of view until the camera pans by 12, which leaves it 2 from the
        // centre.
        _map.Child("Far").Child("Sign").Sized(1).At(14, 0).Add(new Image());

        _hud = Scene.Child("Hud").Add(new Canvas()).Node;
        _panel = _hud.Child("Panel").Sized(600, 400);
        _panel.Add(new Image { Color = new Color(0.2f, 0.2f, 0.3f) });
        for (var i = 0; i < 3; i++)
        {
            _panel.Child($"Row{i}").Sized(500, 150).At(0, 150 - 150 * i).Add(new Image { Sprite = Dot });
        }
        // The rows are the panel's only children so far, so index 1 is the middle one. It has a
        // sibling on either side, and setting its SiblingIndex to 0 really changes the order.
        _row = _panel.Children[1];
        _trace = _panel.Child("Trace").Add(new Line { Width = 4, Points = { new(-200, -100), new(200, -50) } });
        // Pictures in the text need no letters from a font file.
        var font = new Font(() => Stream.Null, new Dictionary<string, Sprite> { ["dot"] = Dot });
        _caption = _panel.Child("Caption").Sized(400, 60).At(0, -150).Add(new Label
        {
            Style = new TextStyle(font, 40, Color.White),
            Text = "<sprite name=\"dot\">",
        });
    }

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    /// <summary>
    /// The theory passes only the key, and the action is looked up by it. Actions take the test as
    /// an argument because a static table can't reach instance fields. xUnit makes a new instance
    /// for each case, so each change starts from the untouched scene. An entry must alter the
    /// gathered items in its first frame, and then come to rest unless it is exempted as the sparks
    /// are.
    /// </summary>
    private static Dictionary<string, Action<DrawListTests>> ChangesByName { get; } = new()
    {
        ["a node moves"] = test => test._body.LocalPosition += new Vector3(0.5f, 0, 0),
        ["a branch turns"] = test => test._particle.Angle = 30,
        ["a parent is resized, moving its children"] = test => test._panel.Size = new(700, 500),
        ["a node fades"] = test => test._particle.Opacity = 0.5f,
        ["a node fades out"] = test => test._row.Opacity = 0,
        ["a node is highlighted"] = test => test._row.Highlight = 0.4f,
        ["a node is drawn above others"] = test => test._row.DrawOrder = 2000,
        ["a node starts to clip its children"] = test => test._panel.Pivoted(Align.Top).ClipsChildren = true,
        ["an extent leaves the view"] = test => test._particle.Extent = Rect.Around(new(40, 40), new(1)),
        ["a node goes inactive"] = test => test._particle.SetActive(false),
        ["a node comes active"] = test => test._spare.SetActive(true),
        ["a branch moves to another parent"] = test => test._row.SetParent(test._hud),
        ["a node changes places with its siblings"] = test => test._row.SiblingIndex = 0,
        ["a node with a graphic is added"] = test => test._panel.Child().Sized(50).Add(new Image()),
        ["a graphic is added to a node"] = test => test._row.Add(new Image { Color = Color.Black }),
        ["a node is destroyed"] = test => test._row.Destroy(),
        ["a graphic is turned off"] = test => test._bodyImage.IsEnabled = false,
        ["a graphic's bounds change"] = test => test._bodyImage.Sprite = new Box(Color.White, 2) { Shadow = (Color.Black, 0.5f) },
        ["a line gains a point"] = test => test._path.Points.Add(new(4, 3)),
        ["a label's text grows"] = test => test._caption.Text += "<sprite name=\"dot\">",
        ["a label is aligned otherwise"] = test => test._caption.Align = Align.Left,
        ["a label shows fewer of its pictures"] = test => test._caption.VisibleCharacters = 0,
        ["sparks fly"] = test => test._sparks.Play(),
        ["the camera pans"] = test => test._camera.Node.LocalPosition += new Vector3(1, 0, 0),
        ["the camera zooms"] = test => test._camera.Size = 6,
        ["the camera pans onto what lay out of view"] = test => test._camera.Node.LocalPosition += new Vector3(12, 0, 0),
        ["a line on the map gains a point as the camera pans"] = test =>
        {
            // The graphic's mark and the camera's move fall in the same frame, so neither may hide
            // the other.
            test._path.Points.Add(new(4, 3));
            test._camera.Node.LocalPosition += new Vector3(1, 0, 0);
        },
        ["a line on the screen gains a point as the camera zooms"] = test =>
        {
            // Here the marked line is on the canvas while the zoom concerns the map, so both
            // halves of the scene change in one frame.
            test._trace.Points.Add(new(250, 150));
            test._camera.Size = 6;
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeIsGatheredAsTheWholeTreeHasIt(string change)
    {
        var before = Frame();
        // An unchanged scene must repeat itself first, or the difference found after the change
        // would prove nothing.
        Assert.Equal(before, Frame());
        Assert.True(_list.IsKept);

        ChangesByName[change](this);
        var after = Frame();
        Assert.False(_list.IsKept);
        Assert.NotEqual(before, after);

        // A mark lasts for one frame; the frames after keep what it gathered. Sparks in flight change in every frame.
        if (change != "sparks fly")
        {
            Assert.Equal(after, Frame());
            Assert.True(_list.IsKept);
        }
    }

    [Fact]
    public void AnExtentThatWidensIsGatheredOnlyWhereItComesIntoView()
    {
        var near = _particle.Extent!.Value;
        var far = Rect.Around(new(40, 40), new(1));
        _particle.Extent = far;
        var culled = Frame();
        // The union reaches from the far place back over the near one, so the culled branch comes
        // into view although nothing in it moved.
        _particle.Extent = far.Union(near);
        Assert.NotEqual(culled, Frame());

        // Wider still, a branch in view stays in view: nothing is gathered again.
        _particle.Extent = far.Union(near).Grown(5);
        Frame();
        Assert.True(_list.IsKept);
    }

    [Fact]
    public void ABranchMarkedAndMovedInOneFrameIsGatheredWhereItWent()
    {
        Frame();
        var deep = _row.Child("Deep").Sized(20);
        deep.Add(new Image());
        // The row is moved to another parent after its child was marked, and the child is moved
        // again after that, so the mark has to be followed to the branch's new place.
        _row.SetParent(_panel.Children[0]);
        deep.LocalPosition += new Vector3(5, 0, 0);
        Frame();
        // A second move checks that the place noted for the child in the last gathering is the new
        // one.
        deep.LocalPosition += new Vector3(5, 0, 0);
        Frame();
    }

    [Fact]
    public void ABranchThatMovedWhileFadedOutOrOutOfViewIsGatheredWhereItIsOnceBack()
    {
        var near = _particle.Extent!.Value;
        Action[] steps =
        [
            () => _row.Opacity = 0,
            () => _row.LocalPosition += new Vector3(40, 0, 0),
            () => _row.Opacity = 1,
            () => _particle.Extent = Rect.Around(new(40, 40), new(1)),
            () => _body.LocalPosition += new Vector3(0.5f, 0, 0),
            () => _particle.Extent = near,
            () => _spare.LocalPosition += new Vector3(1, 0, 0),
            () => (_particle.Angle, _body.LocalPosition) = (20, _body.LocalPosition + new Vector3(0.5f, 0, 0)),
        ];
        Frame();
        foreach (var step in steps)
        {
            // One frame for each step, so that a move made while the branch is hidden is handled
            // before the branch comes back.
            step();
            Frame();
        }
    }

    [Fact]
    public void ManyBranchesThatGrowInOneFrameAreGatheredWhereTheyLie()
    {
        // Cells 10 wide stand 12 apart, from x = -240 to 228, so none overlaps another.
        var cells = Enumerable.Range(0, 40).Select(i => _panel.Child($"Cell{i}").Sized(10).At(i * 12 - 240, -100)).ToArray();
        foreach (var cell in cells)
        {
            cell.Add(new Image { Sprite = Dot });
        }
        // Gathers each cell with one image, so that the next frame sees 40 branches grow from one
        // to two.
        Frame();
        // The first few are gathered in place, the rest by a walk that takes what those left.
        foreach (var cell in cells)
        {
            cell.Add(new Image { Sprite = Dot, Color = Color.Black });
        }
        Frame();
        foreach (var cell in cells[..3])
        {
            cell.Remove(cell.Get<Image>()!);
        }
        Frame();
    }

    // A branch gathered in place takes what its parents pass on as they stand: the shade, order and clip of a faded, raised,
    // clipping panel in a faded, highlighted canvas, and where its rows' entries begin after an earlier row grew or shrank.
    [Fact]
    public void MarksBeneathShadedParentsAreGatheredWithWhatThoseParentsPassOn()
    {
        _panel.Pivoted(Align.Top).ClipsChildren = true;
        (_hud.Opacity, _hud.Highlight, _panel.Opacity, _panel.Highlight, _panel.DrawOrder) = (0.8f, 0.2f, 0.5f, 0.3f, 7);
        var rows = _panel.Children.Take(3).ToArray();
        // Settles the parents' own changes, so that the steps below mark only what lies beneath
        // them.
        Frame();
        Action[] steps =
        [
            () => Array.ForEach(rows, row => row.LocalPosition += new Vector3(3, 0, 0)),
            () =>
            {
                // The first row's second image moves the later rows' entries along by one in the
                // same frame in which the third row is marked.
                rows[0].Add(new Image());
                rows[2].LocalPosition += new Vector3(0, 2, 0);
            },
            () =>
            {
                rows[0].Remove(rows[0].Get<Image>()!);
                (rows[1].Highlight, rows[2].Opacity) = (0.5f, 0.7f);
            },
            () => (rows[0].DrawOrder, rows[2].LocalPosition, _body.LocalPosition) = (3, default, _body.LocalPosition + Vector3.UnitX),
        ];
        foreach (var step in steps)
        {
            step();
            Frame();
            // Shows that the step was really gathered and not passed over.
            Assert.False(_list.IsKept);
        }
    }

    [Fact]
    public void TwoListsOfOneWorldEachGatherWhatItHolds()
    {
        var other = new DrawList { IsChecked = true };
        for (var i = 0; i < 6; i++)
        {
            _body.LocalPosition += new Vector3(0.25f, 0, 0);
            Frame();
            // Gathers the same frame again without running the world, so marks that the first list
            // has already used must still reach this one.
            other.Gather(World, Window);
        }
    }

    private ViewItem[] Frame()
    {
        Frames(1, 0.05f);
        World.MakeCurrent();
        // The copy lets a test hold one frame's items and compare them after the list has gathered
        // again.
        return _list.Gather(World, Window).ToArray();
    }
}
