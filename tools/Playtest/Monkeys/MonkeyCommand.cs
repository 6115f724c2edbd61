/*
 * Plays the game at random once for each seed in a range, and exits with 1 if a run failed. Create
 * registers the options; they are static fields so that Survives can read the same ones from the
 * parse result. Survives opens a game, lets a Monkey play it and turns a GameFailure into false,
 * so one bad seed does not keep the next from running.
 */
using System.CommandLine;
using Pulsefront.Content;
using Pulsefront.Testing.Monkeys;
using Serilog.Core;

namespace Playtest.Monkeys;

/// <summary>Lets monkeys loose on the game, one for each seed, and prints a line for each.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 1 };
    private static readonly Option<double> Minutes = new("--minutes") { Description = "Of play.", DefaultValueFactory = _ => 30 };
    private static readonly Option<GameMode> Mode = new("--mode") { Description = "Which game to play." };
    private static readonly Option<SaveAge?> From = new("--from") { Description = "The save; by default they take turns." };
    private static readonly Option<DirectoryInfo> Folder = new("--data-dir") { Description = "Plays on the save in this folder." };
    private static readonly Option<DirectoryInfo> Report = new("--out")
    {
        Description = "Where to put each seed's last picture and the list of what it pressed.",
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Plays at random, with kills and clock jumps, and fails on a fault or a dead end.")
        {
            Seed, Seeds, Minutes, Mode, From, Folder, Report,
        };
        // Count goes through the whole range, where Any or All would stop early. A first seed of 5
        // and a count of 3 play 5, 6 and 7.
        command.SetAction(options =>
            Enumerable.Range(options.GetValue(Seed), options.GetValue(Seeds))
                .Count(seed => !Survives(seed, options)) == 0 ? 0 : 1);
        return command;
    }

    private static bool Survives(int seed, ParseResult options)
    {
        // Without --from the seed picks the age by its remainder, so neighbouring seeds take
        // different saves and a repeated seed gets the same one. With a data folder the age is not
        // used.
        var (mode, age) = (options.GetValue(Mode), options.GetValue(From) ?? (SaveAge)(seed % Enum.GetValues<SaveAge>().Length));
        var data = options.GetValue(Folder)?.FullName;
        // Names the run on the console and in its report files, so a repeat with the same choices
        // overwrites its files.
        var name = $"{mode}-{(data is null ? age : "saved")}-{seed}".ToLowerInvariant();
        using var save = data is null ? null : new SqliteBackend(data, Logger.None);
        using var game = save is null
            ? SavedGames.Open(mode, age, seed)
            : TestGame.Start(new() { Mode = mode, Seed = seed, HasInterruptions = true, Backend = save, Files = new DiskFolder(data!) });
        // The game and the monkey share the seed, so one number sets up both.
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(options.GetValue(Minutes));
            Console.WriteLine($"{name}: ok, pressed {monkey.Touched.Count} different things");
            return true;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}\n{failure.GetBaseException()}");
            return false;
        }
        finally
        {
            // Done in the finally block so that a failed run leaves its picture and list too. The
            // game is disposed only after it, so a screenshot can still be taken.
            if (options.GetValue(Report) is { } folder)
            {
                folder.Create();
                File.WriteAllLines(Path.Combine(folder.FullName, name + ".txt"), monkey.Touched.Order());
                File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), game.Screenshot());
            }
        }
    }
}
