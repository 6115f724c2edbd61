/*
 * Turns the given node into the services' canvas, builds each advert and dialog on a child of its
 * own, and registers with Marquill the managers that hold them.
 */
using Pulsefront.Content.Services.Ads;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>The canvas of adverts and dialogs, which outlives every scene and lies above all of it.</summary>
internal static class ServiceOverlays
{
    public static void Build(Node canvas)
    {
        canvas.Overlay(DrawOrders.Services);
        // The initializer runs before Register, so the manager already has both of its overlays
        // when it is registered. The managers below follow the same order.
        Marquill.Register(new AdsManager
        {
            Interstitial = canvas.Child("Interstitial").AddInterstitial(),
            Video = canvas.Child("Video").AddVideoOverlay(),
            InterstitialCooldown = 180,
        });
        Marquill.Register(new ConsentManager
        {
            PrivacyDialog = Dialogs.Privacy(canvas.Child("Privacy")),
            AdPreferencesDialog = Dialogs.AdPreferences(canvas.Child("Ad preferences")),
        });
        Marquill.Register(new RatingManager
        {
            Dialog = Dialogs.Rating(canvas.Child("Rating")),
            PlaysBeforeAsking = 5,
            QuietTime = TimeSpan.FromDays(3),
        });
        // Registered as the pop-up itself, with no manager around it.
        Marquill.Register(Dialogs.Information(canvas.Child("Information")));
        canvas.Add(new StoreNoticeTeller());
        canvas.Add(new OverlayCanvas());
    }
}
