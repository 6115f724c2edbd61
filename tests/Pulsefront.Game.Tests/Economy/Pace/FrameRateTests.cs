/*
 * Plays the same minute at several frame lengths and compares each with 60 frames a second.
 * `PlayAMinute` starts a new game every time, buys the newest state, activates a booster, and
 * returns the gold earned, the pulses counted and the boost time left. Gold and pulses may differ
 * by half a percent, the boost by half a second.
 */
using Pulsefront.Game.Economy.Boosters;

namespace Pulsefront.Game.Tests.Economy.Pace;

/// <summary>The game earns and counts down alike however many frames a second it gets.</summary>
public class FrameRateTests
{
    private const float Minute = 60;

    [Fact]
    public void AMinuteEarnsAndCountsDownAlikeAt60And30And12FramesASecondAndOverLongFrames()
    {
        var steady = PlayAMinute(_ => 1 / 60f);
        // Long frames of the longest length the clock takes, among short ones, as a busy or sleeping machine gives them.
        (string Name, Func<int, float> Frame)[] paces =
        [
            ("30 fps", _ => 1 / 30f),
            ("12 fps", _ => 1 / 12f),
            ("long frames", frame => frame % 7 == 3 ? Clock.LongestFrame : 1 / 60f),
        ];
        foreach (var (name, frame) in paces)
        {
            var paced = PlayAMinute(frame);
            Assert.True(
                Math.Abs((double)(paced.Gold - steady.Gold)) <= 0.005 * (double)steady.Gold,
                $"At {name} a minute earned {paced.Gold} gold, against {steady.Gold} at 60 fps.");
            Assert.Equal(steady.Pulses, paced.Pulses, tolerance: 0.005 * steady.Pulses);
            Assert.Equal(steady.BoostLeft, paced.BoostLeft, tolerance: 0.5f);
        }
    }

    private static (BigInteger Gold, double Pulses, float BoostLeft) PlayAMinute(Func<int, float> frameLength)
    {
        using var game = TestGame.WithCountyChosen();
        game.BuyAll(game.NewestState);
        var booster = game.Find<BoosterInGame>();
        booster.Activate();
        var pulses = 0;
        foreach (var dot in game.Country.Viruses)
        {
            dot.OnPulse += _ => pulses++;
        }
        // Taken after the purchases, so their cost does not reduce the measured earnings.
        var gold = game.Gold;
        // The small margin keeps rounding errors in the summed frame lengths from adding a tiny
        // extra frame.
        for (var (frame, played) = (0, 0.0); played < Minute - 1e-3; frame++)
        {
            // Cuts the last frame to the time that remains, so each pace plays the same 60
            // seconds.
            game.FrameSeconds = (float)Math.Min(frameLength(frame), Minute - played);
            game.Frame();
            played += game.FrameSeconds;
        }
        return (game.Gold - gold, pulses, booster.TimeLeft);
    }
}
