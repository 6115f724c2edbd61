/*
 * Runs the auto-player against a real level, once by calling its buying action directly and once
 * through its on-screen controls. AddAutoPlay puts the player and its controls into the scene but
 * doesn't start it, so each test decides when play begins. The second test then flips switches
 * between start and stop and watches which kinds of progress go on.
 */
using Pulsefront.Content.Foundation.AutoPlay;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Foundation.AutoPlay;
using Pulsefront.Game.Particles.Connections;

namespace Pulsefront.Game.Tests.Foundation.AutoPlay;

public sealed class AutoPlayTests
{
    [Fact]
    public void AParticleWhosePurchaseFailedIsBoughtLater()
    {
        using var game = TestGame.WithCountyChosen();
        var buying = AddAutoPlay(game).Node.Get<BuyVirusesAction>()!;
        game.Gold = 1_000_000;
        game.Run(5);
        var wanted = game.NewestState.Viruses.First(dot => !dot.IsActive);

        game.Gold = 0;
        buying.DoAction();
        // The failed purchase leaves the action not ready. After gold returns and five seconds
        // pass, the same particle must be bought, so a failure may not strike it off for good.
        Assert.False(wanted.IsActive || buying.IsReadyForAction);

        game.Gold = 1_000_000;
        game.Run(5);
        buying.DoAction();
        Assert.True(wanted.IsActive);
    }

    [Fact]
    public void ItPlaysOnlyBetweenStartAndStopAndObeysItsSwitches()
    {
        using var game = TestGame.WithStatesUnlocked(3);
        game.Hurry(() => game.Level.IsThereParticleWithCondition(dot => dot.HasExtraLevelsLeft));
        var visited = game.Level.GetParticleWithCondition(dot => dot.HasExtraLevelsLeft)!;
        AddAutoPlay(game);
        game.Gold = BigInteger.Pow(10, 15);
        // Plenty of gold and three seconds without a purchase show that the player waits for its
        // start button.
        game.Run(3);
        Assert.False(game.NewestState.HaveAtLeastOneUnlockedParticle());

        // This switch begins on, so the click turns state unlocking off, and the same click
        // further down turns it on again. Plane levels begin off, which is why the visited
        // particle still has levels left.
        game.Click(game.FindNode("Unlock states"));
        game.ClickCaption("Start auto-play");
        game.Hurry(() => game.NewestState.WasFullyInfected);
        game.Run(1);
        Assert.Equal((3, true), (game.Country.GetUnlockedStatesCount(), visited.HasExtraLevelsLeft));

        game.Click(game.FindNode("Plane levels"));
        game.RunUntil(() => visited.IsMaxUpgradeLevel);
        game.ClickCaption("Stop auto-play");
        game.Click(game.FindNode("Unlock states"));
        game.Run(1);
        Assert.Equal(3, game.Country.GetUnlockedStatesCount());

        game.ClickCaption("Start auto-play");
        game.RunUntil(() => game.Country.GetUnlockedStatesCount() == 4);
    }

    /// <summary>
    /// The player is created first because the controls are built around it. They go on an overlay
    /// of their own at the popup draw order.
    /// </summary>
    private static AutoPlayer AddAutoPlay(TestGame game)
    {
        var scene = game.Level.Node;
        var player = scene.Instantiate(AutoPlayKit.Player(game.Level, game.Find<DotsConnector>()));
        scene.Instantiate(node => node.Overlay(DrawOrders.Popups)).Instantiate(AutoPlayKit.Controls(player, width: 800));
        return player;
    }
}
