/*
 * Keeps the install's identity and its counts in the key-value store, which the properties read
 * afresh at each access. Only PlaysThisBoot lives in memory and starts at 0 with a new instance.
 */
namespace Pulsefront.Game.Services.Usage;

/// <summary>Which installation this is, how often it was played, and how often its current level was tried.</summary>
public sealed class UseStatsManager
{
    private const string PlaysKey = "total_number_of_plays";
    private const string InstallKey = "install_id";
    private const string LevelKey = "level_client_id";
    private const string AttemptsKey = "level_attempt_count";

    public Notice OnNewPlayRecorded { get; } = new();

    public int PlaysThisBoot { get; private set; }
    public int TotalPlays => Store.GetInt(PlaysKey);
    public string LevelClientID => Store.GetString(LevelKey);
    public int LevelAttemptCount => Store.GetInt(AttemptsKey);

    /// <summary>Made on first use, then kept.</summary>
    public string InstallID
    {
        get
        {
            if (Store.GetString(InstallKey) == "")
            {
                // Joins eight random numbers, each padded to four hex digits, so 10 becomes
                // "000a".
                Store.SetString(InstallKey, string.Concat(Enumerable.Range(0, 8).Select(_ => $"{Rng.Range(0, 0x10000):x4}")));
            }
            return Store.GetString(InstallKey);
        }
    }

    private static KeyValueStore Store => World.Current.Store;

    public void RecordANewPlay()
    {
        PlaysThisBoot++;
        Store.SetInt(PlaysKey, TotalPlays + 1);
        // Raised after both counts have gone up, so a listener reads the new totals.
        OnNewPlayRecorded.Raise();
    }

    internal void RecordAttempt(string levelId)
    {
        // Compares with the previous level before the next line overwrites it. Attempts at A, A,
        // B, A count 1, 2, 1, 1: only the latest level's count is kept.
        Store.SetInt(AttemptsKey, levelId == LevelClientID ? LevelAttemptCount + 1 : 1);
        Store.SetString(LevelKey, levelId);
    }
}
