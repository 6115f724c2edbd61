namespace Pulsefront.Game.Services.Overlays;

/// <summary>A screen that the services lay over the game.</summary>
public abstract class Overlay : Component
{
    /// <summary>Raised at each showing, with the text that was asked for, if any.</summary>
    public event Action<string?>? OnOpen;

    public event Action? OnClose;

    public required Node Visual { get; init; }

    public bool IsOpen => Visual.IsActive;

    protected virtual void Open(string? text)
    {
        Visual.SetActive(true);
        World.Shared<OverlayHaptics>().Tap();
        OnOpen?.Invoke(text);
    }

    protected void Close()
    {
        Visual.SetActive(false);
        OnClose?.Invoke();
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
