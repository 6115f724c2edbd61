/*
 * Builds the campaign command, whose exit code is 0 if the play went through and its rules were
 * kept, and 1 otherwise. The action checks the data folder, sets up a game, with a save on disk
 * only if a folder was given, and hands it to TryPlay. There a CampaignPlayer plays and
 * CampaignTable prints the reports.
 */
using System.CommandLine;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Testing.Campaigns;
using Serilog.Core;

namespace Playtest.Campaigns;

/// <summary>Plays a new game without cheats, and prints how it went.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        string[] counties = [.. Maps.Usa.Counties.Select(map => map.Name)];
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var county = new Option<string>("--county") { DefaultValueFactory = _ => MapStarts.DefaultCounty }
            .AcceptOnlyFromAmong(counties);
        var again = new Option<string>("--again") { Description = "Takes the restart, and plays on from this county." }
            .AcceptOnlyFromAmong(counties);
        var states = new Option<int?>("--states") { Description = "Stops the last campaign once so many states are infected." };
        var economy = Switch("--economy", "0: prices follow a state's number; 1: the income of the state before it.");
        var progression = Switch("--progression", "0: on to any neighbour; 1: county by county.");
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "An empty folder to leave the save in." };
        var command = new Command("campaign", "Plays a new game to the restart offer; fails if it is stuck or out of balance.")
        {
            seed, county, again, states, economy, progression, folder,
        };
        command.SetAction(result =>
        {
            var target = result.GetValue(folder);
            // A folder that does not exist yet passes. One with anything in it is refused before
            // the backend is opened there.
            if (target is { Exists: true } && target.EnumerateFileSystemInfos().Any())
            {
                Console.Error.WriteLine($"{target.FullName} is not empty.");
                return 1;
            }

            // Declared before the game and so disposed after it, which keeps the save open for as
            // long as the game may use it.
            using var save = target is null ? null : new SqliteBackend(target.FullName, Logger.None);
            var setup = new TestSetup { Seed = result.GetValue(seed) };
            setup = save is null ? setup : setup with { Backend = save, Files = new DiskFolder(target!.FullName) };
            using var game = TestGame.Start(setup.ForCampaign(result.GetValue(economy), result.GetValue(progression)));
            return TryPlay(game, result.GetRequiredValue(county), result.GetValue(again), result.GetValue(states)) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Left out, such an option gives null and not 0, so no choice stays distinct from choice 0.
    /// </summary>
    private static Option<int?> Switch(string name, string description) =>
        new Option<int?>(name) { Description = description }.AcceptOnlyFromAmong("0", "1");

    private static bool TryPlay(TestGame game, string county, string? secondCounty, int? states)
    {
        try
        {
            var player = new CampaignPlayer(game, county);
            // The limit belongs to the last campaign: with a second county the first one is played
            // without it.
            var firstStates = secondCounty is null ? states : null;
            var report = player.Play(firstStates);
            CampaignTable.PrintStates(report);
            // The rules are judged only for a first campaign without a limit. With --states 5
            // alone they are skipped and the run counts as balanced; with --again as well, the
            // first campaign is still judged.
            var isBalanced = firstStates is not null || CampaignTable.PrintRules(report);
            if (secondCounty is not null)
            {
                CampaignTable.PrintStates(player.StartAgain(secondCounty).Play(states));
            }

            return isBalanced;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine($"After {game.World.Clock.Elapsed / 60:0} minutes: {failure}");
            return false;
        }
        finally
        {
            game.World.Quit();
        }
    }
}
