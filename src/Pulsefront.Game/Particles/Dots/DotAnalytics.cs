/*
 * Turns one particle's state into analytics events for level purchases, new links and a plane's
 * levels. VirusDot calls it when a run of purchases ends, when a link is reported and when the
 * application pauses or quits. The dot is read at the moment of sending, so its level must be up
 * to date by then; the saved date of the last extra upgrade is the one thing written here.
 */
using System.Globalization;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Analytics;
using static Pulsefront.Game.Particles.Dots.VirusDot;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>The analytics events of one particle.</summary>
internal sealed class DotAnalytics(VirusDot dot, DateTimeSave lastExtraUpgradeDate)
{
    private int Level => dot.UpgradeModule.CurrentLevel;

    private string StarOrSkull
    {
        get
        {
            var period = dot.UpgradeModule.LabPointsRewardPeriod;
            if (dot.HadExtraInfection)
            {
                // Skulls count the periods finished beyond the default top level: with a default
                // of 100, a period of 10 and Level 124, (125 - 100) / 10 gives skull_2.
                return $"skull_{(int)MathF.Floor((Level + 1f - dot.UpgradeModule.DefaultMaxLevel) / period)}";
            }
            // With a period of 10, Level 8 gives 0 and so an empty text, while Level 19 gives
            // star_2.
            return (Level + 1) / period is > 0 and var stars ? $"star_{stars}" : "";
        }
    }

    public void SendUpgrade()
    {
        if (dot.HadExtraInfection)
        {
            // The seconds run from the saved date, so it moves on only after this event has read
            // it; with no date saved they are 0.
            SendPlaneComplete(dot.IsMaxUpgradeLevel ? PlaneEventContext.complete : PlaneEventContext.app_suspend);
            lastExtraUpgradeDate.Value = Time.Now;
        }
        var state = dot.ParentState;
        AnalyticsEventsV2.Instance.UpgradeEvent(
            state.StateID, state.UnlockStateNumber, state.UsingAttemptsCount, dot.InfectingStatePart.StatePartName,
            "particle_upgrade", Level, nameof(CurrencyType.golden_coins), StarOrSkull, state.ParentCounty.AnalyticsID,
            dot.IsMaxUpgradeLevel);
    }

    /// <summary>The player leaves with a plane's levels unfinished.</summary>
    public void SendSuspend()
    {
        if (dot.IsActive && dot.HasExtraLevelsLeft)
        {
            SendPlaneComplete(PlaneEventContext.app_suspend);
        }
    }

    public void SendConnection(VirusDot other, BigInteger price)
    {
        var state = dot.ParentState;
        AnalyticsEventsV2.Instance.ConnectionEvent(
            other.ParentState.StateID, state.UnlockStateNumber, state.UsingAttemptsCount, other.SaveKeyPrefix, dot.SaveKeyPrefix,
            state.StateID, price.ToString(CultureInfo.InvariantCulture));
    }

    private void SendPlaneComplete(PlaneEventContext context)
    {
        var seconds = (int)Math.Round((Time.Now - lastExtraUpgradeDate.Value)?.TotalSeconds ?? 0);
        AnalyticsEventsV2.Instance.PlaneCompleteEvent(
            dot.ParentState.StateID, dot.ParentState.UnlockStateNumber, context.ToString(), seconds, Level + 1);
    }
}
