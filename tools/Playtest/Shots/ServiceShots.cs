/*
 * Opens an advert or a dialog over the finished map. Each shot gives Showing an action and, where
 * half a second is too short, the time to wait. The video shots differ in how many videos they ask
 * for and in how far the last run goes.
 */
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Overlays;

namespace Playtest.Shots;

/// <summary>The adverts and the services' dialogs.</summary>
internal static class ServiceShots
{
    [Shot("video")]
    public static TestGame Video() => Showing(() => PlayVideos(1), 2.1f);

    [Shot("video-opening")]
    public static TestGame VideoOpening() => Showing(() => PlayVideos(2), 4.1f);

    [Shot("video-ending")]
    public static TestGame VideoEnding() => Showing(() => PlayVideos(3), 8.8f);

    [Shot("interstitial")]
    public static TestGame Interstitial() => Showing(() => Marquill.Ads.ShowInterstitialAd("state_unlock", () => { }));

    [Shot("information")]
    public static TestGame Information() =>
        Showing(() => Marquill.Core.ShowPopUpInfo(null, Marquill.Localisation.GetLocalisedString("StoreNotice.StartedAnew")));

    [Shot("privacy")]
    public static TestGame Privacy() => Showing(Marquill.GDPR.OnPrivacyButtonClicked);

    [Shot("ad-preferences")]
    public static TestGame AdPreferences() => Showing(Marquill.GDPR.OnAdPreferencesButtonClicked);

    [Shot("rating")]
    public static TestGame Rating() => Showing(() => World.Current.Scenes.Find<Overlay<int>>()!.Ask(_ => { }));

    /// <summary>
    /// Asks for the videos one after another without running the game between the calls; time
    /// passes only in Showing, after the whole loop.
    /// </summary>
    private static void PlayVideos(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Marquill.Ads.ShowRewardAd("shot", _ => { });
        }
    }

    /// <summary>
    /// The action is passed as a delegate so that it runs only after Map has built the game. Rating
    /// relies on this, since it looks up the overlay in World.Current when called.
    /// </summary>
    private static TestGame Showing(Action open, float seconds = 0.5f)
    {
        var game = MapShots.Map();
        open();
        game.Run(seconds);
        return game;
    }
}
