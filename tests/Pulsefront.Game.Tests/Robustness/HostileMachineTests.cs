/*
 * Puts the game on a machine that works against it: settings with absurd values, a clock that
 * jumps, a saved date that lies far ahead and a foreign number format. The tests share no state
 * but the process's current culture, which the last one changes and puts back. Most of them change
 * the surroundings between two runs of the game, as settings, clock and save are read when it
 * starts.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pulsefront.Content;
using Pulsefront.Game.Challenge.Entry;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Testing.Monkeys;

namespace Pulsefront.Game.Tests.Robustness;

public class HostileMachineTests
{
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e99")]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    public void WithEverySettingOverriddenByOneValueTheGameCanBePlayed(string value)
    {
        using var game = SavedGames.Open(GameMode.Map, SaveAge.Middle, seed: 2);
        foreach (var file in new[] { "game-settings.json", "remote-config.json" })
        {
            using var shipped = AssetFiles.Open($"Settings/{file}");
            var document = JsonNode.Parse(shipped, null, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
            game.Setup.Files.WriteText(file, Filled(document, value));
        }
        game.QuitAndRestart();
        new Monkey(game, seed: 2).Play(minutes: 2);
    }

    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void AClockSetByAYearLosesNothingAndLeavesNoLongWait(int days)
    {
        using var game = TestGame.WithDuelOffered().EnterDuel().TapToPlay();
        new Duelist(game).Play();
        game.LeaveDuel().Settle();
        game.World.Quit();
        // Read after quitting and before the clock is moved, as the standing that the later start
        // must not fall below.
        var (gold, labPoints, clock) = (game.Gold, game.LabPoints, game.Setup.WallClock);

        clock.AdjustTime(clock.GetUtcNow().AddDays(days));
        // The copied setup keeps the same backend and clock, so the new game finds the first one's
        // save at the shifted time.
        using var later = TestGame.Start(game.Setup with { Saved = null, HasInterruptions = true }).Settle();

        Assert.True(later.Gold >= gold && later.LabPoints >= labPoints);
        // Only a clock set forward counts as time away; set back, it brings no offline income.
        Assert.Equal(days > 0, later.Find<OfflineIncome>().IsShown);
        later.Find<OfflineIncome>().Hide();
        later.SwitchOffInterruptions();
        later.FrameSeconds = 0.3f;
        // Eleven minutes in steps of 0.3 seconds are 2200 frames; after them a duel has to be on
        // offer again, whichever way the clock was set.
        later.Run(11 * 60);
        later.OpenDuelStart();
        Assert.True(later.Find<StartConquelScreen>().IsShown);
    }

    [Fact]
    public void AVideoOfTheLevelModeComesBackAfterItsCooldownWhenTheClockWasSetBack()
    {
        using var game = TestGame.AfterLevels(4, saved: store =>
            store.SetString("level_free_upgrade_nextRVDate", "2027-03-14 12:00:00"));
        Assert.True(FreeUpgradeRV.Instance.GetSavedNextRVDate() < Time.Now.AddMinutes(1));
    }

    [Theory]
    [InlineData(GameMode.Map)]
    [InlineData(GameMode.Levels)]
    public void AnotherRegionalSettingWritesTheSameSave(GameMode mode)
    {
        // Swaps the separators and uses a minus sign other than the ASCII hyphen, so that a number
        // written with the current culture, such as 1.5 as "1,5", makes the saves differ.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (foreign.NumberFormat.NumberDecimalSeparator, foreign.NumberFormat.NumberGroupSeparator) = (",", ".");
        (foreign.NumberFormat.NegativeSign, foreign.DateTimeFormat.TimeSeparator) = ("−", ".");

        Assert.Equal(SaveUnder(CultureInfo.InvariantCulture), SaveUnder(foreign));

        Entries SaveUnder(CultureInfo culture)
        {
            var usual = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var game = SavedGames.Open(mode, SaveAge.Middle, seed: 3);
                // Both runs use the same seeds, which leaves the culture as the only difference
                // between them.
                new Monkey(game, seed: 3).Play(minutes: 3);
                game.QuitAndRestart();
                return game.Setup.Backend.Load();
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
            }
        }
    }

    /// <summary>
    /// Keeps the nesting and the keys of objects and replaces everything else, whole arrays
    /// included: {"a":{"b":1},"c":[2]} with 0 becomes {"a":{"b":0},"c":0}.
    /// </summary>
    private static string Filled(JsonNode? node, string value) => node is JsonObject record
        ? "{" + string.Join(',', record.Select(entry => $"\"{entry.Key}\":{Filled(entry.Value, value)}")) + "}"
        : value;
}
