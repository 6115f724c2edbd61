/*
 * Checks when parts are booked for planes and what a flight does to its part. Booked lists the
 * parts whose PreparedToPlaneEvent is set, and the tests count or inspect these after spreading,
 * after a restart or after a manual launch.
 */
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class PlanesLauncherTests
{
    [Fact]
    public void OnePlaneComesFromTheThirdStateOnAndTwoFromTheTwentieth()
    {
        using var game = TestGame.WithCountyChosen();
        var planes = new List<int>();

        for (var states = 2; states <= 20; states++)
        {
            game.SpreadTo(states);
            planes.Add(Booked(game).Count());
        }

        // Totals, not new bookings: 0 at two states, one more for each state up to 17 at nineteen,
        // then 19 at twenty.
        Assert.Equal([.. Enumerable.Range(0, 18), 19], planes);
    }

    [Fact]
    public void APlaneThatWasOnlyBookedFliesAfterAKillAndItsPartMustBeWonAgain()
    {
        using var game = TestGame.WithCountyChosen();
        // With a delay of 2 and a single frame run, the kill comes before the flight begins.
        game.NewestState.PrepareToPlaneEvent(startDelay: 2);
        game.Frame();

        game.KillAndRestart();
        var part = Assert.Single(Booked(game));
        game.RunUntil(part.IsPlaneEventStarted);
        game.RunUntil(() => !part.IsPlaneEventStarted(), within: 20);
        game.Run(1);

        // The flight leaves the part on the extra infection ground and nearly unpainted.
        Assert.Equal(game.Level.Paint.ExtraInfectionFillColor, part.Node.Get<PaintableTexture>()!.Ground);
        Assert.InRange(part.InfectedPercent, 0, 0.2f);
        game.Upgrade(part.AttachedVirus);
        game.Hurry(() => part.WasFullyInfected);
    }

    [Fact]
    public void TheDevelopersLaunchEndsAlthoughUnboughtPartsAreStillFree()
    {
        using var game = TestGame.WithCountyChosen();

        game.Find<PlanesLauncher>().LaunchPlanes();

        Assert.Same(game.StartParticle, Assert.Single(Booked(game)).AttachedVirus);
    }

    private static IEnumerable<StatePart> Booked(TestGame game) =>
        game.Country.States.SelectMany(state => state.StateParts).Where(part => part.PreparedToPlaneEvent);
}
