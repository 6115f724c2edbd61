/*
 * Adds the character screen to the map's windows and its button, with padlock and badge, to the
 * left of the HUD. The screen is made first because the button component refers to it.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Content.Items.Inventory;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Items.Inventory;

namespace Pulsefront.Content.Items;

/// <summary>Brings the items into the map scene.</summary>
public static class ItemsFeature
{
    /// <summary>
    /// Used for both the padlock and the button's own unlock count, so that the two cannot
    /// disagree.
    /// </summary>
    private const int StatesToUnlock = 2;

    /// <summary>The character screen, and its button on the HUD.</summary>
    public static InventoryScreen AddCharacter(this MapContext map)
    {
        var screen = map.Blocking(map.Windows.AddInventoryScreen());
        // The upgrade screen is a separate window on the canvas, not a child of the character
        // window, so it is registered by itself.
        map.Blocking(screen.UpgradeScreen);

        var node = map.Hud.Left.Child("Character").Sized(Spacing.ButtonHeight);
        var button = node.Child("Button").Filling().IconButton(Icons.Character, Palette.Indigo, silent: true);
        var padlock = node.AddLock(StatesToUnlock);
        map.PanelButtons.Add(node.Add(new InventoryScreenButton
        {
            Button = button.Button,
            Inventory = screen,
            HasChangesIcon = button.Top.AddBadge().Node.Parent!,
            CountRegionsForUnlock = StatesToUnlock,
            LockObjects = new() { NecessaryObjects = [padlock] },
            Interaction = { Focus = node.Focus() },
        }));
        return screen;
    }
}
