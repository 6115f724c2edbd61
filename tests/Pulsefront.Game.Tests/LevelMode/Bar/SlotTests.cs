/*
 * Covers the slots of the bar and the dealing of saboteurs. The slot test fills the four open
 * slots, opens the two locked ones by payment and by video, then loses the level to see them
 * locked again. The bag test needs only a bare scene.
 */
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.Tests.LevelMode.Bar;

public sealed class SlotTests
{
    [Fact]
    public void SlotsOpenForALabPointOrAVideoAndLockAgainForTheNextLevel()
    {
        using var game = TestGame.AfterLevels(0).StartLevel();
        var (forVideo, forMoney) = (game.Slots[^2], game.Slots[^1]);
        game.LevelMoney = 100;
        // The check comes before each purchase, so the paid slot must stay hidden until the fourth
        // particle is bought.
        for (var bought = 0; bought < 4; bought++)
        {
            Assert.False(forMoney.Node.IsActive);
            game.BuyParticle();
        }
        var money = game.LevelMoney;
        game.Click(game.BuyButton(ParticleType.Virus).Button);
        Assert.True(game.Shows("NO PLACE IN INVENTORY"));
        Assert.Equal(money, game.LevelMoney);

        // Without a lab point the click leaves the slot locked; with exactly one it opens and the
        // balance returns to 0.
        game.LevelMoney = 0;
        game.Click(forMoney);
        Assert.True(forMoney.IsLock);
        game.LevelMoney = 1;
        game.Click(forMoney);
        game.Click(forVideo);
        game.SeeAdvertOut();
        Assert.Equal((false, false, 0), (forMoney.IsLock, forVideo.IsLock, game.LevelMoney));

        game.Region.LevelFail();
        game.CollectReward();
        game.StartLevel();
        Assert.Equal((true, true, 10), (forMoney.IsLock, forVideo.IsLock, game.BuyButton(ParticleType.Virus).Price));
    }

    [Theory]
    [InlineData(0.3f, 3, 1)]
    [InlineData(2, 3, 3)]
    [InlineData(0, 3, 0)]
    public void EveryRunOfPurchasesHoldsItsShareOfSaboteurs(float chance, int run, int saboteurs)
    {
        using var game = TestGame.WithScene(_ => { });
        var bag = new SabotageBag();

        // Ten runs are dealt in order and cut into chunks: a chance of 0.3 over runs of 3 must
        // give one saboteur in each run, not just on average.
        var draws = Enumerable.Range(0, run * 10).Select(_ => bag.Draw(chance)).Chunk(run).ToList();

        Assert.All(draws, dealt => Assert.Equal(saboteurs, dealt.Count(canSabotage => canSabotage)));
    }
}
