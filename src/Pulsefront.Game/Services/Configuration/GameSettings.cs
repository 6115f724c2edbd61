namespace Pulsefront.Game.Services.Configuration;

/// <summary>The services' own settings: where interstitials may show, and the legal links.</summary>
public sealed record GameSettings(GameSettings.AdsSection Ads, GameSettings.ConsentFormsSection UserConsentForms)
{
    /// <summary>The settings of adverts.</summary>
    public sealed record AdsSection(InterstitialsSection Interstitials);

    /// <summary>The places where an interstitial may show.</summary>
    public sealed record InterstitialsSection(IReadOnlyList<InterstitialLocation> Locations);

    /// <summary>One such place and its switch.</summary>
    public sealed record InterstitialLocation(string Location, bool CanShow = true);

    /// <summary>The settings of the consent forms.</summary>
    public sealed record ConsentFormsSection(GdprSection GDPR);

    /// <summary>The link that the privacy form offers.</summary>
    public sealed record GdprSection(string TermsAndConditionsLink);
}
