/*
 * Lays out a window with a row for income, speed and connection boost. For each, the local Row
 * makes the card, fills in its texts and picture and adds the upgrade to the row's node; Panel
 * then adds the lock cover, the progress bar and the price button, and ties them together in a
 * CountryUpgradePanel. The rows are built while the window's own component is being initialised,
 * so their order in the list is also their order in the body.
 */
using Pulsefront.Game.Economy.CountryUpgrades;

namespace Pulsefront.Content.Economy.CountryUpgrades;

/// <summary>The window of the country's three upgrades.</summary>
public static class CountryUpgradeWindowLayout
{
    public static CountryUpgradeWindow AddCountryUpgradeWindow(this Node canvas)
    {
        var window = canvas.Child("Country upgrades").Window(Texts.Get("Generel.Upgrades"));
        var panel = window.RunBy(new CountryUpgradeWindow
        {
            UpgradePanels =
            [
                Row(2, "Profit", UpgradeArt.Income, new CountyIncomeUpgrade { SaveName = "country_income" }),
                Row(3, "Speed", UpgradeArt.Speed, new CountrySpeedUpgrade { SaveName = "country_speed" }, title: "ParticleSpeed"),
                Row(5, "ConnectionBoost", UpgradeArt.Connection, new CountryConnectionBoostUpgrade { SaveName = "country_link" }),
            ],
            MuteAudio = true,
        });
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;

        // The name picks both text keys unless a title replaces it in the first: "Speed" with the
        // title "ParticleSpeed" reads CountryUpgrades.ParticleSpeed and CountryUpgrades.InfoSpeed.
        // T differs between upgrades, and Panel needs just the ICountryUpgrade they share.
        CountryUpgradePanel Row<T>(int states, string name, Sprite picture, CountryUpgrade<T> upgrade, string? title = null)
            where T : struct
        {
            var node = window.Body.Child(name).Sized(Spacing.WindowInside, UpgradeCards.Height);
            var card = node.Child("Card").Filling().UpgradeCard(priceWidth: 300);
            card.Title.Text = Texts.Get($"CountryUpgrades.{title ?? name}");
            card.Note.Text = Texts.Get($"CountryUpgrades.Info{name}");
            card.Tile.Child("Picture").Filling(Spacing.Gap).Picture(picture);
            return Panel(node, card, node.Add(upgrade), states);
        }
    }

    private static CountryUpgradePanel Panel(Node node, UpgradeCard card, ICountryUpgrade upgrade, int states)
    {
        var bar = card.LastLine.Child("Bar").FillingWidth(48);
        // The cover fills the same node as the card. It stands opposite the tile's parent in
        // LockObjects below, so that one gives way to the other.
        var cover = node.Child("Locked").Filling().Plate(Plates.Well).Row();
        cover.Child().Sized(84).Picture(Icons.Lock, Palette.Grey.Light);

        var row = node.Add(new CountryUpgradePanel
        {
            CountryUpgrade = upgrade,
            RegionNumberForUnlock = states,
            LockObjects = new() { NecessaryObjects = [cover], UnnecessaryObjects = [card.Tile.Parent] },
            LockTextFormat = Texts.Get("CountryUpgrades.Locked"),
            TxtLockConditionText = cover.Child().FittedText("", TextStyles.Heading.Sized(50).Coloured(Palette.Mist)),
            ProgressUpgrade = new() { Image = bar.ProgressBar(Palette.Blue) },
            TxtProgressUpgrade = bar.Child().Filling().Text("", TextStyles.Outlined.Sized(36)),
            UpgradeButton = card.Price.Node.Add(new CountryUpgradeButton
            {
                Button = card.Price.Button,
                TxtPrice = card.Price.Label,
                FormatPrice = ButtonKit.GoldFormat,
                ButtonAnimation = card.Price.Animation,
            }),
        });
        var cheer = card.Tile.AddCheer(Sounds.Purchase);
        // The cheer is made once per row, and the lambda drops the event's three arguments because
        // it needs none of them.
        row.OnCountryUpgrade += (_, _, _) => cheer();
        return row;
    }
}
