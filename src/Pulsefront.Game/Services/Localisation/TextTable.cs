using System.Text.Json;

namespace Pulsefront.Game.Services.Localisation;

/// <summary>The texts of one language by key, merged from any number of flat JSON files.</summary>
public sealed class TextTable
{
    public const string NotFound = "-KEY NOT FOUND-";

    private readonly Dictionary<string, string> _texts = [];
    private readonly HashSet<string> _missed = [];

    /// <summary>A key that is there already keeps its first text, and is reported.</summary>
    public void Add(string fileName, string json)
    {
        using var file = JsonDocument.Parse(json);
        foreach (var entry in file.RootElement.EnumerateObject())
        {
            if (!_texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
            {
                World.Current.ReportFault(new InvalidDataException($"{fileName} repeats the text key \"{entry.Name}\"."));
            }
        }
    }

    public string Get(string key)
    {
        if (_texts.TryGetValue(key, out var text))
        {
            return text;
        }
        // Once only: a label may ask in every frame.
        if (_missed.Add(key))
        {
            World.Current.ReportFault(new KeyNotFoundException($"There is no text for the key \"{key}\"."));
        }
        return NotFound;
    }
}
