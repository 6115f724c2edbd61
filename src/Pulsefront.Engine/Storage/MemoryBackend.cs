namespace Pulsefront.Engine.Storage;

/// <summary>A save that lives in memory: a new store on the same backend is the game killed and started again.</summary>
public sealed class MemoryBackend : ISaveBackend
{
    private readonly Entries _saved = [];

    /// <summary>What the store will have to tell the player.</summary>
    public Queue<StoreNotice> Notices { get; } = [];

    public Entries Load() => new(_saved);

    public void Commit(Entries changes) => _saved.Apply(changes);

    public bool TryTakeNotice(out StoreNotice notice) => Notices.TryDequeue(out notice);

    public void Flush()
    {
    }

    public void Dispose()
    {
    }
}
