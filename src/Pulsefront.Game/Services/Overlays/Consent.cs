namespace Pulsefront.Game.Services.Overlays;

/// <summary>The player's saved answers to the privacy and ad-preferences dialogs.</summary>
public static class Consent
{
    private const string StatisticsKey = "consent_statistics";
    private const string LivelyAdvertsKey = "consent_lively_adverts";

    /// <summary>Whether analytics events may be written to the data folder.</summary>
    public static bool AllowsStatistics
    {
        get => Read(StatisticsKey);
        set => Write(StatisticsKey, value);
    }

    /// <summary>Whether adverts may spin and bounce.</summary>
    public static bool AllowsLivelyAdverts
    {
        get => Read(LivelyAdvertsKey);
        set => Write(LivelyAdvertsKey, value);
    }

    private static bool Read(string key) => World.Current.Store.GetInt(key, 1) != 0;

    private static void Write(string key, bool isAllowed) => World.Current.Store.SetInt(key, isAllowed ? 1 : 0);
}
