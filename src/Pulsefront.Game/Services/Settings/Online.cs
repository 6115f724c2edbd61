using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Services.Settings;

/// <summary>What the settings' buttons do that leads out of the game. The player always gets an answer.</summary>
internal static class Online
{
    private static readonly LocalisedString CannotOpen = "Settings.CannotOpenLink";

    public static void Do(Action action)
    {
        if (World.Current.IsInternetReachable)
        {
            action();
        }
        else
        {
            Marquill.Core.ShowPopUpInfo(null);
        }
    }

    /// <summary>A machine without a browser or a mail program shows the address instead.</summary>
    public static void Open(string link, string address)
    {
        if (!World.Current.OpenLink(link))
        {
            Marquill.Core.ShowPopUpInfo(null, CannotOpen.Format(address));
        }
    }
}
