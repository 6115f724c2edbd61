/*
 * Passes the button's click, press and release through one Interaction, so the shop opens and the
 * pointer events are raised only when it allows them. ShopScreen.Show then applies a check of its
 * own.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>Opens the shop, and wears a badge while the daily gift waits.</summary>
public sealed class OpenShopScreenButton : Component, IInteractible
{
    public event Action? OnPointerDown;
    public event Action? OnPointerUp;

    public Interaction Interaction { get; } = Interaction.OnlyAny();

    public required Button Button { get; init; }
    public required ShopScreen ShopScreen { get; init; }
    public required FreeLabPointsButton FreeLabPointsButton { get; init; }
    public required Node FreeAvailableIcon { get; init; }

    public void OnClick() => Interaction.IfAllowed(ShopScreen.Show);

    protected override void Attached()
    {
        Button.Clicked += OnClick;
        // The lambda reads the event at the moment of the press, so handlers added after attaching
        // are called too.
        Button.Pressed += () => Interaction.IfAllowed(OnPointerDown);
        Button.Released += () => Interaction.IfAllowed(OnPointerUp);
    }

    protected override void Created() => FreeLabPointsButton.Init();

    protected override void Tick() => FreeAvailableIcon.SetActive(FreeLabPointsButton.IsAvailable);
}
