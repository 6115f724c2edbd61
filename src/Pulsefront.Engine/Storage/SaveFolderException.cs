namespace Pulsefront.Engine.Storage;

/// <summary>The save cannot be used; the message is one line meant for the player.</summary>
public sealed class SaveFolderException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Whether another game holds the folder.</summary>
    public bool IsHeldByAnother { get; init; }
}
