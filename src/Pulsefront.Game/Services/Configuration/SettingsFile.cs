using System.Text.Json;

namespace Pulsefront.Game.Services.Configuration;

/// <summary>A JSON file that ships with the game. A file of the same name in the data folder overrides single values.</summary>
public sealed record SettingsFile(string Name, string ShippedJson)
{
    /// <summary>The problems of one file that are written out one by one; the rest are only counted.</summary>
    public const int ProblemsListed = 20;

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Takes what it can of a JSON object, and rejects every other key or value, saying why.</summary>
    public delegate void Reader(JsonElement values, Action<string> reject);

    public static string Unknown(string key) => $"\"{key}\" is unknown or of the wrong type.";

    /// <summary>A fault in the shipped file is a defect; one in the player's is logged, and the shipped value holds.</summary>
    public void ReadInto(Reader reader)
    {
        var world = World.Current;
        Read(() => ShippedJson, reader, problem => world.ReportFault(new InvalidDataException($"The shipped {Name}: {problem}")));
        Read(() => world.Files.ReadText(Name), reader, problem => Log.Warning($"{Name} in the data folder: {problem}"));
    }

    private static void Read(Func<string?> load, Reader reader, Action<string> reportEach)
    {
        // A file of millions of bad keys must not roll the start-up's lines out of the log.
        var problems = 0;
        void Report(string problem)
        {
            if (++problems <= ProblemsListed)
            {
                reportEach(problem);
            }
        }

        try
        {
            using var document = JsonDocument.Parse(load() ?? "{}", HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Report("it holds no JSON object.");
                return;
            }
            reader(document.RootElement, Report);
        }
        // Text that is no valid Unicode only fails when it is read, as an invalid operation.
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Report(fault.Message);
        }
        if (problems > ProblemsListed)
        {
            reportEach($"{problems - ProblemsListed:N0} more problems are not listed.");
        }
    }
}
