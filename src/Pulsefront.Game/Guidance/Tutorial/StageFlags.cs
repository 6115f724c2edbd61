using System.Globalization;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>The saved text of the stages: "1;" or "0;" for each, in list order.</summary>
internal static class StageFlags
{
    private static readonly int[] InsertedStagesUpdate_11_1 = [2, 3];

    public static string Write(IEnumerable<TutorialInstructions> stages) =>
        string.Concat(stages.Select(static stage => stage.IsFinished ? "1;" : "0;"));

    /// <summary>Stages beyond the text's end keep their flag.</summary>
    public static void Read(string text, IReadOnlyList<TutorialInstructions> stages)
    {
        var entries = text.Split(';', StringSplitOptions.RemoveEmptyEntries);
        // The text has no version: being short is what marks it as older than the inserted stages.
        if (entries.Length > 0 && entries.Length < stages.Count)
        {
            entries = InsertDataUpdate_11_1(entries);
        }
        foreach (var (index, (stage, entry)) in stages.Zip(entries).Index())
        {
            stage.SetFinished(int.TryParse(entry, CultureInfo.InvariantCulture, out var flag) && flag == 1);
            Log.Debug($"stagesStates[{index}] is finished: {entry}");
        }
    }

    private static string[] InsertDataUpdate_11_1(string[] stagesStates)
    {
        var entries = stagesStates.ToList();
        foreach (var position in InsertedStagesUpdate_11_1.Where(position => position <= entries.Count))
        {
            entries.Insert(position, "1");
        }
        return [.. entries];
    }
}
