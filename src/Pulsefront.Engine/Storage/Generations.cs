namespace Pulsefront.Engine.Storage;

/// <summary>Older copies of the save beside its backup, so that the game can go back further when the backup is damaged too.</summary>
/// <remarks>
/// One move per renewal of the backup: a copy takes its younger neighbour's file once its own is past its span, or missing,
/// and only when that file is old enough for it. So the copies hold the save of a few minutes ago, of between ten minutes
/// and an hour ago, and of an earlier day of play; a slot stays empty until a file is old enough for it.
/// </remarks>
internal sealed class Generations(string folder)
{
    private static readonly TimeSpan MinutesSpan = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan HourSpan = TimeSpan.FromMinutes(50);

    // Under a day, so that a player who comes back at the same time each day finds yesterday's save kept. Only a break in play
    // lets the hour's copy grow this old, so the day's copy is always from an earlier sitting.
    private static readonly TimeSpan DaySpan = TimeSpan.FromHours(20);

    // Each slot's least age is the younger slot's span: the file has served its whole time there.
    private readonly (SaveFile File, TimeSpan LeastAge, TimeSpan Span, StoreNotice Notice)[] _older =
    [
        (new SaveFile(Path.Combine(folder, "save.minutes.db")), TimeSpan.Zero, MinutesSpan, StoreNotice.RestoredFromMinutesEarlier),
        (new SaveFile(Path.Combine(folder, "save.hour.db")), MinutesSpan, HourSpan, StoreNotice.RestoredFromAnHourEarlier),
        (new SaveFile(Path.Combine(folder, "save.day.db")), DaySpan, DaySpan, StoreNotice.RestoredFromAnEarlierDay),
    ];

    /// <summary>The copies, newest first, each with what the player is told when it is loaded.</summary>
    public IEnumerable<(SaveFile File, StoreNotice Notice)> NewestFirst => _older.Select(older => (older.File, older.Notice));

    /// <summary>Called before the backup is renewed: the oldest copy that is due takes its younger neighbour's file.</summary>
    public void Age(SaveFile backup, DateTime nowUtc)
    {
        for (var index = _older.Length - 1; index >= 0; index--)
        {
            var (file, leastAge, span, _) = _older[index];
            var younger = index == 0 ? backup : _older[index - 1].File;
            if (younger.Exists && IsDue(file, span, nowUtc) && nowUtc - younger.LastWriteUtc >= leastAge)
            {
                younger.MoveTo(file);
                return;
            }
        }
    }

    // A copy from the future says the clock was turned back: it would otherwise stay for as long. It still makes way only for
    // a file old enough, and a file from the future is old enough for none.
    private static bool IsDue(SaveFile file, TimeSpan span, DateTime nowUtc) =>
        !file.Exists || nowUtc - file.LastWriteUtc is var age && (age >= span || age < TimeSpan.Zero);
}
