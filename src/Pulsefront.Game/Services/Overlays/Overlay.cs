using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Services.Overlays;

/// <summary>A screen that the services lay over the game. It lets go of the pointer as soon as it begins to close.</summary>
public abstract class Overlay : Component
{
    private Tween? _closing;

    /// <summary>Raised at each showing, with the text that was asked for, if any.</summary>
    public event Action<string?>? OnOpen;

    public event Action? OnClose;

    public required Node Visual { get; init; }
    public AnimationPlayer? ShowAnimation { get; set; }
    public AnimationPlayer? HideAnimation { get; set; }

    public bool IsOpen { get; private set; }

    protected virtual void Open(string? text)
    {
        SetOpen(true);
        _closing?.Kill();
        Visual.SetActive(true);
        ShowAnimation?.Play();
        World.Shared<OverlayHaptics>().Tap();
        OnOpen?.Invoke(text);
    }

    protected void Close()
    {
        SetOpen(false);
        HideAnimation?.Play();
        _closing = Tween.After(HideAnimation?.ClipLength ?? 0, () => Visual.SetActive(false)).InRealTime().TiedTo(this);
        OnClose?.Invoke();
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        Visual.FindAll<Control>().ForEach(control => control.IsEnabled = isOpen);
    }
}

/// <summary>An overlay that stays until it is answered. Further requests wait their turn.</summary>
public class Overlay<TAnswer> : Overlay
{
    private readonly Queue<(string? Text, Action<TAnswer> OnAnswer)> _requests = new();

    public void Ask(Action<TAnswer> onAnswer, string? text = null)
    {
        _requests.Enqueue((text, onAnswer));
        if (_requests.Count == 1)
        {
            Open(text);
        }
    }

    /// <summary>Ends the showing. Each request is answered exactly once; an answer too many is ignored.</summary>
    public void Answer(TAnswer answer)
    {
        if (!_requests.TryDequeue(out var request))
        {
            return;
        }
        Close();
        if (_requests.TryPeek(out var next))
        {
            Open(next.Text);
        }
        request.OnAnswer(answer);
    }
}
