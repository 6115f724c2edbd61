/*
 * Builds the shop's window as one scrolling list of headed sections. Section appends to the list,
 * so the order of its calls is the order on the screen: gift, boosts, chests. Showing and hiding
 * the screen also switches a backdrop that lies beside the window, and each showing fits the
 * list's height to its content.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Shop;

namespace Pulsefront.Content.Economy.Shop;

/// <summary>The shop: the daily gift, the goods for lab points and a place for the chests, in one list.</summary>
internal static class ShopScreenLayout
{
    /// <summary>
    /// The list's greatest height: content of 1500 gives a list of 1500, while content of 3000
    /// gives 2180 and scrolls.
    /// </summary>
    private const float TallestList = 2180;

    public static (ShopScreen Screen, FreeLabPointsButton Gift) AddShopScreen(this MapContext map)
    {
        var node = map.Windows.Child("Shop");
        // Made before the window, so that it lies behind it.
        var backdrop = Backdrop(node.Child("Backdrop"));
        var window = node.Window(Texts.Get("Shop.Shop"));
        window.Frame.Parent!.At(0, -110);
        var list = window.Body.Child("List").Sized(Spacing.WindowInside, TallestList).List(gap: Spacing.WideGap);

        var gift = GiftCard.Build(Section(list, "Shop.LabPoints").Child("Gift"), map);
        var shelf = Section(list, "Shop.CoinBoosts").Shelf();
        GoodsCards.Gold(shelf.Child("Gold"), map);
        GoodsCards.Boost(shelf.Child("Boost"), map.Economy.Boosters.InStore);

        var close = window.AddCloseButton();
        // The chests' section is created inside this initialiser, after the shelf, and so comes
        // last. It starts hidden, heading included, and stays so until the panel is activated.
        var screen = window.RunBy(new ShopScreen
        {
            ScrollRect = list,
            LootboxesPanel = Section(list, "Shop.Chests").Inactive(),
            ShopCloseButton = close.Node,
            MuteAudio = true,
        });
        close.Clicked += screen.Hide;
        screen.OnShow += () =>
        {
            backdrop.SetActive(true);
            // Sections are given a height of 0 and grow with their columns, so the layout must run
            // before the content's height is read below. Otherwise the list would be fitted to an
            // old size.
            Layout.UpdateAll();
            list.Node.Sized(Spacing.WindowInside, MathF.Min(list.Content.Size.Y, TallestList));
        };
        screen.OnHide += () => backdrop.SetActive(false);
        return (screen, gift);
    }

    /// <summary>Stands in for the map, which is not drawn meanwhile.</summary>
    private static Node Backdrop(Node node)
    {
        // Hidden from the start, because only OnShow and OnHide switch it.
        node.Filling().Inactive().Plate(new Box(Palette.SeaLight, Palette.SecondWave, 0));
        node.Child("Rays").Sized(Screen.Height * 1.2f).Add(new Burst { Color = Palette.White.WithAlpha(0.5f) });
        return node;
    }

    private static Node Section(ScrollView list, string headingKey)
    {
        // The heading's key also names the section's node. The row is filled from left to right,
        // so the two calls of Rule put a line on either side of the words.
        var section = list.Content.Child(headingKey).Sized(Spacing.WindowInside, 0).Column(16, Align.Top);
        var heading = section.Child("Heading").Sized(Spacing.WindowInside, 64).Row();
        Rule(heading);
        heading.Child("Words").FittedText(Texts.Get(headingKey), TextStyles.Heading.Sized(50));
        Rule(heading);
        return section;
    }

    private static void Rule(Node row) => row.Child("Rule").Sized(220, 8).Picture(Plates.Blank, Palette.WindowRim);
}
