namespace Pulsefront.Engine.Storage;

/// <summary>Where a <see cref="KeyValueStore"/> keeps its values between runs.</summary>
public interface ISaveBackend : IDisposable
{
    /// <summary>A copy of everything committed so far.</summary>
    Entries Load();

    /// <summary>Takes changes that must be saved together or not at all. The caller reuses the collection.</summary>
    void Commit(Entries changes);

    /// <summary>Asks for what was committed to be made durable soon, without waiting for it.</summary>
    void Flush();

    bool TryTakeNotice(out StoreNotice notice);
}
