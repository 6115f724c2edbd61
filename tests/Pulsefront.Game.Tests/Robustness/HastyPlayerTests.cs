/*
 * Plays a player who acts before the game has caught up, or who types awkward names. The first two
 * tests depend on timing: they act while a window or card is still moving, and call Settle only
 * afterwards to see where things end up.
 */
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Tests.Robustness;

public class HastyPlayerTests
{
    [Fact]
    public void AWindowThatIsClosingOpensNothingMore()
    {
        using var game = TestGame.WithItems("1_0_0_0_0;");
        var screen = game.Find<InventoryScreen>();
        game.Click<InventoryScreenButton>();
        // The slot's place has to be found while the screen is open, because the later click goes
        // to that point and not to the slot.
        var item = game.Settle().Reach(screen.ItemsContainer.Node.FindAll<ItemSlot>().First(slot => slot.HasItem).Node);

        game.Click(screen.CloseButton);
        game.ClickAt(item);

        Assert.True(game.Settle().IsMapFree);
        Assert.False(screen.UpgradeScreen.IsActive);
    }

    [Fact]
    public void ACardThatIsClosedOnItsWayToAnotherParticleStaysClosed()
    {
        using var game = TestGame.WithStatesInfected(1);
        game.NewestState.Viruses[0].ShowUpgradePanel(correctCamPos: false);
        game.Settle().NewestState.Viruses[1].ShowUpgradePanel(correctCamPos: false);

        // There is no Settle after the second call above, so the card is hidden before its move is
        // done.
        game.Level.HideAllUpgradesPanels();

        Assert.False(game.Settle().Level.VirusUpgradePopup.IsActive);
    }

    [Fact]
    public void ANameFullOfMarkupOrBracesIsKeptAndShownAsTyped()
    {
        using var game = TestGame.WithStatesUnlocked(6);
        foreach (var name in AwkwardNames.All.Where(name => name.Length <= 16 && name.IndexOfAny(['<', '{']) >= 0))
        {
            VirusSkinsController.Instance.CurrentSkin.SetName(name);
            game.Find<PlayerCharacter>().UpdatePlayerName(name);
            game.QuitAndRestart();
            game.Settle().Click<InventoryScreenButton>();

            Assert.Equal(name, VirusSkinsController.Instance.CurrentSkin.Name);
            Assert.Equal(name, game.Find<PlayerCharacter>().CharacterName);
            Assert.Contains(game.FindAll<Label>(), label => label is { IsRunning: true, ReadsTags: false } && label.Text == name);
            // Only names with '<' are held against labels that read tags; a name with braces alone
            // may appear in them.
            Assert.DoesNotContain(game.FindAll<Label>(),
                label => label.ReadsTags && name.Contains('<') && label.Text.Contains(name));
        }
    }
}
