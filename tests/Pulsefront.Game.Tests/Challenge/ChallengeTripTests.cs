/*
 * Follows the player from the map into a duel and back, across kills, quits and absences. The
 * tests cover when the button offers a duel, what a finished or abandoned one pays, how the
 * cooldown and the level rotation carry on, and what is saved on the way in. Most start from a
 * game with a duel on offer, take baselines on the map, and compare them after the return or
 * restart. The helpers at the end read the button, the level name and the income.
 */
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge;
using Pulsefront.Game.Challenge.Entry;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Upgrading;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.Challenge;

public sealed class ChallengeTripTests
{
    /// <summary>
    /// Lab points promised by the start window; a win adds them once and a loss adds none.
    /// </summary>
    private const int Prize = 15;
    private const string IncomeItem = "3_1_0_0_0;";

    [Fact]
    public void TheButtonAppearsWithTheFirstParticleOfTheThirdStateAndShowsThePrize()
    {
        using var game = TestGame.WithStatesUnlocked(3);
        Assert.False(IsOffered(game));

        game.BuyAll(game.NewestState);
        Assert.True(IsOffered(game));

        // The purchase gets one frame before the kill, and the offer after the restart then rests
        // on what was stored.
        game.Frame();
        game.KillAndRestart();
        game.Settle().OpenDuelStart();
        Assert.True(game.Shows($"Winner gets <sprite name=\"lab\"> {Prize}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFinishedDuelIsPaidOnceAndTheMapIsAsItWas(bool wins)
    {
        var setup = new TestSetup { Saved = store => store.SetString(ItemPlay.ItemsKey, IncomeItem) };
        using var game = TestGame.WithDuelOffered(setup);
        game.OpenCharacter().OpenItem(0).Click<EquipButton>();
        game.Frame();
        game.KillAndRestart();
        game.Settle();
        // Income, music and earnings are measured after the restart with the item equipped, as the
        // state that the map has to come back to.
        var (income, music) = (Income(game), MusicController.Instance!.AudioModule.AudioName);
        var earned = EarnedIn(game, seconds: 20);
        var money = game.Money;
        game.EnterDuel();
        // The money object is fetched on the map but read after the entry, so gold earned up to
        // the departure belongs to the baseline and not to the payment.
        var (start, lab, gold) = (ChallengeRecord.StartDate, money.LabPointsCount, money.GoldenCoinsCount);
        Assert.NotEqual(music, MusicController.Instance.AudioModule.AudioName);

        game.TapToPlay().Find<ChallengeSpeedController>().SwitchSpeed();
        // For a win the condition itself plays the whole duel, since Play drives the game and
        // reports success; for a loss the game just runs until the duel is over.
        game.RunUntil(() => wins ? new Duelist(game).Play() : game.IsDuelOver, within: 200);
        game.LeaveDuel().RunUntil(() => !ChallengeRecord.IsFinished);

        // Income counts per minute, so 600 over 2.5 minutes away would make 1500, checked to
        // within one percent.
        var away = (double)income * (Time.Now - start).TotalMinutes;
        var paid = BigInteger.Parse(game.Log.Lines.Single(line => line.StartsWith("Challenge offline income: ")).Split(' ')[^1]);
        Assert.InRange((double)paid, away * 0.99, away * 1.01);
        // The map earns again after the return; a fifth of what it earned in 20 seconds leaves
        // room for about four seconds of that.
        Assert.InRange(game.Gold - gold, paid, paid + earned / 5);
        Assert.Equal((1, income, music), (Time.Scale, Income(game), MusicController.Instance.AudioModule.AudioName));
        Assert.InRange((double)EarnedIn(game, seconds: 20), (double)earned * 0.85, (double)earned * 1.15);
        Assert.Contains("int_0=2 int_1=1", game.Events(AnalyticsManager.File).Single(line => line.StartsWith("conquel")));

        game.KillAndRestart();
        // A further restart must bring neither a second prize nor a second line about offline
        // income in the log.
        Assert.Equal(lab + (wins ? Prize : 0), game.Settle().LabPoints);
        Assert.Single(game.Log.Lines, line => line.StartsWith("Challenge offline income: "));
    }

    [Fact]
    public void AnAbandonedDuelPaysNothingYetTheCooldownAndTheRotationGoOn()
    {
        using var game = TestGame.WithDuelOffered();
        var lab = game.LabPoints;
        Assert.Equal("challenge_level_0", LevelName(game.EnterDuel()));

        // 590 seconds away and 5 in the game make 595, still too early; the offer must come within
        // 7 more, which puts the cooldown at about ten minutes.
        game.QuitAndRestart(away: TimeSpan.FromSeconds(590));
        game.Run(5);
        Assert.Equal((lab, false), (game.LabPoints, IsOffered(game)));
        game.RunUntil(() => IsOffered(game), within: 7);
        Assert.Equal("challenge_level_1", LevelName(game.EnterDuel()));

        // An index beyond the rotation, as after levels were removed, takes the last level and then starts over.
        game.Store.SetInt("challenges_scene_manager_CurrentSceneIndex", 99);
        // After the last level the rotation is expected to go on with index 1.
        foreach (var expected in new[] { DuelLevels.All[^1], DuelLevels.All[1] })
        {
            game.Frame();
            game.KillAndRestart(away: TimeSpan.FromMinutes(11));
            Assert.Equal(expected.SceneName, LevelName(game.Settle().EnterDuel()));
        }
    }

    [Fact]
    public void ACooldownDatedFarAheadLastsNoLongerThanAnyOther()
    {
        using var game = TestGame.WithDuelOffered().EnterDuel();
        game.Store.SetString("conquel_button_NextShowDate", SavedDate.Format(Time.Now.AddYears(1)));
        // This restart has to cut the far date down and save the result: if the date were only
        // capped on loading, the second restart would begin a full cooldown again and the button
        // would not show within two seconds.
        game.QuitAndRestart();
        game.Settle().QuitAndRestart(away: TimeSpan.FromMinutes(11));

        game.RunUntil(() => IsOffered(game), within: 2);
    }

    [Fact]
    public void TheMapsRecordsAreSavedBeforeTheBattleLoads()
    {
        using var game = TestGame.WithDuelOffered();
        const string key = PlayerCharacter.Prefix + "_IsMale";
        // With the key removed while the map is open, finding it in the battle proves that it was
        // written on the way in.
        game.Store.DeleteKey(key);

        Assert.True(game.EnterDuel().Store.HasKey(key));
    }

    private static bool IsOffered(TestGame game) => game.Find<ConquelButton>().ButtonVisual.IsActive;

    private static string LevelName(TestGame game) => game.Find<ChallengeLevel>().Node.Name;

    private static BigInteger Income(TestGame game) =>
        game.Country.Viruses.Where(dot => dot.IsActive).Aggregate(BigInteger.Zero, (sum, dot) => sum + dot.Income);

    /// <summary>
    /// Really runs the game for that long, so balances meant for a later comparison have to be read
    /// after this call.
    /// </summary>
    private static BigInteger EarnedIn(TestGame game, float seconds)
    {
        var before = game.Gold;
        game.Run(seconds);
        return game.Gold - before;
    }
}
