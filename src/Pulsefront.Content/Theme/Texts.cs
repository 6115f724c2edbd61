using Pulsefront.Game.Services;

namespace Pulsefront.Content.Theme;

/// <summary>The words on a screen, from the tables in Assets/Texts/.</summary>
public static class Texts
{
    public static string Get(string key) => Marquill.Localisation.GetLocalisedString(key);
}
