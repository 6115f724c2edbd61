using Pulsefront.Content.Foundation.AutoPlay;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>What the developer's menu offers in the map game.</summary>
public static class MapCheats
{
    public static void AddCheats(this MapContext map, LevelControllerV2 level, DotsConnector connector, OfflineIncome offline) =>
        map.Scene.AddDeveloperGroup(menu =>
        {
            AddGrants(menu, PlayersMoney.Instance);

            var country = level.Countries[0];
            menu.AddHeading("Developer.Formulas");
            menu.AddRow(Palette.Blue,
                (Texts.Get("Developer.Prices"), country.InfoPopupsActivator.ChangeActivePriceInfoPopups),
                (Texts.Get("Developer.Incomes"), country.InfoPopupsActivator.ChangeActiveIncomeInfoPopups));
            menu.AddInfoWindows(map.Economy, country.Viruses[0].FlyDoctorModule.FlyDoctorTemplate, offline);

            menu.AddHeading("Developer.AutoPlay");
            var player = menu.Node.Instantiate(AutoPlayKit.Player(level, connector));
            menu.Body.Instantiate(AutoPlayKit.Controls(player, Spacing.WindowInside));

            // The menu is built after the tutorial has registered the scene. Unregistered, the player would go on through
            // the stages and unlock a state whose particles a stage has locked, which the connector then never offers.
            TutorialController.Instance.Join(player);
        });

    private static void AddGrants(CheatMenu menu, PlayersMoney money)
    {
        menu.AddHeading("Developer.Grants");
        menu.AddRow(Palette.Green,
            (Gold("1M"), () => money.AddGoldenCoinsCustom(1_000_000)), (Gold("1T"), money.AddGoldenCoins_t),
            (Gold("1AA"), money.AddGoldenCoins_aa), (Gold("1AB"), money.AddGoldenCoins_ab));
        menu.AddLabGrants(money.AddLab);

        static string Gold(string amount) => string.Format(ButtonKit.GoldFormat, amount);
    }
}
