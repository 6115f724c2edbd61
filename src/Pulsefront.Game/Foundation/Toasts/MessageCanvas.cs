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
        _messagePopUp.KeepClearOf(Source());
        ShowAudioModule.Play();
    }

    /// <summary>How far around the pointer it stays clear when the pointer is on no control, in screen pixels.</summary>
    public float FingerRoom { get; init; }

    public void NotEnoughMoneyMessage() => ShowMessage(DefaultStrings.NotEnoughMoney.ToString(false));

    protected override void Created() => Singleton<MessageCanvas>.Replace(this);

    /// <summary>What raised the message: the control under the pointer, or else the spot on the map that it presses.</summary>
    private Rect Source()
    {
        var point = Pointer.Position;
        return World.Controls.At(point)?.Node.ScreenBounds ?? Rect.Around(point, new Vector2(2 * FingerRoom));
    }
}
