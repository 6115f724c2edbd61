
/*
 * Puts each question in its dialog's queue and writes the answer to the matching Consent property.
 * A setting changes only when its dialog is answered; until then the saved value, or yes where
 * none is saved, stays in force.
 */
namespace Pulsefront.Game.Services.Overlays;

/// <summary>Asks the two questions whose answers make up the player's <see cref="Consent"/>.</summary>
public sealed class ConsentManager
{
    public required Overlay<bool> PrivacyDialog { get; init; }
    public required Overlay<bool> AdPreferencesDialog { get; init; }

    public string PrivacyButtonText =>
        Marquill.Localisation.GetLocalisedString("PopUpSettings.PrivacyPolicy");

    public string AdPreferencesButtonText =>
        Marquill.Localisation.GetLocalisedString("PopUpSettings.AdPreferences");

    public void AskAboutPrivacy() => PrivacyDialog.Ask(answer => Consent.AllowsStatistics = answer);

    public void AskAboutAdverts() => AdPreferencesDialog.Ask(answer => Consent.AllowsLivelyAdverts = answer);
}
