/*
 * Joins the shop to the map, the chests, the inventory and the HUD. AddShopScreen must come first,
 * since the later steps need the screen or the gift it returns. The same gift button goes to the
 * window for missing lab points and to the HUD's tab.
 */
using Pulsefront.Content.Items.Chests;
using Pulsefront.Content.Items.Inventory;
using Pulsefront.Content.WorldMap;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Items.Inventory;

namespace Pulsefront.Content.Economy.Shop;

/// <summary>Brings the shop into the map scene.</summary>
public static class ShopFeature
{
    /// <summary>The shop with its tab, and the two ways into it from other screens.</summary>
    public static ShopScreen AddShop(this MapContext map, InventoryScreen character, ChestKit chests)
    {
        var (shop, gift) = map.AddShopScreen();
        map.Blocking(shop);
        map.Blocking(map.Popups.AddNotEnoughLabPointsScreen(shop, gift.Node));
        chests.AddCards(shop.LootboxesPanel.Child("Chests"));
        shop.ChestOpenScreens.Add(chests.Screen);
        character.AddChestShortcut(shop, shop.LootboxesPanel);

        var tab = map.Hud.AddTab(Tab.Shop).TabButton(Icons.Shop, Texts.Get("Shop.Shop"), silent: true);
        // The icon is the node that holds the badge, not the badge itself, so AddBadge must have
        // placed its node under a parent.
        tab.Node.Add(new OpenShopScreenButton
        {
            Button = tab.Button,
            ShopScreen = shop,
            FreeLabPointsButton = gift,
            FreeAvailableIcon = tab.Top.AddBadge().Node.Parent!,
        });
        return shop;
    }
}
