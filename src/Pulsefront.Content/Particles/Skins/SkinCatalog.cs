/*
 * Holds the table of skins and turns it into the VirusSkin components that the game runs on.
 * AddSkins checks the order of the table, builds one skin for each kind on a shared node, and
 * passes them to the controller in that order. The look-up methods index the same table, so a
 * skin's number must equal its place, and a number outside the table throws.
 */
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Particles.Visuals;
using static Pulsefront.Content.Art.MicrobeArt;

namespace Pulsefront.Content.Particles.Skins;

/// <summary>The three kinds of particle, in market order. The first is owned and equipped from the start.</summary>
public static class SkinCatalog
{
    private const string FirstName = "Virus";

    /// <summary>
    /// A new kind needs its pictures in order of growth, and at least three of them, since SkinRow
    /// shows the third. SkinRow also looks up the texts Kind and Motto under the kind's number.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(0, "ParticleMarket.NewVirusAppear", 1, 0, Palette.Green, [Virus1, Virus2, Virus3, Virus4, Virus5]),
        new(1, "ParticleMarket.NewBacteriaAppear", 1.15f, 2_000_000, Palette.Blue,
            [Bacterium1, Bacterium2, Bacterium3, Bacterium4, Bacterium5]),
        new(2, "ParticleMarket.NewParasiteAppear", 1.3f, 200_000_000, Palette.Gold,
            [Parasite1, Parasite2, Parasite3, Parasite4, Parasite5]),
    ];

    /// <summary>A skin's pictures, from its first period to its last.</summary>
    public static IReadOnlyList<Sprite> PicturesOf(int skinNumber) => Kinds[skinNumber].Pictures;

    public static Tone ToneOf(int skinNumber) => Kinds[skinNumber].Tone;

    /// <summary>In gold.</summary>
    public static BigInteger PriceOf(int skinNumber) => Kinds[skinNumber].Price;

    public static VirusSkinsController AddSkins(this Node scene)
    {
        var node = scene.Child("Skins");
        var controller = node.Add(new VirusSkinsController());
        // With nothing misplaced, FirstOrDefault gives the default tuple, whose Item is null, so
        // the pattern fails and no exception follows. A kind numbered 2 at index 1 would match,
        // and throw before a skin is built.
        if (Kinds.Index().FirstOrDefault(entry => entry.Item.Number != entry.Index) is { Item: { } misplaced } at)
        {
            throw new InvalidOperationException(
                $"The skin {misplaced.Number} stands at {at.Index}: a skin is saved by its number, so a new kind goes at the end.");
        }
        controller.SetSkins([.. Kinds.Select(kind => node.Add(Skin(kind, isFirst: kind == Kinds[0])))]);
        return controller;
    }

    /// <summary>
    /// Only the first kind has true as its default for bought and equipped, and a name to begin
    /// with. The others start with neither, and their locked spots are coloured half-way between
    /// grey and their own tone.
    /// </summary>
    private static VirusSkin Skin(Kind kind, bool isFirst) => new()
    {
        VirusVisuals = new VirusVisuals([.. kind.Pictures.Select(MicrobeModel.Template)]),
        Bonus = kind.Bonus,
        SkinNoteLocalizationKey = kind.NoteKey,
        LockedSpotColor = isFirst ? Palette.Grey.Main : Color.Lerp(Palette.Grey.Main, kind.Tone.Main, 0.5f),
        Parameters = new VirusSkinParameters(
            UpgradePSStartColor: new Gradient(kind.Tone.Light, Palette.White),
            UpgradePSPosition: MicrobeModel.Heart.OnMap(),
            UpgradePSScale: new Vector3(MicrobeModel.Size * 0.6f),
            BoostedPSStartSize: 0.2f,
            BoostedPSStartColor: Color.Lerp(kind.Tone.Light, Palette.Gold.Light, 0.7f)),
        BoughtData = new BoolSave(defaultValue: isFirst),
        EquippedData = new BoolSave(defaultValue: isFirst),
        SkinName = new StringSave(defaultValue: isFirst ? FirstName : ""),
    };

    /// <summary>One kind's price, bonus and look. Its number is in its saved keys and in every particle that wears it.</summary>
    private sealed record Kind(int Number, string NoteKey, float Bonus, long Price, Tone Tone, Sprite[] Pictures);
}
