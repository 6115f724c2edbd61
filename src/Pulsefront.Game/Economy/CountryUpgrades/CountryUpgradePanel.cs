/*
 * Shows and sells one upgrade. Init locks the row, loads the country's level and draws it;
 * SetRegionNumber opens the row once enough states are reached. Buy takes the gold, raises the
 * level, tells the listeners and redraws. Init is meant to run once, as it subscribes to the
 * button, and Price must be refreshed through UpdatePriceOnButton whenever the level changes.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>One country upgrade's row: locked until enough states are unlocked, then it sells levels.</summary>
public sealed class CountryUpgradePanel : Component
{
    /// <summary>A level was bought: the upgrade's name, its level and its top level.</summary>
    public event Action<string, int, int>? OnCountryUpgrade;

    public required ObjectsActivator LockObjects { get; init; }
    public required ICountryUpgrade CountryUpgrade { get; init; }
    public required CountryUpgradeButton UpgradeButton { get; init; }
    public required int RegionNumberForUnlock { get; init; }
    public int MaxUpgradeLevel { get; init; } = 50;
    public required ProgressbarModule ProgressUpgrade { get; init; }
    public required Label TxtProgressUpgrade { get; init; }
    public string FormatProgressUpgrade { get; init; } = "{0}/{1}";
    public float FillDuration { get; init; } = 0.5f;
    public string LockTextFormat { get; init; } = "Unlock state {0}";
    public required Label TxtLockConditionText { get; init; }

    public bool IsUnlocked { get; private set; }
    /// <summary>
    /// Buy charges this kept amount, which is the same one that was handed to the button.
    /// </summary>
    public BigInteger Price { get; private set; }
    public bool IsMaxLevelUpgrade => CountryUpgrade.CurrentLevel >= MaxUpgradeLevel;

    public void Init(string countryName)
    {
        LockObjects.SetActive(true);
        TxtLockConditionText.Text = string.Format(LockTextFormat, RegionNumberForUnlock);
        UpgradeButton.OnBuyClick += Buy;
        // Loads the saved level, which the bar, the text and the price below all read.
        CountryUpgrade.Init(countryName);
        ProgressUpgrade.Init(CountryUpgrade.CurrentLevel, 0, MaxUpgradeLevel);
        UpdateProgressUpgradeText();
        UpdatePriceOnButton();
    }

    public void SetRegionNumber(int regionNumber)
    {
        // The number itself is enough: a row that needs 3 opens at 3 or more. A lower number does
        // nothing and does not lock an open row again.
        if (RegionNumberForUnlock <= regionNumber)
        {
            Unlock();
        }
    }

    public void Unlock()
    {
        IsUnlocked = true;
        LockObjects.SetActive(false);
    }

    /// <summary>The price is kept from here, because the HUD's badge asks for it fifty times a second.</summary>
    public void UpdatePriceOnButton()
    {
        Price = CountryUpgrade.Price;
        // Null stands for the top level, where there is no further price to show.
        UpgradeButton.SetPriceOrMax(IsMaxLevelUpgrade ? null : Price);
    }

    public void UpdateProgressUpgradeText() =>
        TxtProgressUpgrade.Text = string.Format(FormatProgressUpgrade, CountryUpgrade.CurrentLevel, MaxUpgradeLevel);

    /// <summary>
    /// Between Init and a purchase, this is where the kept price is read again. The zero delay puts
    /// the read after Enabled itself.
    /// </summary>
    protected override void Enabled() => Tween.After(0, UpdatePriceOnButton).TiedTo(this);

    private void Buy()
    {
        // Checked before the payment, so that no gold is taken once the top level is reached.
        if (IsMaxLevelUpgrade)
        {
            return;
        }

        // This call is both the test and the payment: on false the level stays as it is and the
        // player gets a message.
        if (!PlayersMoney.Instance.SpendGoldenCoins(Price))
        {
            MessageCanvas.Instance.NotEnoughMoneyMessage();
            return;
        }

        // The level has to rise before the event and the redrawing, which all report the new one.
        // Only then does UpdatePriceOnButton yield the price of the level after it.
        CountryUpgrade.Upgrade(saveOnUpgrade: true);
        OnCountryUpgrade?.Invoke(CountryUpgrade.Name, CountryUpgrade.CurrentLevel, MaxUpgradeLevel);
        UpdatePriceOnButton();
        ProgressUpgrade.SetValue(CountryUpgrade.CurrentLevel, FillDuration, Ease.Linear);
        UpdateProgressUpgradeText();
    }
}
