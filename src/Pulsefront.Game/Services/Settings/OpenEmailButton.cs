/*
 * Turns a click into a mailto link built from localised texts, once Online.Do has found a
 * connection. If the link cannot be opened, the player is shown the recipient's address instead.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Services.Settings;

/// <summary>Opens a feedback e-mail that names the game and this install.</summary>
public sealed class OpenEmailButton : Component
{
    private static readonly LocalisedString Recipient = "Feedback.EmailRecipient";
    private static readonly LocalisedString Subject = "Feedback.EmailSubject";
    private static readonly LocalisedString Body = "SettingsScreen.EmailBody";
    private static readonly LocalisedString GameName = "Generic.GameName";

    public required Button Button { get; init; }

    public void OpenEmail() => Online.Do(() =>
    {
        // Escaping keeps a space or an "&" in the text from breaking the link's query apart: "A &
        // B" becomes "A%20%26%20B".
        var subject = Uri.EscapeDataString(Subject.Format(GameName));
        var body = Uri.EscapeDataString(Body.Format(Marquill.Core.GetInstallID()));
        Online.Open($"mailto:{Recipient}?subject={subject}&body={body}", Recipient.ToString());
    });

    protected override void Attached() => Button.Clicked += OpenEmail;
}
