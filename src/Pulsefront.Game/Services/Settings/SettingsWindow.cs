/*
 * Joins the volume sliders, the haptics switch and the legal buttons in one panel. Init loads the
 * saved volumes and the switch and applies them, so they take effect without the panel being
 * shown. Started fills in the captions, and Show checks at each opening what may be seen.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Services.Settings;

/// <summary>Volumes, haptics and the legal buttons. It opens only while the tutorial allows everything.</summary>
public sealed class SettingsWindow : PanelBase, IInteractible
{
    public Interaction Interaction { get; } = Interaction.OnlyAny();

    public required VolumeSlider SoundsSlider { get; init; }
    public required VolumeSlider MusicSlider { get; init; }
    public required TapticToogleButton TapticToogleButton { get; init; }
    public required Node AdPreferencesButton { get; init; }
    public required Label AdPreferencesButtonText { get; init; }
    public required Label PrivacyButtonText { get; init; }
    public required Label TermsAndConditionsText { get; init; }

    public void Init()
    {
        SoundsSlider.Init();
        MusicSlider.Init();
        TapticToogleButton.Init();
    }

    public override void Show()
    {
        // While interaction is barred the request is dropped, not put off: the panel stays closed
        // and the caller is not told.
        if (Interaction.CanAct)
        {
            // Asked at each showing, so the button follows the current answer.
            AdPreferencesButton.SetActive(Marquill.GDPR.DoesGDPRApply());
            base.Show();
        }
    }

    public void OnAdPreferencesClicked() => Marquill.GDPR.OnAdPreferencesButtonClicked();

    public void OnPrivacyButtonClicked() => Online.Do(Marquill.GDPR.OnPrivacyButtonClicked);

    public void OnTermsAndConditionsClicked()
    {
        // Missing settings at either step give "", and the click then only logs. Otherwise the
        // link doubles as the address shown when it cannot be opened.
        var link = Marquill.GameSettings?.GetCoreSettings()?.UserConsentForms.GDPR.TermsAndConditionsLink ?? "";
        Log.Debug("Terms and Conditions link: " + link);
        if (link != "")
        {
            Online.Open(link, link);
        }
    }

    protected override void Started()
    {
        AdPreferencesButtonText.Text = Marquill.GDPR.GetAdPreferencesButtonText();
        PrivacyButtonText.Text = Marquill.GDPR.GetPrivacyButtonText();
        TermsAndConditionsText.Text = Marquill.Localisation.GetLocalisedString("PopUpSettings.TermsAndConditions");
    }
}
