/*
 * Builds the character screen's node tree and returns the PlayerCharacter that drives it. Build
 * lays down the background, then the figure, then asks the figure which parts it has and makes a
 * worn-item cell for each. The gender button and the name field follow, and last the finished
 * pieces are handed to PlayerCharacter together. The figure has to exist before the cells, because
 * the slots are written back into its Equipments.
 */
using Pulsefront.Content.Items.Cells;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Content.Items.Avatar;

/// <summary>The top of the character screen: the figure with its name, gender and worn items around it.</summary>
internal static class AvatarStage
{
    /// <summary>
    /// The rays and the figure share this offset, so the burst stays behind the figure if it is
    /// moved sideways.
    /// </summary>
    private const float FigureLeft = -100;

    public static PlayerCharacter Build(Node stage)
    {
        stage.Plate(new Box(Palette.Violet.Dark, Palette.Blue.Main, Spacing.Corner));
        stage.Child("Rays").Sized(780).At(FigureLeft, 50).Sunburst(Palette.White.WithAlpha(0.22f));
        var figure = stage.Child("Figure").Sized(690).At(FigureLeft, 84).Figure();

        var worn = stage.Child("Worn").Sized(ItemCells.Side, 0).Pinned(Align.Right, Spacing.WideGap).Column(Spacing.WideGap);
        foreach (var part in figure.Equipments)
        {
            // FigureKit leaves EquipmentSlot unset, and this fills it in. The cells stand in the
            // order of Equipments: hat, coat, weapon.
            part.EquipmentSlot = WornSlot(worn.Child($"{part.Part}").Sized(ItemCells.Side), part.Part);
        }

        var gender = stage.Child("Gender").Sized(Spacing.ButtonHeight).Pinned(Align.TopLeft, Spacing.WideGap, Spacing.WideGap);
        var (button, _, top) = gender.BlankButton(Palette.Indigo);
        return stage.Add(new PlayerCharacter
        {
            Figure = figure,
            GenderButton = gender.Add(new ChangeGenderButton { GenderButton = button, Interaction = { Focus = gender.Focus() } }),
            MaleIcon = top.Child("Male").Filling(16).Picture(FigureArt.Male).Node,
            FemaleIcon = top.Child("Female").Filling(16).Picture(FigureArt.Female).Node,
            NameInput = Name(stage.Child("Name").Sized(690, 120).Pinned(Align.BottomLeft, Spacing.WideGap, Spacing.WideGap)),
            SwitchGenderTriggerName = FigureKit.Twirl,
        });
    }

    private static ItemSlot WornSlot(Node place, CharacterPart part)
    {
        var outline = part switch
        {
            CharacterPart.hat => ItemArt.HatSlot,
            CharacterPart.coat => ItemArt.CoatSlot,
            _ => ItemArt.WeaponSlot,
        };
        // Empty, it takes no tap, but its outline tells what goes there.
        place.Add(new KeptClearOfHand());
        place.Plate(Plates.Well).Child("Empty").Filling(44).Picture(outline, Palette.White.WithAlpha(0.3f));
        // The cell is added after the outline, so an item's face covers the outline. WithLevel
        // returns a changed copy of the view, and that copy has to go to the slot.
        var (view, button) = place.ClickableCell();
        return place.Add(new ItemSlot { View = view.WithLevel(), ClickButton = button });
    }

    private static CharacterNameInput Name(Node node)
    {
        var field = node.NameField(Texts.Get("CharItem.NamePrompt"));
        return node.Add(new CharacterNameInput
        {
            CharacterNameText = field.Label,
            CharacterNameInputField = field,
            Interaction = { Focus = TutorialFocus.Around(node) },
        });
    }
}
