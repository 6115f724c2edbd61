/*
 * Holds an on/off state, shows it through ActiveVisual and flips it at each click.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Services.Settings;

/// <summary>A switch with two looks.</summary>
public class ToogleButton : Component
{
    private bool _isActive;

    public event Action<bool>? OnClick;

    public required Button Button { get; init; }
    public required ObjectsActivator ActiveVisual { get; init; }

    public virtual void SetActive(bool isActive)
    {
        _isActive = isActive;
        ActiveVisual.SetActive(isActive);
    }

    public void Toogle_ClickHandler()
    {
        // The state changes first, so listeners of OnClick receive the new value. Calling
        // SetActive directly raises no event.
        SetActive(!_isActive);
        OnClick?.Invoke(_isActive);
    }

    protected override void Attached() => Button.Clicked += Toogle_ClickHandler;
}
