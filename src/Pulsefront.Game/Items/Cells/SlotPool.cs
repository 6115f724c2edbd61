namespace Pulsefront.Game.Items.Cells;

/// <summary>A list whose slots are made when first needed, switched off by a refill, and never destroyed.</summary>
public abstract class SlotPool<T> : Component where T : Component
{
    private readonly List<T> _slots = [];

    public required Template<T> SlotTemplate { get; init; }

    public IReadOnlyList<T> SpawnedSlots => _slots;

    protected abstract Node Container { get; }

    public virtual void Clear() => _slots.ForEach(static slot => slot.Node.SetActive(false));

    /// <summary>Switches on the first slot that is off, or makes one.</summary>
    public T GetFreeSlot()
    {
        if (_slots.Find(static slot => !slot.Node.IsActive) is { } free)
        {
            free.Node.SetActive(true);
            return free;
        }
        var made = Container.Instantiate(SlotTemplate);
        _slots.Add(made);
        SlotSpawned(made);
        return made;
    }

    protected virtual void SlotSpawned(T slot) { }
}
