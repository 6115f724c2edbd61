using System.Runtime.InteropServices;

namespace Pulsefront.Engine.Storage;

/// <summary>Saved integers, floats and texts, served from memory; a frame's changes are saved together or not at all.</summary>
public sealed class KeyValueStore(ISaveBackend backend) : IDisposable
{
    private readonly Entries _values = backend.Load();
    private readonly Entries _changes = [];
    private readonly HashSet<string> _sealed = [];
    private bool _isSealing;
    private bool _flushRequested;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new StoredValue(value));

    public void SetFloat(string key, float value) => Set(key, new StoredValue(value));

    public void SetString(string key, string? value) => Set(key, new StoredValue(value ?? ""));

    public void DeleteKey(string key)
    {
        if (_isSealing)
        {
            _sealed.Add(key);
        }
        if (_values.Remove(key))
        {
            _changes[key] = default;
        }
    }

    /// <summary>Runs the deletions, then ignores writes to their keys until the scene is replaced.</summary>
    public void DeleteAndSeal(Action deletions)
    {
        _isSealing = true;
        try
        {
            deletions();
        }
        finally
        {
            _isSealing = false;
        }
    }

    /// <summary>Asks for this frame's changes to reach the disk sooner than usual. Cheap enough for every frame.</summary>
    public void Flush() => _flushRequested = true;

    public bool TryTakeNotice(out StoreNotice notice) => backend.TryTakeNotice(out notice);

    /// <summary>Hands the frame's changes to the backend as one unit.</summary>
    public void EndFrame()
    {
        if (_changes.Count > 0)
        {
            backend.Commit(_changes);
        }
        if (_flushRequested)
        {
            backend.Flush();
        }
        _changes.Clear();
        _flushRequested = false;
    }

    /// <summary>Commits what is left and waits until it is written.</summary>
    public void Dispose()
    {
        EndFrame();
        backend.Dispose();
    }

    internal void Unseal() => _sealed.Clear();

    private void Set(string key, StoredValue value)
    {
        if (_sealed.Contains(key))
        {
            return;
        }
        ref var current = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out _);
        if (current != value)
        {
            _changes[key] = current = value;
        }
    }
}
