/*
 * Maps a region's climate to the game's own enum, to an icon, to a ground colour and to a text
 * key. Climates other than cold and hot take the temperate look.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>How each climate looks and is described.</summary>
internal static class Climates
{
    extension(Climate climate)
    {
        // Converts by name, so a Climate member without a namesake in ClimatType throws here.
        public CountryRegionInformation.ClimatType Rule => Enum.Parse<CountryRegionInformation.ClimatType>($"{climate}");

        public Sprite Icon => climate switch
        {
            Climate.Cold => LevelArt.Cold,
            Climate.Hot => LevelArt.Hot,
            _ => LevelArt.Warm,
        };

        public Color Ground => climate switch
        {
            Climate.Cold => MapPalette.Snow,
            Climate.Hot => MapPalette.Sand,
            _ => MapPalette.Grass,
        };
    }

    public static string Advice(CountryRegionInformation.ClimatType climate) => Texts.Get($"LevelHome.{climate}");
}
