using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Testing;

namespace Pulsefront.Game.Tests.Particles.Connections;

public sealed class ConnectingTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithCountyChosen();

    private DotsConnector Connector => _game.Find<DotsConnector>();
    private VirusDot Far => _game.NewestState.Viruses.First(dot => !dot.IsActive && !dot.IsCanDirectlyConnectTo(_game.StartParticle));
    private int Bought => _game.NewestState.Viruses.Count(dot => dot.IsActive);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADragShowsThePathWhileTheMapStandsStillAndTheReleaseBuysItForGood()
    {
        var (far, view) = (Far, CameraController.Instance.Rig.Position);
        var path = Connector.GetExistingShortestPathToDot(far)!;
        DragTo(far);
        Assert.Equal(path.Path.Count + 1, Connector.ChainLine.Points.Count);
        Assert.All(path.UnlinkedSegments(), segment => Assert.True(_game.Shows($"{segment.Price}")));

        _game.Gold = path.Cost;
        _game.Release();
        Assert.InRange(_game.Gold, 0, _game.StartParticle.Income);
        _game.Run(1);
        Assert.Equal(view, CameraController.Instance.Rig.Position);
        Assert.Empty(Connector.ChainLine.Points);

        _game.KillAndRestart();
        Assert.Equal((path.Path.Count + 1, path.Path.Count), (Bought, _game.Country.Viruses.Sum(dot => dot.Lines.Count)));
    }

    [Fact]
    public void AReleaseBuysAsMuchOfThePathAsCanBePaid()
    {
        var far = Far;
        DragTo(far);
        _game.Gold = Connector.GetExistingShortestPathToDot(far)!.UnlinkedSegments().First().Price;
        _game.Release();

        Assert.Equal(2, Bought);
        Assert.Single(_game.FindAll<MessagePopUp>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingWindowsOrAnAdInMidDragBuysNothing(bool byAd)
    {
        _game.Gold = 10_000;
        DragTo(Far);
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
        Assert.Equal(1, Bought);
    }

    [Fact]
    public void DotsThatCanBePaidAreMarkedAndAPressOnOneAsksForTheHintAtOnce()
    {
        var far = Far;
        Assert.False(far.IsAbleToConnect);
        _game.Gold = 10_000;
        _game.RunUntil(() => far.IsAbleToConnect);

        (IInteractible? From, float Delay) hint = default;
        Connector.OnHelpAvaible += (targets, _, delay) => hint = (targets![0], delay);
        _game.PressAt(far.Node.ScreenPosition);

        Assert.Equal((_game.StartParticle, 0), hint);
    }

    private void DragTo(VirusDot dot)
    {
        _game.PressAt(_game.Reach(_game.StartParticle.ShowUpgradePanelButton.Node));
        _game.MoveTo(dot.Node.ScreenPosition);
    }
}
