/*
 * Builds the full-screen animation played when items are merged. The items gather on a turning
 * pivot in front of a growing glow, and a showcase then presents the new item with its bonuses and
 * perks. The constants tie the whirl's clip to the timings given to CraftAnimationScreen, whose
 * events switch the whirl on and off.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Lists;

namespace Pulsefront.Content.Items.Merging;

/// <summary>The show of a merge: the items whirl into a growing light, out of which the new one bursts.</summary>
internal static class CraftShow
{
    /// <summary>
    /// This delay sets the rotation too: 120 / 0.3 is 400 degrees a second, so a longer delay turns
    /// the pivot more slowly and the items stay a third of a turn apart.
    /// </summary>
    private const float SpawnDelay = 0.3f;
    private const float Fade = 0.2f;
    private const float Stay = 0.9f;
    /// <summary>
    /// Three spawns, a fade at either end and the stay: 0.9 + 0.4 + 0.9 = 2.2 seconds.
    /// </summary>
    private const float Seconds = 3 * SpawnDelay + 2 * Fade + Stay;

    public static CraftAnimationScreen Build(Node node)
    {
        var visual = node.Filling().Child("Visual").Filling().Blocking().Plate(new Box(Palette.Night, Palette.Violet.Dark, 0))
            .Inactive();
        var whirl = visual.Child("Whirl").At(0, 300);
        var glow = whirl.Child("Glow").Sized(1100).Picture(EffectArt.Glow, Palette.Lab).Node;
        var pivot = whirl.Child("Pivot");
        // The glow grows through the whole clip, while the pivot's equal first keys hold it at
        // full size until the last stretch, where it shrinks to 0.2.
        whirl.Playing(new Clip("Gather", Seconds).Scale(glow, [0.15f, 1], Ease.InQuad)
            .Scale(pivot, [1, 1, 1, 0.2f], Ease.InQuad));

        var result = visual.Child("Result").Inactive();
        var showcase = ItemShowcase.On(result);
        var bonuses = showcase.Rows.AddSection("CharItem.MaxUpgrade");
        var perks = showcase.Rows.AddSection("CharItem.NewPerks");
        var close = showcase.Column.Child("Close").Sized(560, Spacing.ButtonHeight)
            .TextButton(Texts.Get("CharItem.Crafted"), Palette.Green, silent: true);

        var screen = node.Panel(new CraftAnimationScreen
        {
            RotationPivot = pivot,
            ItemSlotTemplate = Slot,
            SlotsSpawnDirection = new(0, 340),
            SpawnSlotsDelay = SpawnDelay,
            SlotsFadeDuration = Fade,
            SlotsDissapearDelay = Stay,
            // A third of a turn from one item to the next.
            RotationSpeed = 120 / SpawnDelay * Time.FixedStep,
            OpenAudioModule = node.Sound(Sounds.Merge),
            CraftedItemPreview = result.Add(new CraftAnimationItemPreview
            {
                Slot = showcase.Slot,
                MaxLevelsText = showcase.MaxLevelsText,
                MaxLevelsTextFormat = ItemRows.Change,
                BonusesLayout = bonuses.Add(new CraftPreviewBonusLayout
                {
                    BonusesContainer = bonuses,
                    SlotTemplate = ItemRows.Bonus,
                }),
                PerksLayout = perks.TierPerks(),
                OpenAudioModule = node.Sound(Sounds.Craft),
            }),
        }, visual, node.Add(Motions.Fading(visual)));

        // The end of a craft leaves the whirl inactive, so without this the next one would open
        // with no whirl.
        screen.OnShow += () => whirl.SetActive(true);
        screen.OnCompleteCraftAnimation += () => whirl.SetActive(false);
        close.Button.Clicked += screen.Hide;
        return screen;
    }

    /// <summary>
    /// The view must be built before the images are collected. In the other order the list would
    /// lack the cell's images, and they would not fade with the rest.
    /// </summary>
    private static CraftingAnimationSlot Slot(Node node) =>
        node.Add(new CraftingAnimationSlot { View = node.Sized(280).Cell(), FadingImages = node.FindAll<Image>() });
}
