namespace Pulsefront.Game.Services.Configuration;

/// <summary>The services' own settings: where interstitials may show, and the legal links.</summary>
public sealed record GameSettings(GameSettings.AdsSection Ads, GameSettings.ConsentFormsSection UserConsentForms)
{
    public sealed record AdsSection(InterstitialsSection Interstitials);

    public sealed record InterstitialsSection(IReadOnlyList<InterstitialLocation> Locations);

    public sealed record InterstitialLocation(string Location, bool CanShow = true);

    public sealed record ConsentFormsSection(GdprSection GDPR);

    public sealed record GdprSection(string TermsAndConditionsLink);
}
