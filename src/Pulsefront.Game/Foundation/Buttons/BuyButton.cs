using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Game.Foundation.Buttons;

/// <summary>A button with a price, which looks locked while the player cannot pay.</summary>
public abstract class BuyButton : BaseButton
{
    private Tween? _updateVisualSequence;
    private bool _isMax;

    public event Action? OnBuyClick;

    public ObjectsActivator? FreeVisual { get; init; }
    public Label? TxtPrice { get; set; }
    public string FormatPrice { get; set; } = "<sprite name=\"lab\"> {0}";
    public ButtonAnimation? ButtonAnimation { get; set; }
    public ShortFloatNumberSettings IncomeShortNumberSettings { get; set; } = ShortFloatNumberSettings.TwoDecimals;

    /// <summary>Refreshes from <see cref="Init"/> on, active or not, instead of while it is enabled.</summary>
    public bool UpdateVisualOnSequence { get; init; }

    public BigInteger CurrentPrice { get; protected set; }

    /// <summary>Whether the player cannot buy now. Read in every frame.</summary>
    public abstract bool IsLock { get; }

    public virtual void Init()
    {
        if (UpdateVisualOnSequence)
        {
            _updateVisualSequence ??= Tween.EveryFrame(UpdateVisual).TiedTo(this);
        }
    }

    public void SetPrice(BigInteger price)
    {
        CurrentPrice = price;
        SetPrice(price.ToShortNumberName(IncomeShortNumberSettings));
    }

    /// <summary>The free look follows the last amount that was set, not the text.</summary>
    public void SetPrice(string text)
    {
        SetFreeVisuel(CurrentPrice.IsZero);
        TxtPrice?.Text = string.Format(FormatPrice, text);
    }

    /// <summary>No price means that there is no more to buy.</summary>
    public void SetPriceOrMax(BigInteger? price)
    {
        if (price is { } amount)
        {
            SetPrice(amount);
            NotMaxVisual();
        }
        else
        {
            MaxVisual();
        }
    }

    public void MaxVisual()
    {
        _isMax = true;
        ButtonAnimation?.MaxAnimation();
    }

    public void NotMaxVisual()
    {
        _isMax = false;
        ButtonAnimation?.NotMaxAnimation();
    }

    public void ClickIdleAnimation() => ButtonAnimation?.ClickIdleAnimation();

    public virtual void UpdateVisual()
    {
        if (Node.IsActiveInHierarchy)
        {
            ButtonAnimation?.SetLocked(IsLock);
        }
    }

    protected override void OnClickHandler()
    {
        if (_isMax)
        {
            return;
        }
        if (IsLock)
        {
            NotEnoughMoneyMessage();
        }
        else
        {
            OnBuyClick?.Invoke();
        }
    }

    protected virtual void NotEnoughMoneyMessage() => MessageCanvas.Instance.NotEnoughMoneyMessage();

    protected virtual void SetFreeVisuel(bool isFree) => FreeVisual?.SetActive(isFree);

    // Late, so that a button is right in the frame that shows it, and is not asked before the game has started.
    protected override void LateTick()
    {
        if (!UpdateVisualOnSequence)
        {
            UpdateVisual();
        }
    }
}
