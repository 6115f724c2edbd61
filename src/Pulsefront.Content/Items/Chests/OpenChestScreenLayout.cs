/*
 * Builds the full-screen panel on which a chest is opened and wires its events. AddOpenChestScreen
 * makes the stage with chest and name, the item preview, the row of rewards and the two buttons,
 * and passes them to OpenChestScreen. Preview and Reward build the parts that show what was won.
 * Two handlers then hide and restore the stage around the preview, and a third sends coins flying
 * on confirmation.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Content.Items.Cells;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Chests;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Content.Items.Chests;

/// <summary>The stage on which every chest is opened: the chest in the middle, its rewards below, and at last its item.</summary>
internal static class OpenChestScreenLayout
{
    public static OpenChestScreen AddOpenChestScreen(this Node node, MapContext map)
    {
        // The visual starts inactive, and it is what the panel fades; the outer node holds the
        // panel itself.
        var visual = node.Filling().Child("Visual").Filling().Blocking().Plate(new Box(Palette.Night, Palette.Blue.Dark, 0))
            .Inactive();
        // Chest and name share this node so that the curtain below can shrink both away at once.
        var stage = visual.Child("Stage").At(0, 120);
        var chest = stage.Child("Chest");
        var name = stage.Child("Name").Sized(Spacing.WindowInside, 150).At(0, 720).Text("", TextStyles.Banner);
        var preview = Preview(visual.Child("Item").Pinned(Align.Top, 0, 440).Inactive());
        var rewards = visual.Child("Rewards").Sized(Spacing.WindowInside, ItemCells.Side).At(0, -690).Row(Spacing.WideGap);

        // The button fills the screen, so a tap anywhere opens the chest. Confirm is added after
        // it and lies on top, where it can still be reached.
        var (open, _, top) = visual.Child("Open").Filling().BlankButton(null, silent: true);
        top.Child("Hint").Sized(Spacing.WindowInside, 100).At(0, -560).Breathing()
            .Text(Texts.Get("Chest.TapToOpen"), TextStyles.Banner.Sized(76));
        var confirm = visual.Child("Confirm").Sized(560, Spacing.ButtonHeight).At(0, -990)
            .TextButton(Texts.Get("Leaderboard.Get"), Palette.Green, silent: true);
        confirm.Node.Playing(Motions.PopIn(confirm.Node));

        var screen = node.Panel(new OpenChestScreen
        {
            OpenChestButton = open,
            OpenChestButtonVisual = open.Node,
            ConfirmButton = confirm.Button,
            ConfirmButtonVisual = confirm.Node,
            ShowConfirmButtonDelay = 0.7f,
            EarnedItemPreview = preview,
            AnimatedChestSpawnParent = chest,
            ChestNameText = name,
            ConsumableRewardsLayoutVisual = rewards,
            ConsumableRewardsLayout = rewards.Add(
                new ChestItemsLayoutGroup { SlotsContainer = rewards, SlotTemplate = Reward, ItemsAddDelay = 0.45f }),
            CloseAudioModule = node.Sound(Sounds.Reward),
            MuteAudio = true,
        }, visual, node.Add(Motions.Fading(visual)));

        var curtain = stage.Add(new ClipPlayer(Motions.PopIn(stage), Motions.PopOut(stage)));
        // The preview leaves the stage popped out. Skipping to the end of Show brings it back at
        // full size for the next chest, without animating.
        screen.OnShow += () => curtain.SkipToEnd(Motions.Show);
        // The item takes the chest's place, so chest and name go as the preview appears.
        preview.OnShow += () => curtain.Play(Motions.Hide);

        var flight = map.CoinsFrom(rewards);
        // The handler gets the rewards that were taken and starts a flight for each from the
        // reward row.
        screen.OnConfirm += taken => taken.ForEach(reward => Fly(flight, reward));
        return screen;
    }

    private static EarnedItemPreview Preview(Node node)
    {
        var showcase = ItemShowcase.On(node);
        // Both columns go into the rows that already hold the top level, so bonuses come under it
        // and perks under the bonuses.
        var (bonuses, perks) = (showcase.Rows.AddRows(), showcase.Rows.AddRows());
        return node.Add(new EarnedItemPreview
        {
            Slot = showcase.Slot,
            MaxLevelsText = showcase.MaxLevelsText,
            MaxLevelsTextFormat = "{1}",
            BonusesLayout = bonuses.Add(
                new ChestItemBonusesLayout { BonusesContainer = bonuses, SlotTemplate = ItemRows.BonusLine }),
            PerksLayout = perks.Add(new AdditionalPerksLayoutGroup { PerksContainer = perks, SlotTemplate = ItemRows.Perk }),
            OpenAudioModule = node.Sound(Sounds.Craft),
        });
    }

    /// <summary>It leaps out of the chest into its place.</summary>
    private static ItemSlot Reward(Node node)
    {
        var view = node.Sized(ItemCells.Side).Cell().WithName();
        var (cell, sound, sparks) = (view.VisualContainer, node.Sound(Sounds.Star), node.AddSparks(ItemCells.Side));
        // The cell starts 800 above its place, about the height of the stage over the reward row
        // (120 + 690 = 810), and so seems to come out of the chest. Sparks and sound go off at
        // 0.38, just before it lands. The leap's 0.4 seconds fit within ItemsAddDelay of 0.45, so
        // one reward settles before the next is added.
        node.Playing(new Clip("Leap", 0.4f).Scale(cell, [0.2f, 1], Ease.OutBack).Move(cell, [new(0, 800), default], Ease.InBack)
            .During(0.38f, 0.4f).Cue(sparks.Play).Cue(() => sound.Play()));
        return node.Add(new ItemSlot { View = view });
    }

    private static void Fly(FlyMoneyModule flight, ConsumableItemBase reward)
    {
        // Only gold and lab points have a flight; any other consumable passes through without one.
        switch (reward)
        {
            case GoldenCoinsItem gold:
                flight.PlayAnimation(isGoldCoin: true, gold.Count);
                break;
            case LabPointsItem labPoints:
                flight.PlayAnimation(isGoldCoin: false, labPoints.Count);
                break;
        }
    }
}
