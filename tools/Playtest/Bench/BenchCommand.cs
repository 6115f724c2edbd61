using System.CommandLine;
using Pulsefront.Testing.Campaigns;

namespace Playtest.Bench;

/// <summary>Measures the game with the software renderer at 540 pixels wide, on one thread.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<LateGame, double>> Figures = new()
    {
        ["floor_ms"] = late => late.Floor(),
        ["frame_ms"] = late => late.Frame(),
        ["pan_p99_ms"] = late => late.Pan(),
        ["zoom_p99_ms"] = late => late.Zoom(),
        ["update_ms"] = late => late.Update(),
        ["alloc_bytes"] = late => late.Allocation(),
        ["worst_update_ms"] = late => late.WorstUpdate(),
        ["campaign_s"] = _ => ThreadClock.Time(PlayCampaign).TotalSeconds,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The figures; all of them by default." }
            .AcceptOnlyFromAmong([.. Figures.Keys]);
        var command = new Command("bench", "Prints one \"name value\" line for each figure. Run it in Release.") { names };
        command.SetAction(result => Run(result.GetValue(names) ?? []));
        return command;
    }

    private static void PlayCampaign()
    {
        using var game = TestGame.Start(new TestSetup().ForCampaign());
        new CampaignPlayer(game, MapStarts.DefaultCounty).Play(null);
    }

    private static void Run(string[] wanted)
    {
        using var late = new LateGame();
        foreach (var (name, measure) in Figures.Where(figure => wanted is [] || wanted.Contains(figure.Key)))
        {
            Console.WriteLine($"{name} {measure(late):0.###}");
        }
    }
}
