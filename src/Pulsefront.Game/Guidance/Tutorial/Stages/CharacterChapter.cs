/*
 * Scripts the player's first visit to the inventory screen, from its button through gender, name
 * and first item to closing it again. Stages lists the instructions, and their target predicates
 * do more than pick an object: OnScreen shows the inventory screen while it looks, and OpenItem
 * then shows the upgrade screen inside it. Testing a target can therefore change what is on
 * screen.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The character screen: the avatar's gender and name, and the first item.</summary>
internal sealed class CharacterChapter(StageScene scene) : Chapter(scene)
{
    /// <summary>
    /// Compared with &gt;=, so one unlocked state keeps OpenCharacter waiting and a second lets it
    /// begin.
    /// </summary>
    private const int StatesNeeded = 2;

    /// <summary>
    /// The first item is tried for on entering OpenCharacter and again when the name is done,
    /// before PickItem looks for a filled slot. Finish actions also run at every load, hence the
    /// guard on PickItem. CloseCharacter asks for EndEditingName, not EquipItem, yet the item
    /// stages go first while they can begin, as their priority is lower.
    /// </summary>
    public override IEnumerable<TutorialInstructions> Stages =>
    [
        Present(TutorialStage.OpenCharacter, TutorialActionType.openCharacterScreen, Any<InventoryScreenButton>())
            .Saying(NarratorPhraseType.open_character_screen) with
        {
            ActivationCondition = () => IsMapFree && Scene.Level.GetUnlockedStates().Count >= StatesNeeded,
            OnSelectThisStage =
                UnlessFinished(TutorialStage.OpenCharacter, Scene.Inventory.TryGiveFirstItem) + Scene.Level.HideAllUpgradesPanels,
        },
        Await(TutorialStage.ChangeGender, TutorialActionType.changeGender, OnScreen<ChangeGenderButton>())
            .PointingInWindow(TutorialHintType.point_left),
        Step(TutorialStage.StartEditingName, TutorialActionType.startEditCharacterName, OnScreen<CharacterNameInput>())
            .PointingInWindow(TutorialHintType.point_left),
        Step(TutorialStage.EndEditingName, TutorialActionType.endEditCharacterName, OnScreen<CharacterNameInput>()) with
        {
            OnInteractibleAction = UnlessFinished(TutorialStage.PickItem, Scene.Inventory.TryGiveFirstItem),
        },
        Step(TutorialStage.PickItem, TutorialActionType.clickOnItem, OnScreen<ItemSlot>(static slot => slot.HasItem))
            .PointingInWindow(TutorialHintType.click),
        Step(TutorialStage.EquipItem, TutorialActionType.equipItem, OnScreen<EquipButton>(_ => OpenItem()))
            .PointingInWindow(TutorialHintType.click),
        Step(TutorialStage.CloseCharacter, TutorialActionType.closeCharacterScreen, OnScreen<InventoryCloseButton>())
            .PointingInWindow(TutorialHintType.point_right) with
        {
            ActivationCondition = () => IsFinished(TutorialStage.EndEditingName),
            OnInteractibleAction = Scene.Canvas.ShowLootboxesPanel,
        },
    ];

    private InventoryScreen Screen => Scene.Canvas.InventoryScreen;

    /// <summary>Once the player has tried the gender button, it stays free.</summary>
    private TutorialInstructions Step(TutorialStage stage, TutorialActionType action, Predicate<IInteractible> target) =>
        Await(stage, action, target) with { OtherAllowedInteractibles = [Any<ChangeGenderButton>()] };

    /// <summary>Looking for the target opens the screen, which is closed when a stage is resumed after a quit.</summary>
    private Predicate<IInteractible> OnScreen<T>(Func<T, bool>? test = null) => Any<T>(candidate =>
    {
        if (!Screen.IsActive)
        {
            Screen.Show();
        }

        // Without a test the null result becomes true, so the first registered T will do.
        return test?.Invoke(candidate) ?? true;
    });

    private bool OpenItem()
    {
        // An item that is already open stays; otherwise the first is shown, or the type's default
        // when the inventory is empty.
        if (!Screen.UpgradeScreen.IsActive)
        {
            Screen.UpgradeScreen.Show(Scene.Inventory.Items.FirstOrDefault());
        }

        return true;
    }
}
