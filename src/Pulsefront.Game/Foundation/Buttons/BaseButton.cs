using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Foundation.Buttons;

/// <summary>The base of on-screen buttons: a click sounds, runs the handler and is then announced.</summary>
public abstract class BaseButton : Component
{
    public event Action? OnClick;

    public required Button Button { get; init; }
    public AudioModule? AudioModule { get; set; }

    public void ClickHandler()
    {
        AudioModule?.Play();
        OnClickHandler();
        OnClick?.Invoke();
    }

    protected abstract void OnClickHandler();

    protected sealed override void Attached() => Button.Clicked += ClickHandler;
}
