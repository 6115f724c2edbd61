namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>The country that a map is centred on.</summary>
public enum CountryName
{
    USA,
    UK,
    Canada,
    France,
}
