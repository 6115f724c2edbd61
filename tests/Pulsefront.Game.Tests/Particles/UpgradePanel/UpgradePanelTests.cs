/*
 * Drives the panel on which a particle is upgraded the way a player does, with clicks, holds and
 * camera moves, and reads back levels, gold and screen bounds. Each case gets its own game,
 * because xUnit builds a new instance of the class per case and disposes it afterwards. Most tests
 * set the particle's level first, then call Open with the gold that the case needs, and then let
 * time run, since the panel, the offer and the holds change over frames. The properties look their
 * targets up on each use, so they stay valid after a restart.
 */
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.Particles.UpgradePanel;

public sealed class UpgradePanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithCountyChosen();

    private VirusDot Dot => _game.StartParticle;
    private int Level => Dot.DisplayParameters.CurrentLevel;
    private UpgradeVirusPanel Panel => _game.Find<UpgradeVirusPanel>();
    private Node Offer => Panel.RvObjects.NecessaryObjects[0]!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(MapCamera.ClosestSize, 100, 2000)]
    [InlineData(20, 900, 500)]
    public void AClickOpensThePanelInViewAndOneOnTheMapClosesIt(float size, float x, float y)
    {
        var rig = CameraController.Instance.Rig;
        rig.Size = size;
        // Brings the particle to (x, y) by moving the camera the opposite way: a particle 600
        // pixels right of its target moves the camera right by 600 / PixelsPerUnit. The size is
        // set first, so that the scale is read at the new zoom.
        rig.Position += (Dot.Node.ScreenPosition - new Vector2(x, y)) / rig.Camera.PixelsPerUnit;

        Open(gold: 0);
        var card = _game.FindNode("Bubble").Find("Card")!.ScreenBounds;
        // A card that stuck out of the screen would lose that part in the intersection and no
        // longer equal itself.
        Assert.Equal(card, card.Intersect(Screen.Bounds));

        _game.ClickAt(new Vector2(300, 500));
        Assert.False(Panel.IsShown);
    }

    /// <summary>Where the camera leaves the particle: under a side column of the frame, as at the map's edge.</summary>
    [Theory]
    [InlineData(1150, 1700)]
    [InlineData(90, 1700)]
    [InlineData(1000, 1400)]
    [InlineData(800, 1000)]
    public void TheCardKeepsOffTheFrameStillPointsAtItsParticleAndShowsItsRibbonOnItself(float x, float y)
    {
        _game.ClaimFinishedTasks();
        Open(gold: 0);
        var rig = CameraController.Instance.Rig;
        // Moved only after the panel has opened, unlike in the test above, so the card has to
        // follow its particle during the half second run below.
        rig.Position += (Dot.Node.ScreenPosition - new Vector2(x, y)) / rig.Camera.PixelsPerUnit;
        Panel.SpeedPopUp.Show(6, 30, playAnimation: true);
        _game.Run(0.5f);

        var card = _game.FindNode("Bubble").Find("Card")!;
        var close = card.Find("Close")!.ScreenBounds;
        foreach (var control in _game.FindNode("Hud").FindAll<Control>().Where(control => control.IsRunning))
        {
            Assert.False(control.Node.ScreenBounds.Overlaps(card.ScreenBounds), $"The card lies over {control.Node}.");
            // Checked apart from the card, because the cross need not lie wholly within the card's
            // bounds.
            Assert.False(control.Node.ScreenBounds.Overlaps(close), $"The card's cross lies over {control.Node}.");
        }
        // The tail goes as far towards the particle as the card's rounded corner lets it.
        var (tail, dot) = (card.Find("Tail")!.ScreenPosition.X, Dot.Node.ScreenPosition.X);
        Assert.InRange(tail, card.ScreenBounds.Min.X + 80, card.ScreenBounds.Max.X - 80);
        // Either the tail is within a pixel of the particle, or it has been stopped near one end
        // of the card, more than 270 from its centre.
        Assert.True(Math.Abs(tail - dot) < 1 || Math.Abs(tail - card.ScreenBounds.Centre.X) > 270, $"The tail at {tail} for {dot}.");
        // It stands on the card's top edge, within the room kept for the cross, and hides none of the card's figures.
        var ribbon = Panel.SpeedPopUp.Node.Find("Ribbon")!;
        // If the ribbon hung below the card's lower edge, the intersection would start higher than
        // the ribbon does.
        Assert.Equal(ribbon.ScreenBounds.Min.Y, ribbon.ScreenBounds.Intersect(card.ScreenBounds).Min.Y);
        Assert.True(ribbon.ScreenBounds.Max.Y <= close.Max.Y, "The ribbon rises above the cross.");
        // The ribbon's own labels are left out, as they would overlap it by nature, and so are
        // labels that show nothing.
        var figures = card.FindAll<Label>().Except(ribbon.FindAll<Label>()).Where(label => label.IsRunning && label.Text != "");
        foreach (var hidden in figures.Select(label => label.Node).Append(card.Find("Bar")!))
        {
            Assert.False(ribbon.ScreenBounds.Overlaps(hidden.ScreenBounds), $"The ribbon hides {hidden.Name}.");
        }
    }

    [Fact]
    public void TheTutorialsWindowOnTheCardTakesInItsCross()
    {
        Open(gold: 0);
        var close = _game.FindNode("Bubble").Find("Card")!.Find("Close")!.ScreenBounds;
        var window = Panel.Interaction.Focus.PointForHint!.ScreenBounds;

        // The intersection equals the cross only if the hint's window contains all of it.
        Assert.Equal(close, close.Intersect(window));
    }

    [Fact]
    public void AClickBuysOneLevelAndAHoldGoesOnToTheTopAndItsLabPoint()
    {
        Open(gold: 1_000_000);
        _game.Click(Panel.UpgradeButton);
        _game.Run(1);
        Assert.Equal(2, Level);
        Assert.True(_game.Shows("Level 2"));

        _game.Hold(Panel.UpgradeButton.Node, 3);
        _game.Run(3);
        // From level 2 the hold goes on to 25, the top here, and the finished period brings a
        // single lab point.
        Assert.Equal((25, BigInteger.One), (Level, _game.LabPoints));
        Assert.True(_game.Shows("MAX"));
        _game.Hurry(() => Dot.InfectingStatePart.IsFullyInfected);
    }

    [Fact]
    public void LevelsPaidForInAHoldSurviveAKill()
    {
        Open(gold: 1_000_000);
        // The pointer goes down and is not released before the kill, so the levels have to be
        // saved while the hold is still going on.
        _game.PressAt(_game.Reach(Panel.UpgradeButton.Node));
        _game.Run(1);
        var paid = Level;

        _game.KillAndRestart();

        // Guards the comparison below: without several levels bought in the hold, equal levels
        // would prove little.
        Assert.True(paid > 5);
        Assert.Equal(paid, Level);
    }

    [Fact]
    public void SwitchingWindowsEndsAHold()
    {
        var releases = 0;
        Open(gold: 1_000_000);
        Panel.UpgradeButton.OnUp += () => releases++;
        _game.PressAt(_game.Reach(Panel.UpgradeButton.Node));

        _game.SwitchWindows(1);

        // One level was bought on top of the first, and the button was released once, although the
        // pointer never went up.
        Assert.Equal((2, 1), (Level, releases));
    }

    [Fact]
    public void AHoldWithoutGoldIsToldSoOnce()
    {
        _game.Upgrade(Dot, 20);
        Open(gold: 0);
        _game.PressAt(_game.Reach(Panel.UpgradeButton.Node));
        var toast = _game.Find<MessagePopUp>();
        _game.Run(1);

        // The same object a second later shows that the continued hold did not put a new toast in
        // place of the first.
        Assert.Same(toast, _game.Find<MessagePopUp>());
        Assert.Equal(21, Level);
    }

    [Fact]
    public void ShortGoldOffersThreeLevelsForAVideoFromTheSecondParticleOn()
    {
        _game.Upgrade(Dot, 18);
        Open(gold: 0);
        // With the start particle as the only one bought, the offer stays away even without gold.
        Assert.False(Offer.IsActive);

        _game.BuyAll(_game.NewestState);
        _game.Run(1.5f);
        _game.Click(Offer);
        _game.Run(4);

        // 18 upgrades lead to level 19, and the video adds three.
        Assert.Equal(22, Level);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.1f)]
    public void AClickAimedAtTheOfferAsItGoesBuysNothing(bool isResting, float afterwards)
    {
        _game.Upgrade(Dot, 18);
        _game.BuyAll(_game.NewestState);
        Open(gold: 0);
        _game.Run(1.5f);
        // All three are read while the offer is still there: its own place, a point on the upgrade
        // button 200 pixels to the left of where it is usually reached, and the level to compare
        // with.
        var (aim, away, level) = (_game.Reach(Offer), _game.Reach(Panel.UpgradeButton.Node) - new Vector2(200, 0), Level);
        // In the resting case the pointer already lies on the offer when it goes, and a click a
        // full second later must still buy nothing. Otherwise it arrives only with the click, a
        // tenth of a second after.
        _game.World.Input.Move(isResting ? aim : away);

        // Enough for one level, which makes the offer go and would let a stray click on the button
        // succeed.
        _game.Gold = Dot.Price;
        _game.RunUntil(() => !Offer.IsActive);
        _game.Run(afterwards);
        _game.ClickAt(aim);
        Assert.Equal(level, Level);

        // Once the pointer has been elsewhere, the button has its whole width back.
        _game.World.Input.Move(away);
        _game.Run(1);
        _game.ClickAt(aim);
        Assert.Equal(level + 1, Level);
    }

    /// <summary>
    /// A star stands for 25 levels: level 174 of 175 gives six finished stars and an open seventh.
    /// When the top exceeds the usual one, only the levels beyond are shown, as skulls: with 125
    /// against 100 there is one, open at level 110 and finished at 125.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 100, "*...", "")]
    [InlineData(100, 100, 100, "****", "")]
    [InlineData(174, 175, 175, "******.", "")]
    [InlineData(110, 125, 100, "", ".")]
    [InlineData(125, 125, 100, "", "*")]
    public void StarsShowTheFinishedPeriods(int level, int top, int usualTop, string stars, string skulls)
    {
        // Reads a row as text, with '*' for a finished period and '.' for an open one. Inactive
        // stars are skipped, so a hidden row reads as an empty string.
        static string Read(IEnumerable<RewardPeriodStar> row) =>
            string.Concat(row.Where(star => star.Node.IsActive).Select(star => star.ActiveVisual.IsActive ? '*' : '.'));

        // The changed figures go straight to the panel as a copy; the particle keeps its own
        // level.
        var shown = Dot.DisplayParameters with { CurrentLevel = level, CurrentMaxLevel = top, DefaultMaxLevel = usualTop };
        Panel.UpdateVisual(shown, fillProgressAnim: false);

        Assert.Equal((stars, skulls), (Read(Panel.Stars.PeriodsStars), Read(Panel.Stars.ExtraPeriodStars)));
    }

    private void Open(BigInteger gold)
    {
        _game.Click(Dot.ShowUpgradePanelButton);
        // Gold is set only once the click has settled, so the panel has to react to the change
        // while it is open.
        _game.Settle().Gold = gold;
        Assert.True(Panel.IsShown);
    }
}
