/*
 * Turns presses, releases and clicks on one button into buy and equip events, depending on the
 * state that its row sets. SetState plays the clip that belongs to a new state; in between, only
 * the Buy state has press and release animations.
 */
namespace Pulsefront.Game.Particles.Market;

/// <summary>Buys a skin on a whole click, and equips one that is owned on the press already.</summary>
public sealed class VirusSkinBuyButton : Component
{
    public event Action? OnEquipClick;
    public event Action? OnBuyClick;

    public required Button Button { get; init; }
    public required ClipPlayer SlefAnimation { get; init; }
    public string DefaultAnimationName { get; init; } = "ButtonDefaultUncolor";
    public string PressAnimationName { get; init; } = "ButtonPressed";
    public string LockAnimationName { get; init; } = "ButtonLock";
    public string EquipAnimationName { get; init; } = "ButtonEquipDefault";
    public string EquippedAnimationName { get; init; } = "ButtonEquipPressed";

    public VirusSkinBuyButtonState CurrentState { get; private set; }

    public void SetState(VirusSkinBuyButtonState state)
    {
        // The row sets the state every frame. Without this return the clip would start over each
        // time and cut off the press animation.
        if (state == CurrentState)
        {
            return;
        }
        CurrentState = state;
        var clip = state switch
        {
            VirusSkinBuyButtonState.Lock => LockAnimationName,
            VirusSkinBuyButtonState.Buy => DefaultAnimationName,
            VirusSkinBuyButtonState.Equip => EquipAnimationName,
            VirusSkinBuyButtonState.Equipped => EquippedAnimationName,
            _ => null,
        };
        if (clip is not null)
        {
            SlefAnimation.Play(clip);
        }
    }

    public void ClickHandler()
    {
        // An Equip state is left out here because DownHandler has already dealt with it on the
        // press.
        if (CurrentState == VirusSkinBuyButtonState.Buy)
        {
            OnBuyClick?.Invoke();
        }
    }

    public void DownHandler()
    {
        // Equipping plays no press clip: the row's next update moves the state to Equipped, and
        // that brings its own clip.
        if (CurrentState == VirusSkinBuyButtonState.Equip)
        {
            OnEquipClick?.Invoke();
        }
        else if (CurrentState == VirusSkinBuyButtonState.Buy)
        {
            SlefAnimation.Play(PressAnimationName);
        }
    }

    public void UpHandler()
    {
        // If the state changed while the button was held, SetState has already played the right
        // clip, and the default one must not replace it.
        if (CurrentState == VirusSkinBuyButtonState.Buy)
        {
            SlefAnimation.Play(DefaultAnimationName);
        }
    }

    protected override void Attached()
    {
        Button.Clicked += ClickHandler;
        Button.Pressed += DownHandler;
        Button.Released += UpHandler;
    }
}
