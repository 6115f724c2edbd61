using System.Text.Json;

namespace Pulsefront.Game.Foundation.Saving;

/// <summary>One value under one key: read on first use and after focus comes back, written whenever it is set.</summary>
/// <typeparam name="T">The value as the game sees it.</typeparam>
/// <typeparam name="TStored">The value as the store keeps it: an integer, a float or a text.</typeparam>
public abstract class BaseSaveData<T, TStored>(string? saveName, T defaultValue) : IValueSaver
{
    private const string NoName = "Не задано имя для сохранения!";

    private T _value = defaultValue;
    private World? _loadedIn;
    private int _loadedAtFocusGain;
    private DateTime _lastSaveDate;

    public string? SaveName { get; private set; } = saveName;
    public T DefaultValue { get; } = defaultValue;
    public bool SaveDuringSet { get; init; } = true;
    public bool SaveOnQuit { get; init; }
    public float SaveInterval { get; init; } = 1;

    /// <summary>Whether a save within <see cref="SaveInterval"/> seconds of the last is dropped.</summary>
    public bool SaveByInterval
    {
        get;
        init
        {
            field = value;
            UpdateLastSaveDate();
        }
    }

    /// <summary>A saved value that fails this test counts as damaged, and the default is read instead.</summary>
    public Predicate<T>? IsSound { get; init; }

    public T Value
    {
        get
        {
            TryLoadData();
            return _value;
        }
        set
        {
            TryLoadData();
            _value = value;
            if (SaveDuringSet)
            {
                Save();
            }
        }
    }

    private KeyValueStore Store => (_loadedIn ?? World.Current).Store;

    public void SetSaveName(string name) => SaveName = name;

    public void Save()
    {
        if (SaveByInterval)
        {
            if ((Time.Now - _lastSaveDate).TotalSeconds < SaveInterval)
            {
                return;
            }
            UpdateLastSaveDate();
        }
        ForceSave();
    }

    public void ForceSave()
    {
        if (string.IsNullOrEmpty(SaveName))
        {
            throw new InvalidOperationException(NoName);
        }
        Store.Set(SaveName, ToSaveType(Value));
    }

    public void ResetSavingData() => Store.DeleteKey(SaveName ?? "");

    public void UpdateLastSaveDate() => _lastSaveDate = Time.Now;

    protected abstract TStored ToSaveType(T value);

    /// <summary>May throw a format or JSON exception for a damaged value; the default is then read instead.</summary>
    protected abstract T ToValueType(TStored stored);

    private void TryLoadData()
    {
        if (_loadedIn?.FocusGains == _loadedAtFocusGain)
        {
            return;
        }
        if (string.IsNullOrEmpty(SaveName))
        {
            Log.Warning($"{NoName} ({GetType().Name})");
            _value = DefaultValue;
            return;
        }
        if (SaveOnQuit && _loadedIn is null)
        {
            World.Current.Quitting.Subscribe(Save);
        }
        _loadedIn = World.Current;
        _loadedAtFocusGain = _loadedIn.FocusGains;
        _value = LoadData(SaveName);
    }

    private T LoadData(string key)
    {
        try
        {
            var value = ToValueType(Store.Get(key, ToSaveType(DefaultValue)));
            return IsSound?.Invoke(value) == false ? throw new FormatException($"{value} is out of range.") : value;
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Warning($"The value saved under \"{key}\" is unreadable and counts as the default: {fault.Message}");
            return DefaultValue;
        }
    }
}
