/*
 * Writes a campaign's report to the console, as a table of states and a list of balance rules.
 * Both go through Print, so they look the same under every culture, and PrintRules also returns
 * the verdict.
 */
using Pulsefront.Testing.Campaigns;

namespace Playtest.Campaigns;

/// <summary>Prints a campaign's report.</summary>
internal static class CampaignTable
{
    /// <summary>The doctor and the tip are given in seconds of the income of their time.</summary>
    public static void PrintStates(CampaignReport report)
    {
        Console.WriteLine(" # state           minutes wait_s task    gold/s doctor_s  tip_s");
        foreach (var (index, state) in report.States.Index())
        {
            var (minutes, wait, gold) = (state.Duration.TotalMinutes, state.LongestWait.TotalSeconds, state.GoldPerSecond);
            // Gold divided by gold per second gives seconds: a doctor of 600 at an income of 20 is
            // shown as 30.
            var (number, name, doctor, tip) = (index + 1, state.Name, state.Doctor / gold, state.Tip / gold);
            Print($"{number,2} {name,-15} {minutes,7:0.0} {wait,6:0} {state.Task,4} {gold,9:0.0e0} {doctor,8:0} {tip,6:0.0}");
        }

        Print($"total {report.Duration.TotalMinutes,20:0.0}");
    }

    /// <returns>Whether all of them are kept.</returns>
    public static bool PrintRules(CampaignReport report)
    {
        foreach (var rule in report.Rules)
        {
            Print($"{(rule.IsKept ? "ok    " : "BROKEN")} {rule.Value,6:0.##} {rule.Name} ({rule.Least} to {rule.Most})");
        }

        return report.Rules.All(rule => rule.IsKept);
    }

    /// <summary>
    /// Takes a FormattableString because a plain string would already have been formatted in the
    /// current culture.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
