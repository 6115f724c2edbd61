/*
 * Drives the player's two pointer gestures on the first level: dragging from dot to dot to draw a
 * line, and swiping across lines to cut them. The tests press, move and release at screen
 * positions taken from the dots, and then look at the connections or at PlayerChallengeController.
 * The bot stands still unless a test connects its dots, so changes on the board come from the
 * gestures and the captures made here.
 */
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Player;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class GestureTests : IDisposable
{
    private readonly FirstLevel _level = new();

    private TestGame Game => _level.Game;
    private PlayerChallengeController Player => Game.Find<PlayerChallengeController>();

    [Fact]
    public void ARefusedLineTurnsRedAndIsNotDrawn()
    {
        var (home, left) = (_level.Home, _level.Left);
        // Three refusals follow: a dot that home has no direct way to, a line that exists already,
        // and a line back along one's own.
        AssertRefused(home, _level.Bot);
        Game.DrawLine(home, left);
        AssertRefused(home, left);
        Game.RunUntil(() => left.DotTeam == ChallengeTeamName.player);
        AssertRefused(left, home);

        Game.DrawLine(_level.Bot, _level.Centre);
        Game.DrawLine(_level.Right, _level.Centre);
        // Neither the bot's dot nor the right one belongs to the player, so dragging from them
        // adds nothing and the line from home remains the single one.
        Assert.Equal(left, Game.DuelDots.SelectMany(dot => dot.CurrentConnections).Single().EndDot);
    }

    /// <summary>
    /// The angle is counted from square to the line: 40 degrees off still cuts and 45 does not,
    /// while 2.5 seconds is too slow even at the best angle.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, true)]
    [InlineData(40, 0.2f, true)]
    [InlineData(45, 0.2f, false)]
    [InlineData(0, 2.5f, false)]
    public void ASwipeCutsOnlyIfItIsSteepAndQuick(float degreesOffSquare, float seconds, bool cuts)
    {
        Game.DrawLine(_level.Home, _level.Centre);
        var middle = (_level.Home.Node.ScreenPosition + _level.Centre.Node.ScreenPosition) / 2;
        var reach = Mathf.Direction(degreesOffSquare) * 100;
        Game.Drag(middle - reach, middle + reach, seconds);

        Assert.Equal(cuts, !_level.Home.HaveConnections);
    }

    [Fact]
    public void AVerticalSwipeCutsAllOfThePlayersLinesAndNoneOfTheBots()
    {
        var (home, centre, right) = (_level.Home, _level.Centre, _level.Right);
        _level.Capture(home, centre);
        Game.DrawLine(home, right);
        Game.DrawLine(centre, right);
        _level.Bot.TryConnectTo(Game.DuelDots[2]);
        // Halfway between home and the right dot, so one long vertical stroke meets the lines that
        // lead to the right from both home and the centre.
        var x = (home.Node.ScreenPosition.X + right.Node.ScreenPosition.X) / 2;
        Game.Drag(new(x, 500), new(x, 2100));

        Assert.Equal(_level.Bot, Game.DuelDots.Single(dot => dot.HaveConnections));
    }

    [Fact]
    public void ShotsNeverHideADotFromThePointer()
    {
        Game.DrawLine(_level.Home, _level.Left);
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Frame();
            // The ray through home must meet its own collider first in each of the 120 frames, or
            // a press there would miss the dot.
            Assert.Equal(_level.Home.SelfCollider, Rays.First(_level.Home.Node.ScreenPosition)?.Collider);
        }
    }

    [Fact]
    public void ADotThatFallsDuringTheDragDrawsNothing()
    {
        var centre = _level.Centre;
        _level.Capture(_level.Home, centre);
        Game.PressAt(centre.Node.ScreenPosition);
        Game.MoveTo(_level.Left.Node.ScreenPosition);
        // Capture lets game time pass while the pointer is still down, so the dot changes hands in
        // the middle of the drag and the release comes from a dot the player has lost.
        _level.Capture(_level.Bot, centre);
        Game.Release();

        Assert.Empty(centre.CurrentConnections);
        Assert.False(Player.IsBuildingConnection);
    }

    [Fact]
    public void SwitchingWindowsEndsBothGesturesWithoutActing()
    {
        var (home, centre) = (_level.Home, _level.Centre);
        Game.PressAt(home.Node.ScreenPosition);
        Game.MoveTo(centre.Node.ScreenPosition);
        Game.SwitchWindows();
        Game.Release();
        // Losing the window drops the line being built and the highlight on its target, so the
        // later release connects nothing.
        Assert.False(home.HaveConnections || Player.IsBuildingConnection || centre.CurrentVisual!.SelectionVisual.IsActive);

        Game.DrawLine(home, centre);
        var middle = (home.Node.ScreenPosition + centre.Node.ScreenPosition) / 2;
        Game.PressAt(middle - new Vector2(100, 0));
        Game.SwitchWindows();
        // The stroke is quick and crosses the line, but its press came before the switch, so it
        // must no longer count as a swipe.
        Game.MoveTo(middle + new Vector2(100, 0), seconds: 0.1f);
        Assert.True(home.HaveConnections);
    }

    public void Dispose() => _level.Dispose();

    /// <summary>
    /// Colour and highlight are checked while the pointer is still down, because they belong to the
    /// drag; the release then ends it, and callers check separately that no line came of it.
    /// </summary>
    private void AssertRefused(ChallengeConnectionDot from, ChallengeConnectionDot to)
    {
        Game.PressAt(from.Node.ScreenPosition);
        Game.MoveTo(to.Node.ScreenPosition);
        Assert.Equal(Player.ConnectionImpossibleLineColor, Player.BuildingConnectionLine.Color);
        Assert.True(to.CurrentVisual!.SelectionVisual.IsActive);
        Game.Release();
    }
}
