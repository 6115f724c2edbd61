namespace Pulsefront.Engine.Storage;

/// <summary>Stored values by key: a whole save, or a set of changes in which a value of no kind is a deletion.</summary>
public sealed class Entries : Dictionary<string, StoredValue>
{
    public Entries()
    {
    }

    public Entries(Entries original) : base(original)
    {
    }

    /// <summary>Carries out the changes on this save.</summary>
    public void Apply(Entries changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value.Kind == StoredKind.None)
            {
                Remove(key);
            }
            else
            {
                this[key] = value;
            }
        }
    }

    /// <summary>Adds later changes to this set of changes, keeping their deletions.</summary>
    public void Merge(Entries later)
    {
        foreach (var (key, value) in later)
        {
            this[key] = value;
        }
    }
}
