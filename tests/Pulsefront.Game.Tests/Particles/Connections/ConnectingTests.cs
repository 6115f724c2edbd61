/*
 * Drags a chain from an owned dot to a distant one with a real pointer and checks what is shown,
 * what is paid and what stays linked. The constructor unlocks two states and picks the path with
 * the most dots, which all tests share through _path. DragAlongThePath presses and moves but does
 * not release, so each test decides what happens in mid-drag. Gold is usually set just before the
 * release, because that amount decides how far the purchase goes.
 */
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.Particles.Connections;

public sealed class ConnectingTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithStatesUnlocked(2);
    private readonly DotsPath _path;

    /// <summary>The longest way from the first state across the border into the second.</summary>
    public ConnectingTests() => _path = _game.NewestState.Viruses
        .Select(dot => Connector.GetExistingShortestPathToDot(dot)!).MaxBy(path => path.Path.Count)!;

    private DotsConnector Connector => _game.Find<DotsConnector>();
    private int Bought => _game.NewestState.Viruses.Count(dot => dot.IsActive);
    /// <summary>
    /// Summed over the whole country, because the path may start outside the newest state.
    /// </summary>
    private int Links => _game.Country.Viruses.Sum(dot => dot.Lines.Count);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADragShowsThePathWhileTheMapStandsStillAndTheReleaseBuysItForGood()
    {
        var (view, links, spent) = (CameraController.Instance.Rig.Position, Links, BigInteger.Zero);
        _game.Money.GoldenCoinsStore.OnSpendMoney += price => spent += price;
        DragAlongThePath();
        // The head is not part of Path, so the chain has one point more than the path has dots.
        Assert.Equal(_path.Path.Count + 1, Connector.ChainLine.Points.Count);
        Assert.Equal(_path.Path.Count, _game.FindAll<VirusPurchasePanel>().Count(price => price.IsShown));

        _game.Gold = _path.Cost;
        _game.Release();
        _game.Run(1);
        Assert.Equal((_path.Cost, view), (spent, CameraController.Instance.Rig.Position));
        Assert.Empty(Connector.ChainLine.Points);

        _game.KillAndRestart();
        // Each segment adds exactly one to the sum of the dots' lines, so a link is not counted at
        // both of its ends.
        Assert.Equal((_path.Path.Count, links + _path.Path.Count), (Bought, Links));
    }

    [Theory]
    [InlineData(30, 1300)]
    [InlineData(1220, 1300)]
    public void APriceTagAtTheScreensEdgeIsShownWhole(float x, float y)
    {
        DragAlongThePath();
        var rig = CameraController.Instance.Rig;
        // The camera moves by the gap between where the target is and where it should be. A dot
        // seen at x = 700 with a wanted x of 30 sends the camera 670 pixels' worth to the right,
        // which leaves the dot at 30. The pointer must then follow to the new position.
        rig.Position += (_path.Target.Anchor.ScreenPosition - new Vector2(x, y)) / rig.Camera.PixelsPerUnit;
        _game.MoveTo(_path.Target.Anchor.ScreenPosition);
        _game.Run(0.5f);

        var tag = ((VirusDot)_path.Target).Visual.PurchasePanel.Node.Find("Tag")!;
        Assert.True(tag.IsActiveInHierarchy);
        // The intersection equals the tag's own bounds only if no part of it lies off the screen.
        Assert.Equal(tag.ScreenBounds, tag.ScreenBounds.Intersect(Screen.Bounds));
    }

    [Fact]
    public void AReleaseBuysAsMuchOfThePathAsCanBePaid()
    {
        DragAlongThePath();
        // The gold covers the first unlinked segment alone, so one dot is bought and one message
        // appears for the rest.
        _game.Gold = _path.UnlinkedSegments().First().Price;
        _game.Release();

        Assert.Equal(1, Bought);
        Assert.Single(_game.FindAll<MessagePopUp>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingWindowsOrAnAdInMidDragBuysNothing(bool byAd)
    {
        // The whole path can be paid, so a lack of gold cannot be the reason that nothing is
        // bought.
        _game.Gold = _path.Cost;
        DragAlongThePath();
        if (byAd)
        {
            AdController.s_OnStartInterstitial.Raise();
        }
        else
        {
            _game.SwitchWindows();
        }

        Assert.False(Connector.IsCurrentlyConnecting);
        _game.Release();
        Assert.Equal(0, Bought);
    }

    [Fact]
    public void DotsThatCanBePaidAreMarkedAndAPressOnOneAsksForTheHintAtOnce()
    {
        _game.Gold = -1_000_000;
        // The mark is waited for in both directions, which shows that it follows the gold and was
        // not simply set from the start.
        _game.RunUntil(() => !_path.Target.IsAbleToConnect);
        _game.Gold = _path.Cost;
        _game.RunUntil(() => _path.Target.IsAbleToConnect);

        (bool[] AreBought, float Delay) hint = ([], -1);
        Connector.OnHelpAvaible += (targets, _, delay) =>
            hint = ([.. targets!.Cast<VirusDot>().Select(dot => dot.IsActive)], delay);
        _game.PressAt(_path.Target.Anchor.ScreenPosition);

        Assert.Equal([true, false], hint.AreBought);
        Assert.Equal(0, hint.Delay);
    }

    /// <summary>
    /// Leaves the pointer held down on the target. The caller must release it or interrupt the
    /// drag.
    /// </summary>
    private void DragAlongThePath()
    {
        _game.PressAt(_game.Reach(_path.Head.Anchor));
        _game.MoveTo(_path.Target.Anchor.ScreenPosition);
    }
}
