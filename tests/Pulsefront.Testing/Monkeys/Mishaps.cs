/*
 * Draws its sizes from the monkey's shared dice and passes each mishap to the note callback before
 * carrying it out, so one that throws is already among the last moves in the failure report.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.LevelMode.Currencies;

namespace Pulsefront.Testing.Monkeys;

/// <summary>What befalls a game apart from the pointer: kills, lost focus, a wrong clock, a stall, sudden riches.</summary>
internal sealed class Mishaps(TestGame game, Dice dice, Action<string> note)
{
    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromMinutes(3), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(365)];

    public void Restart()
    {
        var (isKilled, away) = (dice.Chance(0.6f), dice.OneOf(Absences));
        note($"{(isKilled ? "kill" : "quit")}, and return after {away}");
        (isKilled ? (Action<TimeSpan>)game.KillAndRestart : game.QuitAndRestart)(away);
    }

    public void SwitchWindows()
    {
        note("switch windows");
        game.SwitchWindows(dice.Between(0.1f, 5));
    }

    public void SetClock()
    {
        // The sign is drawn apart from the size, so the clock may go back by as much as 365 days;
        // a drawn zero asks for no change.
        var jump = dice.OneOf(Absences) * (dice.Chance(0.5f) ? 1 : -1);
        note($"set the clock by {jump}");
        game.Setup.WallClock.AdjustTime(game.Setup.WallClock.GetUtcNow() + jump);
    }

    public void Stall()
    {
        note("stall");
        game.World.RunFrame(5);
        game.Frame();
    }

    /// <summary>Brings within reach what a monkey would never save up for.</summary>
    public void Windfall()
    {
        note("windfall");
        if (Singleton<PlayersMoney>.OrNull is { } money)
        {
            // The cast drops the fraction: the multiplier is a whole number from 1 to 59, and the
            // lab points below come to 0 to 149.
            money.AddGoldenCoins((AwardCalculator.Instance.MaxCurUpgradeCost + 10) * (int)dice.Between(1, 60));
            money.AddLabPoints((int)dice.Between(0, 150));
        }
        game.FindAll<LabPointsController>().ForEach(purse => purse.AddMoneyCheat(200));
    }
}
