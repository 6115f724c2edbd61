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
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var county = new Option<string>("--county") { Description = "Where to begin.", DefaultValueFactory = _ => MapStarts.DefaultCounty }
            .AcceptOnlyFromAmong([.. Maps.Usa.Counties.Select(map => map.Name)]);
        var states = new Option<int?>("--states") { Description = "Stops once so many states are infected." };
        var economy = new Option<int?>("--economy") { Description = "0: prices by the state's number; 1: by the last state's income." }
            .AcceptOnlyFromAmong("0", "1");
        var progression = new Option<int?>("--progression") { Description = "0: to any neighbour; 1: county by county." }
            .AcceptOnlyFromAmong("0", "1");
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "An empty folder to leave the save in." };
        var command = new Command("campaign", "Plays a new game to the restart offer, and fails if it is stuck or out of balance.")
        {
            seed, county, states, economy, progression, folder,
        };
        command.SetAction(result =>
        {
            var target = result.GetValue(folder);
            if (target is { Exists: true } && target.EnumerateFileSystemInfos().Any())
            {
                Console.Error.WriteLine($"{target.FullName} is not empty.");
                return 1;
            }

            using var save = target is null ? null : new SqliteBackend(target.FullName, Logger.None);
            var setup = new TestSetup { Seed = result.GetValue(seed) };
            setup = save is null ? setup : setup with { Backend = save, Files = new DiskFolder(target!.FullName) };
            return Run(
                setup.ForCampaign(result.GetValue(economy), result.GetValue(progression)),
                result.GetRequiredValue(county),
                result.GetValue(states));
        });
        return command;
    }

    private static int Run(TestSetup setup, string county, int? states)
    {
        using var game = TestGame.Start(setup);
        try
        {
            var report = new CampaignPlayer(game, county).Play(states);
            CampaignTable.PrintStates(report);
            return states is not null || CampaignTable.PrintRules(report) ? 0 : 1;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine($"After {game.World.Clock.Elapsed / 60:0} minutes: {failure}");
            if (Environment.GetEnvironmentVariable("SHOT") is { } shot) File.WriteAllBytes(shot, game.Screenshot());
            return 1;
        }
        finally
        {
            game.World.Quit();
        }
    }
}
