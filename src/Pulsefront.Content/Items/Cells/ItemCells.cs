using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Cells;

namespace Pulsefront.Content.Items.Cells;

/// <summary>
/// The square that shows an item, at the size of its node. Begin with <see cref="Cell"/> or <see cref="ClickableCell"/>, add what
/// else it is to show, and give the view to a slot.
/// </summary>
public static class ItemCells
{
    public const float Side = 226;

    private const int Columns = 4;

    extension(Node node)
    {
        /// <summary>The item's icon on its tier's colour.</summary>
        public ItemSlotView Cell() => Draw(node.Child("Visual").Filling(), null);

        public (ItemSlotView View, Button Button) ClickableCell()
        {
            var visual = node.Child("Visual").Filling();
            var (button, _, top) = visual.BlankButton(null);
            return (Draw(visual, top), button);
        }

        /// <summary>A cell that names its tier at its foot.</summary>
        public ChestItemSlot TierSlot(Label? nameText = null)
        {
            var view = node.Cell() with { NameText = nameText };
            return node.Add(new ChestItemSlot { View = view, TierNameText = view.Caption() });
        }

        /// <summary>A scrolling grid for cells, over a few rows of empty places. Returns the cells' parent.</summary>
        public Node CellGrid()
        {
            var cells = node.Plate(Plates.Well).Child("List").Filling(Insets.Symmetric(0, 8))
                .List(Columns, padding: Insets.Symmetric(0, 16)).Content;
            var places = cells.Child("Places").Filling();
            places.Add(new Grid { Columns = Columns, Gap = Spacing.Gap, Padding = Insets.Symmetric(0, 16), Align = Align.Top });
            for (var i = 0; i < Columns * Columns; i++)
            {
                places.Child().Sized(Side).Plate(Plates.Well);
            }
            return cells;
        }

        /// <summary>The tutorial's focus on the middle of the node, wherever that is pinned.</summary>
        public TutorialFocus Focus() => TutorialFocus.Around(node.Child("Focus").Filling());
    }

    extension(ItemSlotView view)
    {
        /// <summary>What further marks are put on; it dips with the button.</summary>
        public Node Top => view.Icon!.Node.Parent!;

        /// <summary>Adds a line of text at the cell's foot.</summary>
        public Label Caption() => view.Top.Child("Caption").Pinned(Align.Bottom, 0, 14).FillingWidth(view.Top.Size.Y * 0.22f, 12)
            .Text("", TextStyles.Outlined.Sized(MathF.Max(40, view.Top.Size.Y * 0.15f)));

        public ItemSlotView WithLevel() => view with { LevelText = view.Caption() };

        /// <summary>For a consumable, whose name is its amount.</summary>
        public ItemSlotView WithName() => view with { NameText = view.Caption() };

        public ItemSlotView WithEquipedMark()
        {
            var mark = view.Top.Child("Equiped").Sized(68).Pinned(Align.TopLeft, -8, -8)
                .Plate(Palette.Green.Pill with { Rim = Plates.Badge.Rim });
            mark.Child().Filling(14).Picture(Icons.Check);
            return view with { EquipedIcon = mark };
        }

        public ItemSlotView WithNewAndUpgradeMarks()
        {
            var isNew = view.Top.Child("New").Sized(124, 58).Pinned(Align.TopRight, -8, -8).Plate(Plates.Badge).Inactive();
            isNew.Child().Filling().Text(Texts.Get("CharItem.New"), TextStyles.Heading.Sized(TextStyles.Smallest));
            var canUpgrade = view.Top.Child("CanUpgrade").Sized(64).Pinned(Align.BottomRight, -8, 4).Bobbing(8, 1).Inactive();
            return view with { NewItemIcon = isNew, CanUpgradeIcon = canUpgrade.Picture(Icons.Up).Node };
        }
    }

    private static ItemSlotView Draw(Node visual, Node? top)
    {
        var face = (top ?? visual).Child("Face").Filling();
        var side = face.Size.Y;
        return new ItemSlotView(visual)
        {
            TierColorImage = face.Picture(Plates.Cell),
            Icon = face.Child("Icon").Filling(new Insets(side * 0.1f, side * 0.07f, side * 0.1f, side * 0.17f)).Picture(null),
        };
    }
}
