namespace Pulsefront.Game.Services.Overlays;

/// <summary>A screen that the services lay over the game until it is answered. Further requests wait their turn.</summary>
public class Overlay<TAnswer> : Component
{
    private readonly Queue<(string? Text, Action<TAnswer> OnAnswer)> _requests = new();

    /// <summary>Raised at each showing, with the text that was asked for, if any.</summary>
    public event Action<string?>? OnOpen;

    public required Node Visual { get; init; }

    public bool IsOpen => _requests.Count > 0;

    public void Ask(Action<TAnswer> onAnswer, string? text = null)
    {
        _requests.Enqueue((text, onAnswer));
        if (_requests.Count == 1)
        {
            Open();
        }
    }

    /// <summary>Ends the showing. Each request is answered exactly once; an answer too many is ignored.</summary>
    public void Answer(TAnswer answer)
    {
        if (!_requests.TryDequeue(out var request))
        {
            return;
        }
        Visual.SetActive(false);
        if (IsOpen)
        {
            Open();
        }
        request.OnAnswer(answer);
    }

    private void Open()
    {
        Visual.SetActive(true);
        World.Shared<OverlayHaptics>().Tap();
        OnOpen?.Invoke(_requests.Peek().Text);
    }
}
