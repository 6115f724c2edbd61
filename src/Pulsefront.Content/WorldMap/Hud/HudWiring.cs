/*
 * Adds behaviour to places that MapHud has laid out: the gear opens the settings window, which is
 * also registered as blocking the map, and the States node becomes a pill with the country's
 * counter.
 */
using Pulsefront.Content.Services.Settings;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Settings;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Content.WorldMap.Hud;

/// <summary>Brings the top of the HUD to life.</summary>
public static class HudWiring
{
    extension(MapContext map)
    {
        public SettingsWindow AddSettings()
        {
            var window = map.Blocking(map.Windows.AddSettingsWindow());
            map.Hud.Gear.Node.Add(new ShowHideScreenButton { ClickButton = map.Hud.Gear, TargetScreen = window });
            return window;
        }

        public void AddStatesCounter(CountryV2 country)
        {
            var pill = map.Hud.States.Plate(Plates.DarkPill);
            pill.Child("Icon").Sized(72).Pinned(Align.Left, 14).Picture(Icons.Globe);
            // The icon covers 14 to 86 from the left, so the text begins at 88 to stay clear of
            // it.
            var label = pill.Child("Count").Filling(new Insets(Left: 88, Right: 20)).Text("0", TextStyles.Heading.Sized(48));
            pill.Add(new RegionsCounter { Country = country, TxtCounter = label });
        }
    }
}
