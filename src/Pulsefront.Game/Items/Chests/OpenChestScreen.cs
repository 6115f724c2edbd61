/*
 * Takes one opening at a time through arrival, tap, reveal and confirmation. Show resets the panel
 * and plays the chest's arrival, after which the open button appears; StartOpenAnim plays the
 * opening and leads to Reveal, which ends by bringing the confirm button. Each button works just
 * while its visual is active, so those visuals also mark the current step. The screen does not
 * take or pass on Turns itself: that is left to the caller, which does so around Show and in
 * onHide.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Chests;

/// <summary>Shows an opening: the chest arrives, waits for a tap, and gives up its rewards and then its item.</summary>
public sealed class OpenChestScreen : PanelBase
{
    /// <summary>
    /// Null before the first opening and after a confirmation, which makes clicks on either button
    /// do nothing.
    /// </summary>
    private Opening? _opening;
    private AnimatedItemChest? _animatedChest;
    private Sequence? _reveal;

    /// <summary>The player has taken these rewards, and they are granted.</summary>
    public event Action<IReadOnlyList<ConsumableItemBase>>? OnConfirm;

    public required Button OpenChestButton { get; init; }
    public required Node OpenChestButtonVisual { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Node ConfirmButtonVisual { get; init; }
    public required CraftItemPreview EarnedItemPreview { get; init; }
    public required Node AnimatedChestSpawnParent { get; init; }
    public required ChestItemsLayoutGroup ConsumableRewardsLayout { get; init; }
    public Node? ConsumableRewardsLayoutVisual { get; init; }
    public Label? ChestNameText { get; init; }
    public float ShowConfirmButtonDelay { get; init; } = 1;

    public OpeningTurns Turns { get; } = new();

    /// <summary>Replaces any opening that is on show; take one of the <see cref="Turns"/> first.</summary>
    /// <param name="onOpen">Runs as the confirm button comes.</param>
    /// <param name="onHide">Runs as the player confirms.</param>
    public void Show(
        ItemChestSettings settings, UnconsumableItemBase? item, ConsumableItemBase[] rewards, Action? onOpen, Action? onHide)
    {
        _opening = new Opening(item, rewards, onOpen, onHide);
        // A reveal left running would bring the earlier item and the confirm button over the new
        // chest.
        _reveal?.Kill();
        EarnedItemPreview.DisableVisual();
        ConsumableRewardsLayout.Clear();
        ConsumableRewardsLayoutVisual?.SetActive(rewards.Length > 0);
        OpenChestButtonVisual.SetActive(false);
        ConfirmButtonVisual.SetActive(false);
        ChestNameText?.Text = settings.Name;
        _animatedChest?.Node.Destroy();
        Show();

        // The callback uses the local variable, so it idles the chest whose arrival has ended even
        // if the field has since been replaced.
        var chest = _animatedChest = AnimatedChestSpawnParent.Instantiate(settings.AnimatedVisualTemplate);
        chest.PlayStartAnim(() =>
        {
            chest.PlayIdleAnim();
            OpenChestButtonVisual.SetActive(true);
        });
    }

    public void StartOpenAnim()
    {
        if (_opening is { } opening && OpenChestButtonVisual.IsActive)
        {
            // Hidden before the animation starts, so that a second tap cannot open the chest
            // again.
            OpenChestButtonVisual.SetActive(false);
            _animatedChest?.PlayOpenAnim(() => Reveal(opening));
        }
    }

    public void OnConfirmClickHander()
    {
        if (_opening is { } opening && ConfirmButtonVisual.IsActive)
        {
            // Cleared and hidden before the callbacks, because OnHide may pass the turn on and so
            // call Show for the next chest. Doing either afterwards would wipe or hide that new
            // opening.
            _opening = null;
            Hide();
            opening.OnHide?.Invoke();
            OnConfirm?.Invoke(opening.Rewards);
        }
    }

    protected override void Attached()
    {
        OpenChestButton.Clicked += StartOpenAnim;
        ConfirmButton.Clicked += OnConfirmClickHander;
    }

    private void Reveal(Opening opening)
    {
        ConsumableRewardsLayout.AddItems(opening.Rewards);
        // Leaves time for the rewards to be laid out one by one: three rewards with an
        // ItemsAddDelay of 0.2 hold the item back by 0.6. Without an item, the confirm button
        // still waits for both delays.
        _reveal = Tween.Sequence().TiedTo(this).Wait(opening.Rewards.Length * ConsumableRewardsLayout.ItemsAddDelay);
        if (opening.Item is { } item)
        {
            _reveal.Call(() => EarnedItemPreview.Show(item));
        }

        _reveal.Wait(ShowConfirmButtonDelay).Call(() =>
        {
            opening.OnOpen?.Invoke();
            ConfirmButtonVisual.SetActive(true);
        });
    }

    /// <summary>What the chest on show holds, and whom to tell.</summary>
    private sealed record Opening(UnconsumableItemBase? Item, ConsumableItemBase[] Rewards, Action? OnOpen, Action? OnHide);
}
