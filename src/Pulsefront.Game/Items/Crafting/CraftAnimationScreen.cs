/*
 * Plays the crafting animation on a turning pivot. Show clears what an earlier run left behind,
 * and then PlayAnimation starts the turning and a sequence that spawns one cell for each used
 * item. Each cell fades in, waits and fades out by its own tween. The last cell carries the
 * completion, which stops the turning, shows the crafted item, raises the event, removes the cells
 * and finally runs the caller's callback.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Crafting;

/// <summary>Whirls the used items round, fades them away, and then shows what they have become.</summary>
public sealed class CraftAnimationScreen : PanelBase
{
    private readonly List<CraftingAnimationSlot> _spawnedSlots = [];
    private Tween? _rotationSequence;
    private Sequence? _spawnSlotsSequence;

    public event Action? OnCompleteCraftAnimation;

    public required Node RotationPivot { get; init; }
    public required Template<CraftingAnimationSlot> ItemSlotTemplate { get; init; }
    public required CraftAnimationItemPreview CraftedItemPreview { get; init; }

    /// <summary>Where each cell appears, seen from the pivot as if that did not turn.</summary>
    public required Vector2 SlotsSpawnDirection { get; init; }

    public float SpawnSlotsDelay { get; init; } = 1;
    public float SlotsDissapearDelay { get; init; } = 1;
    public float SlotsFadeDuration { get; init; } = 1;

    /// <summary>Degrees in a fixed step.</summary>
    public float RotationSpeed { get; init; } = 1;

    /// <summary>Replaces a running animation, which then never completes.</summary>
    public void Show(UnconsumableItemBase craftedItem, IReadOnlyList<UnconsumableItemBase> usedItems, Action? onCompleteAnimation)
    {
        CraftedItemPreview.Hide();
        Show();
        // Removing the cells also kills their fades, so the last cell of a replaced run cannot
        // report completion.
        RemovePreviousSlots();
        PlayAnimation(usedItems, () =>
        {
            CompleteAnimationHandler(craftedItem);
            onCompleteAnimation?.Invoke();
        });
    }

    private void PlayAnimation(IReadOnlyList<UnconsumableItemBase> usedItems, Action onComplete)
    {
        _rotationSequence.SafeKill();
        _rotationSequence = Tween.EveryFrame(Turn).TiedTo(this);
        _spawnSlotsSequence.SafeKill();
        _spawnSlotsSequence = Tween.Sequence().TiedTo(this);
        // Completion hangs on the last cell, so the list needs at least one item. With the default
        // timings and three items, cells appear at 1, 2 and 3, and the last is gone at about 6:
        // one to fade in, one to wait and one to fade out.
        foreach (var (index, item) in usedItems.Index())
        {
            _spawnSlotsSequence.Wait(SpawnSlotsDelay)
                .Call(() => SpawnSlot(item, index == usedItems.Count - 1 ? onComplete : null));
        }
    }

    /// <summary>
    /// The speed is scaled from a fixed step to the frame, so a frame half as long as a step turns
    /// the pivot by half of RotationSpeed.
    /// </summary>
    private void Turn() => RotationPivot.Angle = (RotationPivot.Angle + RotationSpeed * Time.Delta / Time.FixedStep) % 360;

    private void SpawnSlot(UnconsumableItemBase item, Action? onGone)
    {
        var slot = RotationPivot.Instantiate(ItemSlotTemplate);
        // The pivot's angle is taken off because the cell is its child. For a direction of (0, 1)
        // and a pivot at 30 degrees, the heading is 90 - 30 = 60, which the pivot turns back to
        // 90; the cell's own turn of -30 likewise comes out upright.
        var heading = float.RadiansToDegrees(MathF.Atan2(SlotsSpawnDirection.Y, SlotsSpawnDirection.X)) - RotationPivot.Angle;
        slot.Node.At(Mathf.Direction(heading) * SlotsSpawnDirection.Length()).Turned(heading - 90);
        slot.SetItem(item);
        _spawnedSlots.Add(slot);
        slot.PlayAppearAnimation(SlotsFadeDuration, 0, () =>
            slot.PlayDisappearAnimation(SlotsFadeDuration, SlotsDissapearDelay, onGone));
    }

    private void CompleteAnimationHandler(UnconsumableItemBase craftedItem)
    {
        _rotationSequence.SafeKill();
        CraftedItemPreview.Show(craftedItem);
        OnCompleteCraftAnimation?.Invoke();
        RemovePreviousSlots();
    }

    private void RemovePreviousSlots()
    {
        _spawnedSlots.ForEach(static slot => slot.Remove());
        _spawnedSlots.Clear();
    }
}
