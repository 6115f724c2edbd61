/*
 * Lists the advertised products in the order in which Reel takes them, and looks up the texts of
 * each by its key.
 */
namespace Pulsefront.Content.Services.Overlays;

/// <summary>An invented thing that is advertised to microbes, with the customer who needs it.</summary>
internal sealed record Product(string Key, Sprite Picture, Tone Tone, Sprite Customer)
{
    public static IReadOnlyList<Product> All { get; } =
    [
        new("Soda", AdvertArt.Soda, Palette.Violet, MicrobeArt.Virus1),
        new("Socks", AdvertArt.Socks, Palette.Blue, MicrobeArt.Parasite2),
        new("Toaster", AdvertArt.Toaster, Palette.Red, MicrobeArt.Bacterium2),
    ];

    public string Name => Text(nameof(Name));
    public string Pitch => Text(nameof(Pitch));
    public string Slogan => Text(nameof(Slogan));
    public string Sticker => Text(nameof(Sticker));
    public string SmallPrint => Text(nameof(SmallPrint));

    /// <summary>
    /// For Soda, Slogan reads "Advert.SodaSlogan". The ending comes from nameof, so renaming a
    /// property also changes the key that is looked up.
    /// </summary>
    private string Text(string line) => Texts.Get($"Advert.{Key}{line}");
}
