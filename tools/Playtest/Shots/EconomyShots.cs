/*
 * Prepares games for pictures of the laboratory, the country's upgrades, the boosters and the
 * tips. The methods start from a game with some progress, grant or buy what the picture needs and
 * open its window. Those of windows end in Settle, while those of moving things end in a timed
 * Run, which fixes the moment shown. The three tip shots share WithTips, and VaultInfo goes on
 * from Vault.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.CountryUpgrades;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.WorldMap.Hud;

namespace Playtest.Shots;

/// <summary>The laboratory, the country's upgrades, the boosters and the gold tips.</summary>
internal static class EconomyShots
{
    [Shot("vault")]
    public static TestGame Vault()
    {
        var game = TestGame.WithStatesUnlocked(2);
        game.Research<VaultYieldUpgrade>(25);
        game.Research<VaultOutbreakUpgrade>(2);
        game.Research<VaultPiggyUpgrade>(24);
        game.Research<VaultLaboratoryUpgrade>(8);
        // Set after the research, so the window opens on 14 points whatever the research did to
        // them.
        game.LabPoints = 14;
        game.Click<LabUpgradesButton>();
        game.Scroll(Screen.Centre, 30);
        return game.Settle();
    }

    [Shot("vault-new")]
    public static TestGame NewVault()
    {
        var game = TestGame.WithStatesUnlocked(1);
        game.Click<LabUpgradesButton>();
        return game.Settle();
    }

    [Shot("vault-complete")]
    public static TestGame CompleteVault()
    {
        var game = TestGame.WithStatesUnlocked(1);
        game.Research<VaultPostPandemicUpgrade>(12);
        game.Click<LabUpgradesButton>();
        game.Scroll(Screen.Centre, -30);
        return game.Settle();
    }

    [Shot("vault-info")]
    public static TestGame VaultInfo()
    {
        var game = Vault();
        // Takes the fourth button in the order FindAll gives, so added or reordered upgrades can
        // change which one is described.
        game.Click(game.FindAll<VaultUpgradeButton>()[3].Button);
        return game.Settle();
    }

    [Shot("country-upgrades")]
    public static TestGame CountryUpgrades()
    {
        var game = TestGame.WithStatesUnlocked(3);
        game.Gold = 640_000;
        // The type alone does not say which window a panel button belongs to, so it is picked by
        // that window.
        game.Click<PanelButton>(button => button.UpgradeWindow is CountryUpgradeWindow);
        for (var level = 0; level < 11; level++)
        {
            game.Click<CountryUpgradeButton>();
        }

        return game.Settle();
    }

    [Shot("gold-tips")]
    public static TestGame GoldTips()
    {
        var game = WithTips();
        // A tip for which PointOf gives null has no place to click and is passed over.
        game.Click<GoldTips>(tip => game.PointOf(tip.Node) is not null);
        game.Run(0.6f);
        return game;
    }

    [Shot("magnet")]
    public static TestGame Magnet()
    {
        var game = WithTips();
        game.FindAll<GoldTips>().ForEach(
            tip => tip.Take(withAnimation: true, out _, useMagnitAnimation: true, null, playAudio: false));
        // No time is run between taking the tips and this call, so both animations start from the
        // same moment.
        game.Find<MagnitGoldTips>().PlayAnimation();
        game.Run(2);
        return game;
    }

    [Shot("collector")]
    public static TestGame Collector()
    {
        var game = WithTips();
        game.Find<BoosterInGame>().Activate();
        game.Find<FlyingGoldTipsCollector>().Activate();
        game.Run(1.8f);
        return game;
    }

    [Shot("boosters")]
    public static TestGame Boosters()
    {
        var game = TestGame.WithStatesUnlocked(2);
        game.Find<BoosterInGame>().Activate();
        game.Find<BoosterInStore>().Activate();
        game.Run(17);
        game.Click<OpenBoostInfoButton>();
        return game.Settle();
    }

    private static TestGame WithTips()
    {
        var game = TestGame.WithTipsComing();
        // Waits for at least five tips, because the callers need some to be there: GoldTips has to
        // click one, and Magnet would take nothing from an empty list.
        game.Hurry(() => game.Level.GetGoldTipsCount() >= 5);
        return game.Settle();
    }
}
