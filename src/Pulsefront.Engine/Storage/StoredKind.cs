namespace Pulsefront.Engine.Storage;

/// <summary>The kinds of value the store holds.</summary>
public enum StoredKind
{
    /// <summary>No value: the key is missing, or a change deletes it.</summary>
    None,
    Int,
    Float,
    Text,
}
