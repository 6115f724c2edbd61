/*
 * Turns the arguments into LaunchOptions and hands them to the play callback, whose result becomes
 * the exit code. Run declares the options, parses, and either complains of the first error or
 * invokes the command. Choice builds the options whose values are the names of an enum.
 */
using System.CommandLine;
using Pulsefront.Content;
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop.Launching;

/// <summary>The game's options, and its one-line complaints about them.</summary>
internal static class CommandLine
{
    /// <summary>Plays with the given options, unless they are wrong or ask for help; returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        dataFolder.Validators.Add(result =>
        {
            // Matches only a single, blank value; the default folder comes without a token and
            // passes.
            if (result.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
            {
                result.AddError("--data-dir needs the path of a folder.");
            }
        });
        var mode = Choice<GameMode>("--mode", "The map game, or the older level mode.");
        var renderer = Choice<RendererChoice>("--renderer", "What draws the picture; auto takes the GPU if there is a real one.");

        var command = new RootCommand("Pulsefront, an idle strategy game.") { dataFolder, mode, renderer };
        command.SetAction(given => play(new LaunchOptions(
            Path.GetFullPath(given.GetRequiredValue(dataFolder)), given.GetValue(mode), given.GetValue(renderer))));

        // Without a replacer, an argument that begins with @ is taken as it stands, not as a file
        // of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Invoke also answers --help, and then play is not called.
        return parsed.Errors is [var error, ..] ? Complaint.OfUsage(error.Message) : parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pulsefront");

    // The built-in parser would also take numbers, and names the enum's type in its complaint.
    private static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // GetNames sorts by value, so words[0] is the member that is zero, if there is one, which
        // is also what an option not given yields.
        var words = Array.ConvertAll(Enum.GetNames<T>(), word => word.ToLowerInvariant());
        return new Option<T>(name)
        {
            Description = $"{description} [default: {words[0]}]",
            HelpName = string.Join('|', words),
            CustomParser = result =>
            {
                var word = result.Tokens[0].Value;
                // Checked before parsing, because Enum.Parse would accept "1" as well as a name.
                if (words.Contains(word, StringComparer.OrdinalIgnoreCase))
                {
                    return Enum.Parse<T>(word, ignoreCase: true);
                }
                result.AddError($"{name} must be one of {string.Join(", ", words)}, not '{word}'.");
                // Never reaches play, since the error added above ends Run first.
                return default;
            },
        };
    }
}
