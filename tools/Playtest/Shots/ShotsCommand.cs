/*
 * Gathers the methods marked with ShotAttribute and turns them into a command that plays the
 * wanted ones and saves a PNG of each. Create builds the table of names once, and it serves as the
 * list of allowed arguments, the default choice and the lookup. TryWrite handles one shot and
 * reports failure as a value, so one broken scene doesn't stop the others.
 */
using System.CommandLine;
using System.Reflection;

namespace Playtest.Shots;

/// <summary>Writes a picture of each named screen.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        // GetMethods returns public methods only, so a private one is left out even with the
        // attribute. ToDictionary throws on a repeated name, and CreateDelegate throws unless the
        // method is static, takes nothing and returns a TestGame.
        var shots = typeof(ShotsCommand).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToDictionary(
                method => method.GetCustomAttribute<ShotAttribute>()!.Name,
                method => method.CreateDelegate<Func<TestGame>>());

        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var names = new Argument<string[]>("names") { Description = "The screens; all of them by default." }
            .AcceptOnlyFromAmong([.. shots.Keys]);
        var command = new Command("shots", "Plays the real scenes up to each screen and writes its picture.") { folder, names };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            target.Create();
            var wanted = result.GetValue(names) is { Length: > 0 } some ? some : [.. shots.Keys];
            // Shots are played in parallel, so paths may be printed in any order. Count must go
            // through all of them, and a single failure makes the exit code 1.
            var failures = wanted.AsParallel()
                .Count(name => !TryWrite(shots[name], Path.Combine(target.FullName, name + ".png")));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryWrite(Func<TestGame> play, string path)
    {
        try
        {
            using var game = play();
            File.WriteAllBytes(path, game.Screenshot());
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{Path.GetFileName(path)}: {failure}");
            return false;
        }
    }
}
