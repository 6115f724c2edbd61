/*
 * Ties one skin to its market row: clicks go through Act, which checks the interaction, runs the
 * action and reports it to the tutorial. Buying spends the gold, marks the skin as bought and
 * equips it in one go. Equipping raises OnEquip, on which the market screen unequips the other
 * rows. The look is not updated by these steps but derived from the skin and the player's gold in
 * every LateTick.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Particles.Market;

/// <summary>A skin's row in the market: a click previews the skin, its button buys or equips it.</summary>
public sealed class VirusSkinButton : Component, IInteractible, IResetable
{
    public event Action? OnTutorialResume;
    public event Action<VirusSkin>? OnPreviewClick;
    public event Action? OnEquip;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required VirusSkin VirusSkin { get; init; }

    /// <summary>In gold.</summary>
    public required BigInteger Price { get; init; }

    public required Label TxtPrice { get; init; }
    public ShortFloatNumberSettings PriceSettings { get; init; } = ShortFloatNumberSettings.TwoDecimals;
    public string FormatPrice { get; init; } = "<sprite name=\"gold\"> {0}";
    public required Button PreviewButton { get; init; }
    public required VirusSkinBuyButton BuyButton { get; init; }
    public required Node EquippedVisual { get; init; }

    /// <summary>Whether this is the row that the tutorial points at.</summary>
    public bool TutorialTarget { get; init; }

    /// <summary>
    /// Subscribes to the buttons, so a second call would make each click count twice.
    /// </summary>
    public void Init(int skinNumber)
    {
        VirusSkin.Init(skinNumber);
        TxtPrice.Text = string.Format(FormatPrice, Price.ToShortNumberName(PriceSettings));
        PreviewButton.Clicked += SkinPreview_ClickHandler;
        BuyButton.OnEquipClick += OnEquipHandler;
        BuyButton.OnBuyClick += OnBuyHandler;
    }

    public void UpdateVisual()
    {
        EquippedVisual.SetActive(VirusSkin.Equipped);
        // The order matters: an equipped skin is also a bought one, and gold counts only for a
        // skin not yet owned. At a price of 100, 100 coins give Buy and 99 give Lock.
        BuyButton.SetState(
            VirusSkin.Equipped ? VirusSkinBuyButtonState.Equipped
            : VirusSkin.Bought ? VirusSkinBuyButtonState.Equip
            : PlayersMoney.Instance.GoldenCoinsCount >= Price ? VirusSkinBuyButtonState.Buy
            : VirusSkinBuyButtonState.Lock);
    }

    public void SkinPreview_ClickHandler() => Act(() => OnPreviewClick?.Invoke(VirusSkin));

    public void OnBuyHandler() => Act(() =>
    {
        // The button's state may be a frame old.
        if (!PlayersMoney.Instance.SpendGoldenCoins(Price))
        {
            MessageCanvas.Instance.NotEnoughMoneyMessage();
            return;
        }
        VirusSkin.Buy();
        // Calls Equip and not OnEquipHandler, as this already runs inside Act and would otherwise
        // be reported twice.
        Equip();
    });

    public void OnEquipHandler() => Act(Equip);

    /// <summary>
    /// Raises no event: the market screen calls this while it handles another row's OnEquip.
    /// </summary>
    public void Unequip() => VirusSkin.Unequip();

    public void ResetSavingData() => VirusSkin.ResetData();

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (actionType == TutorialActionType.skinPreview)
        {
            // The market screen answers this by showing itself, so that the row can be seen and
            // clicked.
            OnTutorialResume?.Invoke();
        }
    }

    protected override void LateTick() => UpdateVisual();

    /// <summary>
    /// The report follows the action and is the same for previewing, buying and equipping. A
    /// purchase that lacks the gold returns only from its own lambda, so it is reported too.
    /// </summary>
    private void Act(Action action)
    {
        if (Interaction.CanAct)
        {
            action();
            Interaction.Report(TutorialActionType.skinPreview);
        }
    }

    private void Equip()
    {
        // The skin changes before the event, because listeners go on to unequip the rest and
        // announce the change.
        VirusSkin.Equip();
        OnEquip?.Invoke();
    }
}
