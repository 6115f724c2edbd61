using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Foundation.Toasts;

/// <summary>The texts that toasts show for common refusals.</summary>
public sealed record DefaultStrings(LocalisedString NotEnoughMoney);

/// <summary>Shows toasts, one at a time: a new message replaces the old one at once.</summary>
public sealed class MessageCanvas : Component
{
    private MessagePopUp? _messagePopUp;

    public static MessageCanvas Instance => Singleton<MessageCanvas>.Instance;

    public required Template<MessagePopUp> MessagePopUpTemplate { get; init; }
    public required DefaultStrings DefaultStrings { get; init; }
    public required AudioModule ShowAudioModule { get; init; }

    public void ShowMessage(string message)
    {
        if (_messagePopUp.Exists())
        {
            _messagePopUp.DestroyPopUp();
        }
        _messagePopUp = Node.Instantiate(MessagePopUpTemplate);
        _messagePopUp.Show(message);
        ShowAudioModule.Play();
    }

    public void NotEnoughMoneyMessage() => ShowMessage(DefaultStrings.NotEnoughMoney.ToString(false));

    protected override void Created() => Singleton<MessageCanvas>.Replace(this);
}
