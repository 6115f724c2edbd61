using Pulsefront.Game.Services.Analytics;
using static Pulsefront.Game.Challenge.Player.PlayerChallengeController;

namespace Pulsefront.Game.Challenge.Player;

/// <summary>Leaves word of a battle's end for the map and for the analytics.</summary>
internal static class ChallengeEndReport
{
    public static void File(CompleteContex context)
    {
        if (context != CompleteContex.app_suspend)
        {
            (ChallengeRecord.IsFinished, ChallengeRecord.IsWin) = (true, context == CompleteContex.win);
        }

        // The event goes first: it measures the pause since the end of the challenge before.
        SendChallengeEndAnalytics(context);
        ChallengeRecord.CompleteDate = Time.Now;
        World.Current.Store.Flush();
    }

    private static void SendChallengeEndAnalytics(CompleteContex context)
    {
        if (ChallengeRecord.Analytics is not { } data)
        {
            return;
        }

        var start = ChallengeRecord.StartDate;
        var duration = WholeSeconds(Time.Now - start);
        var pauseBefore = Math.Max(0, WholeSeconds(start - ChallengeRecord.CompleteDate));
        AnalyticsEventsV2.Instance.ConquelChallengeEndEvent(
            data.StateName, data.StateNumber, data.ChallengeNumber, context.ToString(), duration, pauseBefore, data.RegionName);
    }

    private static int WholeSeconds(TimeSpan span) => (int)MathF.Round((float)span.TotalSeconds);
}
