using System.Text.Json.Nodes;
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Game.Services.Analytics;

/// <summary>Analytics events as JSON lines in the data folder. A full file replaces the one older file that is kept.</summary>
public sealed class EventFile(string name)
{
    public const int MostBytes = 512 * 1024;

    public string Path { get; } = name + ".jsonl";
    public string OlderPath { get; } = name + ".old.jsonl";

    public void Append(string eventName, JsonObject parameters)
    {
        if (!Consent.AllowsStatistics)
        {
            return;
        }
        var line = new JsonObject { ["time"] = $"{Time.Now:s}Z", ["event"] = eventName, ["parameters"] = parameters.DeepClone() };
        Write(line.ToJsonString() + "\n");
    }

    private void Write(string line)
    {
        var files = World.Current.Files;
        try
        {
            if (files.Exists(Path) && files.Length(Path) + line.Length > MostBytes)
            {
                files.Move(Path, OlderPath);
            }
            files.Append(Path, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A lost statistic must never spoil the purchase that it describes.
            Log.Warning($"{Path} cannot be written: {fault.Message}");
        }
    }
}
