/*
 * Checks what the Escape key does in a running game: it closes the topmost window, or opens the
 * settings when none is open, unless the tutorial forbids it. Each press goes through the Escape
 * helper, which also runs half a second so that windows can finish opening or closing before the
 * test looks at them.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Upgrading;
using Pulsefront.Game.Services.Overlays;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Game.Tests.Foundation.Panels;

public sealed class EscapeKeyTests
{
    [Fact]
    public void EscapeOpensTheSettingsWithNoWindowOpenAndClosesTheTopmostWindowAsItsCrossWould()
    {
        using var game = TestGame.WithItems("3_0_0_0_1;");
        var (settings, item) = (game.Find<SettingsWindow>(), game.Find<ItemUpgradeScreen>());

        Escape(game);
        Assert.True(settings.IsShown);
        Escape(game);
        Assert.False(settings.IsActive);

        // The item window lies over the character screen, so one press may close only the item.
        game.OpenCharacter().OpenItem(0);
        Escape(game);
        Assert.False(item.IsActive);
        Assert.True(game.CharacterScreen.IsShown);

        // The name field keeps the first Escape for itself.
        game.Click<CharacterNameInput>();
        Escape(game);
        Assert.True(game.CharacterScreen.IsShown);
        Escape(game);
        Assert.False(game.CharacterScreen.IsActive);
        // The press that closed the last window must not open the settings as well.
        Assert.False(settings.IsActive);
    }

    [Fact]
    public void EscapeClosesANoticeWithoutACrossAsItsOkayWould()
    {
        using var game = TestGame.WithScene(_ => { });
        var notice = game.Find<InfoPopUp>();
        var isClosed = false;
        notice.Show("The save was moved.", () => isClosed = true);
        game.Run(0.5f);

        Escape(game);
        // Closing by Escape counts as an answer, so the callback given to Show must run.
        Assert.True(isClosed);
        Assert.False(notice.IsOpen);
    }

    [Fact]
    public void TheTutorialRefusesEscapeWhereItLocksTheCrossOrTheSettings()
    {
        using var game = TestGame.Start().PlayUpTo(TutorialStage.OpenUpgradePanel);
        Escape(game);
        Assert.False(game.Find<SettingsWindow>().IsActive);

        game.PlayUpTo(TutorialStage.UnlockVaultUpgrade);
        Escape(game);
        Assert.True(game.Find<VaultUpgradeWindow>().IsShown);
        // The stage must still be playable after the refused press.
        game.FollowStage();
    }

    private static void Escape(TestGame game)
    {
        game.PressKey(Key.Escape);
        game.Run(0.5f);
    }
}
