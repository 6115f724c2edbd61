/*
 * Writes the localised caption into the label on its own node, and on a click opens the privacy
 * dialog if there is a connection.
 */
namespace Pulsefront.Game.Services.Settings;

/// <summary>A line of text that opens the privacy dialog.</summary>
public sealed class PrivacyPolicyButton : Component
{
    public Label? PrivacyPolicyText { get; private set; }

    public void ButtonClick() => Online.Do(Marquill.GDPR.OnPrivacyButtonClicked);

    protected override void Created() => PrivacyPolicyText = Node.Get<Label>();

    protected override void Started()
    {
        // Without a label only the caption is skipped; ButtonClick does not depend on it.
        if (PrivacyPolicyText is null)
        {
            Log.Error($"{this} has no label assigned.");
            return;
        }
        PrivacyPolicyText.Text = Marquill.GDPR.GetPrivacyButtonText();
    }
}
