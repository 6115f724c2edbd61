/*
 * Joins the economy's windows to the map's HUD. The laboratory and the country upgrades follow one
 * pattern: make the window, pass it through Blocking, add a tab, let Dress give the tab its
 * button, badge and lock, and add a component that links them to the window. The boosters go on
 * the HUD's right side instead, and the award calculator goes straight into the scene.
 */
using Pulsefront.Content.Economy.Boosters;
using Pulsefront.Content.Economy.CountryUpgrades;
using Pulsefront.Content.Economy.Vault;
using Pulsefront.Content.WorldMap;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.CountryUpgrades;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Content.Economy;

/// <summary>Gives the economy's windows and buttons their places in the map scene.</summary>
public static class EconomyWiring
{
    /// <summary>
    /// Feeds both the lock drawn on the tab and the count the button checks, so the two can't drift
    /// apart.
    /// </summary>
    private const int StatesForUpgrades = 2;

    extension(MapContext map)
    {
        public VaultUpgradeWindow AddLaboratory()
        {
            var window = map.Blocking(map.Windows.AddVaultWindow(map.Economy.Vault));
            // The laboratory brings a second window for details, which has to be passed through
            // Blocking on its own.
            map.Blocking(window.InfoWindow);
            var tab = map.Hud.AddTab(Tab.Lab);
            var (button, badge, padlock) = Dress(tab, Icons.Flask, "HomeMain.Lab");
            tab.Add(new LabUpgradesButton
            {
                Button = button,
                UpgradeWindow = window,
                CanBuyIcon = badge,
                LockObjects = padlock,
                Interaction = { Focus = TutorialFocus.Around(tab) },
            });
            return window;
        }

        public CountryUpgradeWindow AddCountryUpgrades()
        {
            var window = map.Blocking(map.Windows.AddCountryUpgradeWindow());
            var tab = map.Hud.AddTab(Tab.Upgrades);
            var (button, badge, padlock) = Dress(tab, Icons.Globe, "Generel.Upgrades", StatesForUpgrades);
            // Besides sitting on its tab, this button is listed in the map's PanelButtons; the
            // laboratory's is not.
            map.PanelButtons.Add(tab.Add(new PanelButton
            {
                Button = button,
                UpgradeWindow = window,
                CanBuyIcon = badge,
                LockObjects = padlock,
                CountRegionsForUnlock = StatesForUpgrades,
            }));
            return window;
        }

        public BoosterInGameButton AddBoosters()
        {
            var button = map.Hud.Right.Child("Video booster").VideoBoosterButton(map.Economy.Boosters.InGame);
            map.Hud.Right.Child("Running boosters").BoosterTotalButton(map.Blocking(map.Windows.AddBoostInfoWindow()));
            return button;
        }

        // Takes the country's first virus as its template and price source, so a country without
        // viruses fails here on the index.
        public void AddAwards(CountryV2 country) => map.Scene.Child("Awards").Add(new AwardCalculator
        {
            VirusTemplate = country.Viruses[0],
            VirusPurchasePriceSetting = country.Viruses[0].PriceSettings,
        });
    }

    /// <summary>
    /// Gives a tab its looks and returns the parts its component needs. Without opensAtState, as
    /// for the laboratory, AddLock gets null in place of a number.
    /// </summary>
    private static (Button Button, Node Badge, ObjectsActivator Lock) Dress(
        Node tab, Sprite icon, string textKey, int? opensAtState = null)
    {
        var parts = tab.TabButton(icon, Texts.Get(textKey), silent: true);
        // The badge is switched off through the parent of the node that AddBadge returns, so its
        // whole frame goes with it.
        var badge = parts.Top.AddBadge().Node.Parent!.Inactive();
        // Locked until the first unlocked state or the laboratory's stage says otherwise.
        return (parts.Button, badge, new() { NecessaryObjects = [tab.AddLock(opensAtState)], UnnecessaryObjects = [parts.Top.Inactive()] });
    }
}
