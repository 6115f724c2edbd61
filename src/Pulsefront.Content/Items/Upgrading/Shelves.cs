namespace Pulsefront.Content.Items.Upgrading;

/// <summary>The hollow at the head of an item's window, in which its large cells stand.</summary>
internal static class Shelves
{
    public static Node AddShelf(this Node body) =>
        body.Child("Shelf").Sized(Spacing.WindowInside, 364).Plate(Plates.Well).Row(Spacing.Margin);

    /// <summary>Adds the places for two cells, with an arrow between them.</summary>
    public static (Node Before, Node After) AddComparison(this Node body)
    {
        var shelf = body.AddShelf();
        var before = shelf.Child("Before").Sized(300);
        shelf.Child("Arrow").Sized(120).Picture(Icons.Arrow, Palette.Slime);
        return (before, shelf.Child("After").Sized(300));
    }
}
