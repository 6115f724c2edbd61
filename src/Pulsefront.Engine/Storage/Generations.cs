namespace Pulsefront.Engine.Storage;

/// <summary>Older copies of the save beside its backup, so that the game can go back further when the backup is damaged too.</summary>
/// <remarks>
/// Each copy takes over its younger neighbour's file once its own is older than its span, one move per renewal of the backup,
/// so the copies hold the save of a few minutes ago, of about an hour ago and, as a rule, of the previous day of play.
/// </remarks>
internal sealed class Generations(string folder)
{
    // The day's span is under a day, so that a player who comes back at the same time each day finds yesterday's save kept.
    private readonly (SaveFile File, TimeSpan Span, StoreNotice Notice)[] _older =
    [
        (new SaveFile(Path.Combine(folder, "save.minutes.db")), TimeSpan.FromMinutes(10), StoreNotice.RestoredFromMinutesEarlier),
        (new SaveFile(Path.Combine(folder, "save.hour.db")), TimeSpan.FromHours(1), StoreNotice.RestoredFromAnHourEarlier),
        (new SaveFile(Path.Combine(folder, "save.day.db")), TimeSpan.FromHours(20), StoreNotice.RestoredFromAnEarlierDay),
    ];

    /// <summary>The copies, newest first, each with what the player is told when it is loaded.</summary>
    public IEnumerable<(SaveFile File, StoreNotice Notice)> NewestFirst => _older.Select(older => (older.File, older.Notice));

    /// <summary>Called before the backup is renewed: the oldest copy that is due takes its younger neighbour's file.</summary>
    public void Age(SaveFile backup, DateTime nowUtc)
    {
        for (var index = _older.Length - 1; index >= 0; index--)
        {
            var (file, span, _) = _older[index];
            var younger = index == 0 ? backup : _older[index - 1].File;
            // A copy from the future says the clock was turned back: it would otherwise stay for as long.
            var age = file.Exists ? nowUtc - file.LastWriteUtc : TimeSpan.MaxValue;
            if (younger.Exists && (age >= span || age < TimeSpan.Zero))
            {
                younger.MoveTo(file);
                return;
            }
        }
    }
}
