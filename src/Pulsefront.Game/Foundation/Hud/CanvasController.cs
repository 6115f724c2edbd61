/*
 * Wires the map game's main screen together and gives other code one place to reach it. Init has
 * to come first: it claims the single instance, prepares the map locker and the windows, and hands
 * BlockMap and ReleaseMap to PanelGroup.Watch for the map-blocking windows. Those two callbacks
 * switch the lock and then raise OnOpenWindow or OnCloseWindow. The Show methods reveal parts of
 * the HUD one at a time, in whatever order the caller picks.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.Services.Settings;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Game.Foundation.Hud;

/// <summary>The map game's main screen: starts its windows, locks the map under them and reveals the HUD step by step.</summary>
public sealed class CanvasController : Component
{
    private readonly MapInteractionsLocker _mapLocker = new();

    public event Action? OnOpenWindow;
    public event Action? OnCloseWindow;

    /// <inheritdoc cref="VaultUpgradeWindow.OnLabUpgrade"/>
    public event Action<string, int, int>? OnLabUpgrade;

    public static CanvasController Instance => Singleton<CanvasController>.Instance;

    /// <summary>Complete by the time of <see cref="Init"/>.</summary>
    public List<PanelBase> MapBlockingWindows { get; init; } = [];

    public required SettingsWindow SettingsWindow { get; init; }
    public required VaultUpgradeWindow VaultUpgradeWindow { get; init; }
    public required BoosterInGameButton BoosterInGameButton { get; init; }
    public required ShopScreen ShopWindow { get; init; }
    public required ParticleMarketScreen ParticleMarketScreen { get; init; }
    public required InventoryScreen InventoryScreen { get; init; }
    public required ConfirmationPanel RestartGameScreen { get; init; }
    public required RegionInfectedScreen RegionInfectionScreen { get; init; }
    public required ObjectsActivator TopPanelObjects { get; init; }
    public required ElementsPanel DownPanel { get; init; }
    public ElementsPanel? Banner { get; init; }
    public IReadOnlyList<ElementsPanel> SidePanels { get; init; } = [];
    public required Node NavigationPanel { get; init; }

    /// <summary>True while no window covers the map.</summary>
    public bool IsMapBlockingScreensDisabled => _mapLocker.IsInteractionsEnabled;

    public void Init(TutorialController tutorialController, ItemsInventory inventory)
    {
        // An instance that fails the claim stops here, before it subscribes to anything or watches
        // the windows, so only the claimed one drives the lock and the events.
        if (!Singleton<CanvasController>.ClaimOrDestroy(this))
        {
            return;
        }
        // Has to precede the watch below, whose callbacks use the locker.
        _mapLocker.Init(tutorialController);
        VaultUpgradeWindow.Init();
        BoosterInGameButton.Init();
        ParticleMarketScreen.Init();
        ShopWindow.Init();
        // The lambda reads OnLabUpgrade when the window raises its event, so listeners that
        // subscribe after Init are still reached. Passing the delegate itself would fix the list
        // as it is now.
        VaultUpgradeWindow.OnLabUpgrade += (name, level, maxLevel) => OnLabUpgrade?.Invoke(name, level, maxLevel);
        PanelGroup.Watch(MapBlockingWindows, BlockMap, ReleaseMap);
        // A ShowNavigationPanel call made before Init would be undone here.
        NavigationPanel.SetActive(false);
        InventoryScreen.Init(inventory);
    }

    public bool IsShopAndSettingsScreensClosed() => !ShopWindow.IsActive && !SettingsWindow.IsActive;

    /// <summary>
    /// Also switches the activator's UnnecessaryObjects off, since it flips both lists together.
    /// </summary>
    public void ShowTopPanel() => TopPanelObjects.SetActive(true);

    /// <summary>
    /// Activate marks a panel available as well as switching it on, so a later TryActivate can
    /// bring it back.
    /// </summary>
    public void ShowDownPanel()
    {
        DownPanel.Activate();
        Banner?.Activate();
    }

    public void ShowEndTutorualObjects()
    {
        foreach (var panel in SidePanels)
        {
            panel.Activate();
        }
    }

    public void ShowNavigationPanel() => NavigationPanel.SetActive(true);

    public void ShowLootboxesPanel() => ShopWindow.ShowLootboxesPanel();

    /// <summary>The question waits for the windows that are open, such as the last county's award, instead of covering them.</summary>
    public void ShowRestartScreen(Action onConfirm) => RestartGameScreen.Show(
        onConfirm, hideOnConfirm: false, () => MapBlockingWindows.All(window => window == RestartGameScreen || !window.IsActive));

    public void ShowRegionInfectionScreen(CountryV2 country, County infectedCounty, bool useDelay) =>
        RegionInfectionScreen.TryShow(country, infectedCounty, useDelay);

    protected override void Started() => SettingsWindow.Init();

    /// <summary>
    /// Locks before it raises the event, so listeners run once the locker has been told.
    /// </summary>
    private void BlockMap()
    {
        _mapLocker.DisableMapInteractions();
        OnOpenWindow?.Invoke();
    }

    private void ReleaseMap()
    {
        _mapLocker.EnableMapInteractions();
        OnCloseWindow?.Invoke();
    }
}
