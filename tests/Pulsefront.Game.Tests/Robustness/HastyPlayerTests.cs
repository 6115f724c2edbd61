using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Inventory;

namespace Pulsefront.Game.Tests.Robustness;

public class HastyPlayerTests
{
    public static TheoryData<string> Names => [.. AwkwardNames.All];

    [Fact]
    public void AWindowThatIsClosingOpensNothingMore()
    {
        using var game = TestGame.WithItems("1_0_0_0_0;");
        var screen = game.Find<InventoryScreen>();
        game.Click<InventoryScreenButton>();
        var item = game.Settle().Reach(screen.ItemsContainer.Node.FindAll<ItemSlot>().First(slot => slot.HasItem).Node);

        game.Click(screen.CloseButton);
        game.ClickAt(item);

        Assert.True(game.Settle().IsMapFree);
        Assert.False(screen.UpgradeScreen.IsActive);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AnyNameIsShownAsTypedAndSurvivesARestart(string name)
    {
        using var game = TestGame.Start().PlayUpTo(TutorialStage.NameParticle).Settle();
        var field = game.Find<Game.Particles.Market.SetSkinNameWindow>().Node.Find<TextField>()!;
        game.Type(name);
        var typed = field.Text.Trim();
        game.FollowStage();
        game.Run(3);
        game.Screenshot(width: 120);

        game.KillAndRestart();
        Assert.Contains(typed, Game.Particles.Skins.VirusSkinsController.Instance.CurrentSkin.Name);
    }
}
