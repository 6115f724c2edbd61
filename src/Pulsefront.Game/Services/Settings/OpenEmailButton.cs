using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Game.Services.Settings;

/// <summary>Opens a feedback e-mail that names the game and this install.</summary>
public sealed class OpenEmailButton : Component
{
    private static readonly LocalisedString Recipient = LocalisationKeys.Feedback_EmailRecipient;
    private static readonly LocalisedString Subject = LocalisationKeys.Feedback_EmailSubject;
    private static readonly LocalisedString Body = LocalisationKeys.SettingsScreen_EmailBody;
    private static readonly LocalisedString GameName = LocalisationKeys.Generic_GameName;

    public required Button Button { get; init; }

    public void OpenEmail() => Online.Do(() =>
    {
        var subject = Uri.EscapeDataString(Subject.Format(GameName));
        var body = Uri.EscapeDataString(Body.Format(Marquill.Core.GetInstallID()));
        Online.Open($"mailto:{Recipient}?subject={subject}&body={body}", Recipient.ToString());
    });

    protected override void Attached() => Button.Clicked += OpenEmail;
}
