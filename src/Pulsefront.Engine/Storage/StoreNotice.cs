namespace Pulsefront.Engine.Storage;

/// <summary>Something that happened to the save, which the player must be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged or gone, and its backup was loaded.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and had no good backup, so this is a new game.</summary>
    StartedAnew,

    /// <summary>Progress cannot be written; it is kept in memory and tried again.</summary>
    WriteFailed,
}
