/*
 * Prepares games for pictures of the chest shop, a chest being opened and the leaderboard. The
 * chest shots form a chain: Closed goes on from Shop, Opening from Closed and Item from Opening,
 * so a changed step or wait in one moves those after it.
 */
using Pulsefront.Game.Items.Chests;

namespace Playtest.Shots;

/// <summary>The chests, and the leaderboard that gives them as prizes.</summary>
internal static class ChestShots
{
    [Shot("chest-shop")]
    public static TestGame Shop()
    {
        var game = TestGame.WithStatesUnlocked(2);
        game.LabPoints = 45;
        return game.VisitChestShop();
    }

    [Shot("chest-shop-waiting")]
    public static TestGame Waiting()
    {
        var game = Shop();
        game.Click<NormalChestRvButton>();
        game.CollectChest();
        return game.Settle();
    }

    [Shot("chest-closed")]
    public static TestGame Closed()
    {
        var game = Shop();
        game.LabPoints = 100;
        game.BuyChest(game.EpicChest.Visual);
        game.Run(1.8f);
        return game;
    }

    [Shot("chest-opening")]
    public static TestGame Opening()
    {
        var game = Closed();
        game.TapChest();
        game.Run(2.25f);
        return game;
    }

    [Shot("chest-item")]
    public static TestGame Item()
    {
        var game = Opening();
        // Comes on top of the 2.25 s in Opening, so the picture is 3.85 s of running after the
        // tap.
        game.Run(1.6f);
        return game;
    }

    [Shot("leaderboard")]
    public static TestGame Running() => After(TimeSpan.FromHours(5.3), score: 158_400);

    [Shot("leaderboard-ended")]
    public static TestGame Ended() => After(TimeSpan.FromDays(1), score: 48_000);

    private static TestGame After(TimeSpan time, int score)
    {
        var game = TestGame.WithStatesInfected(5);
        game.Store.SetInt("PlayerScore", score);
        // Moves the wall clock without playing through the hours. Score and clock are both set
        // before the windows are switched, so the leaderboard is visited with them in place.
        game.Setup.WallClock.Advance(time);
        game.SwitchWindows();
        game.VisitLeaderboard().Run(5);
        return game;
    }
}
