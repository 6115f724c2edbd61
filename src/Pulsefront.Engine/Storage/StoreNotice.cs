namespace Pulsefront.Engine.Storage;

/// <summary>Something that happened to the save, which the player must be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged or gone, and its backup was loaded.</summary>
    RestoredFromBackup,

    /// <summary>The save and its backup were damaged, and the copy kept from a few minutes before was loaded.</summary>
    RestoredFromMinutesEarlier,

    /// <summary>The younger copies were damaged too, and the one from about an hour before was loaded.</summary>
    RestoredFromAnHourEarlier,

    /// <summary>Only the copy from an earlier day of play was sound, and it was loaded.</summary>
    RestoredFromAnEarlierDay,

    /// <summary>The save was damaged and had no good backup, so this is a new game.</summary>
    StartedAnew,

    /// <summary>Progress cannot be written for a reason other than those below; it is kept in memory and tried again.</summary>
    WriteFailed,

    /// <summary>Another program, such as a database browser, holds the save; progress is kept in memory and tried again.</summary>
    WriteHeld,

    /// <summary>The disk is full; progress is kept in memory and tried again.</summary>
    DiskFull,

    /// <summary>A newer version of the game wrote the save; what only that version knows is kept as it is.</summary>
    FromANewerVersion,
}
