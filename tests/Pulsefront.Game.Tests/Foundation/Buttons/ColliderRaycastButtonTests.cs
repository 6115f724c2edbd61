/*
 * Tests a button that is hit through a collider in the world rather than through the interface.
 * The constructor writes the button's events into _heard as short words, and each test plays a
 * pointer gesture and compares the words in order. Build lays out a camera, a ground disc tagged
 * as void and a smaller target above it.
 */
using Pulsefront.Content.Theme;
using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Game.Tests.Foundation.Buttons;

public sealed class ColliderRaycastButtonTests : IDisposable
{
    /// <summary>
    /// Far enough from the centre to miss the target but still over the ground disc.
    /// </summary>
    private static readonly Vector2 Beside = Screen.Centre + new Vector2(500, 0);

    private readonly TestGame _game = TestGame.WithScene(Build);
    private readonly List<string> _heard = [];

    public ColliderRaycastButtonTests()
    {
        var button = _game.Find<ColliderRaycastButton>();
        button.OnDown += () => _heard.Add("down");
        button.OnExit += () => _heard.Add("exit");
        button.OnClick += () => _heard.Add("click");
        button.OnClickOtherPlace += () => _heard.Add("void");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A release up to 50 pixels from the press counts as a click, and 50.5 is too far. Exit is
    /// heard in both cases, and before the click.
    /// </summary>
    [Theory]
    [InlineData(50, "down exit click")]
    [InlineData(50.5f, "down exit")]
    public void OnlyAReleaseNearThePressClicks(float distance, string expected)
    {
        _game.Drag(Screen.Centre, Screen.Centre + new Vector2(distance, 0));
        Assert.Equal(expected.Split(' '), _heard);
    }

    [Theory]
    [InlineData(true, "down exit")]
    [InlineData(false, "down exit click")]
    public void LeavingEndsThePressOnlyWhileHoldsAreReported(bool reportsHolds, string expected)
    {
        // With holds reported, leaving the target ends the press at once, and coming back before
        // the release doesn't revive it.
        _game.Find<ColliderRaycastButton>().IsPointerHoldEventEnabled = reportsHolds;
        _game.PressAt(Screen.Centre);
        _game.MoveTo(Beside);
        _game.MoveTo(Screen.Centre);
        _game.Release();
        Assert.Equal(expected.Split(' '), _heard);
    }

    [Fact]
    public void SwitchingWindowsEndsThePressWithoutAClick()
    {
        _game.PressAt(Screen.Centre);
        _game.SwitchWindows();
        _game.Release();
        Assert.Equal(["down", "exit"], _heard);
    }

    [Fact]
    public void TheGroundIsTheVoidAndAWindowHidesBoth()
    {
        _game.ClickAt(Beside);
        // The blocking overlay covers both spots, so the single "void" comes from the click made
        // before it was added.
        _game.World.Scenes.Active.Child().Overlay(DrawOrders.Windows).Blocking();
        _game.ClickAt(Screen.Centre);
        _game.ClickAt(Beside);
        Assert.Equal(["void"], _heard);
    }

    private static void Build(Node scene)
    {
        scene.Child().Raised(10).Add(new Camera());
        scene.Child().Tagged("Ground").Add(new DiscCollider { Radius = 50 });
        // The target is raised above the ground and below the camera, so at the centre the ray
        // meets it first.
        var target = scene.Child().Raised(1).Add(new DiscCollider { Radius = 1 });
        target.Node.Add(new ColliderRaycastButton { VoidTags = ["Ground"] });
    }
}
