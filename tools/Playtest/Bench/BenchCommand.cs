using System.CommandLine;
using Pulsefront.Testing.Campaigns;

namespace Playtest.Bench;

/// <summary>Measures the game with the software renderer at 540 pixels wide, on one thread.</summary>
internal static class BenchCommand
{
    private const string Floor = "floor_ms";

    private static readonly OrderedDictionary<string, Figure> Figures = new()
    {
        [Floor] = new(_ => FrameMeter.Floor()),
        ["frame_ms"] = new(subjects => subjects.Late.Frame(), AtMost: 15),
        ["opened_frame_ms"] = new(subjects => subjects.Late.OpenedFrame()),
        ["country_frame_ms"] = new(subjects => subjects.Late.CountryFrame(), AtMost: 20),
        ["drawn_update_ms"] = new(subjects => subjects.Late.DrawnUpdate(), AtMost: 1),
        ["undrawn_update_ms"] = new(subjects => subjects.Late.UndrawnUpdate()),
        ["pan_p99_ms"] = new(subjects => subjects.Late.Pan()),
        ["zoom_max_ms"] = new(subjects => subjects.Late.Zoom(), AtMost: 100),
        ["alloc_bytes"] = new(subjects => subjects.Late.Allocation()),
        ["unlock_max_ms"] = new(subjects => subjects.Late.Unlock(), AtMost: 100),
        ["unlock_undrawn_max_ms"] = new(subjects => subjects.OtherLate.UndrawnUnlock()),
        ["level_frame_ms"] = new(_ => ModeFrames.Level(), AtMost: 15),
        ["duel_frame_ms"] = new(_ => ModeFrames.Duel(), AtMost: 15),
        ["start_to_loading_ms"] = new(_ => StartClock.StartToPicture()),
        ["campaign_s"] = new(_ => ThreadClock.Time(PlayCampaign).TotalSeconds),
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

    // The floor comes first in every run, as the measure of the others.
    private static void Run(string[] wanted)
    {
        using var subjects = new Subjects();
        var floor = Figures[Floor].Measure(subjects);
        Console.WriteLine($"{Floor,-22} {floor,9:0.###}");
        foreach (var (name, figure) in Figures.Where(figure => figure.Key != Floor && (wanted is [] || wanted.Contains(figure.Key))))
        {
            var value = figure.Measure(subjects);
            var line = $"{name,-22} {value,9:0.###}";
            if (name.EndsWith("_ms", StringComparison.Ordinal))
            {
                var ratio = value / floor;
                line += $" {ratio,8:0.0} × floor";
                line += figure.AtMost is { } bound ? $"   at most {bound,3} ×{(ratio > bound ? "   over" : "")}" : "";
            }
            Console.WriteLine(line);
        }
    }

    /// <summary>One figure: how to measure it, and its bound as a multiple of the floor, if it has one.</summary>
    private sealed record Figure(Func<Subjects, double> Measure, double? AtMost = null);

    /// <summary>The games that the figures play, each built when first needed.</summary>
    private sealed class Subjects : IDisposable
    {
        private LateGame? _late;
        private LateGame? _otherLate;

        public LateGame Late => _late ??= new LateGame();

        /// <summary>Another late game, for a second script that changes the game for good.</summary>
        public LateGame OtherLate => _otherLate ??= new LateGame();

        public void Dispose()
        {
            _late?.Dispose();
            _otherLate?.Dispose();
        }
    }
}
